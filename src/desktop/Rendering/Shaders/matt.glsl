// Props and ground. Light and haze are worked out at the vertices; a pixel only chooses between sun and shadow.

#include world

varying vec3 inSun;
varying vec3 inShadow;
varying vec3 place;
#ifdef TEXTURED
varying vec2 uv;
varying vec3 air;
#endif
#ifdef FADING
varying float cover;
#endif

#ifdef VERTEX

#include instance

uniform vec4 baseColor;

void main() {
  vec3 point = worldPosition(), facing = worldNormal();
  gl_Position = toClip * vec4(point, 1.0);
  place = shadowPlace(point, facing);

  vec3 fill = fillLight(facing);
  vec3 shaded = sqrt(fill), lit = sqrt(fill + directLight(facing));
#ifndef TERRAIN
  const vec3 glow = vec3(1.25);
  shaded = mix(glow, shaded, color.a);
  lit = mix(glow, lit, color.a);
#endif

  vec4 haze = hazeAt(point);
  vec3 surface = color.rgb * baseColor.rgb * (1.0 - haze.a);
  inSun = surface * lit;
  inShadow = surface * shaded;
#ifdef TEXTURED
  uv = texCoord;
  air = haze.rgb * haze.a;
#else
  inSun += haze.rgb * haze.a;
  inShadow += haze.rgb * haze.a;
#endif
#ifdef FADING
  cover = color.a;
#endif
}

#else

uniform sampler2D picture;

void main() {
  vec3 color = mix(inShadow, inSun, sunShare(place));
#ifdef TEXTURED
  color = color * texture(picture, uv).rgb + air;
#endif
#ifdef FADING
  result = vec4(min(color, 1.0), 1.0) * smoothstep(0.0, 1.0, cover);
#else
  result = vec4(color, 1.0);
#endif
}

#endif
