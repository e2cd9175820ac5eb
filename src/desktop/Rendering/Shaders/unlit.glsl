// Markers, signs and glows. Distance fades them out.

#include world

varying vec4 tint;
varying vec2 uv;

#ifdef VERTEX

#include instance

uniform vec4 baseColor;

void main() {
  vec3 point = worldPosition();
  gl_Position = toClip * vec4(point, 1.0);
  tint = color * baseColor;
  tint.a *= 1.0 - hazeAt(point).a;
  uv = texCoord;
}

#else

uniform sampler2D picture;

void main() {
  result = vec4(tint.rgb, 1.0) * tint.a;
#ifdef TEXTURED
  result *= texture(picture, uv);
#endif
  if (result.a < 0.004)
    discard;
}

#endif
