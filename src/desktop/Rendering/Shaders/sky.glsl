// A globe around the eye, behind everything else.

#include world

varying vec3 gradient;
#ifdef TEXTURED
varying vec2 uv;
#endif

#ifdef VERTEX

#include instance

void main() {
  gl_Position = toClip * vec4(position, 0.0);
  gl_Position.z = gl_Position.w * 0.999999;
  gradient = skyColor(position);
#ifdef TEXTURED
  uv = texCoord;
#endif
}

#else

uniform sampler2D picture;

void main() {
  vec3 color = gradient;
#ifdef TEXTURED
  vec4 painted = texture(picture, vec2(uv.x, clamp(uv.y, 0.01, 0.99)));
  color = color * (1.0 - painted.a) + painted.rgb * mix(vec3(1.0), nadir.rgb, 0.4);
#endif
  result = vec4(color, 1.0);
}

#endif
