// Sprites, text, particles: a premultiplied colour, times a texture if there is one.

flat varying vec4 tint;
#ifdef TEXTURED
varying vec2 uv;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;
uniform mat4 transform;

void main() {
  gl_Position = transform * vec4(position, 1.0);
  tint = color;
#ifdef TEXTURED
  uv = texCoord;
#endif
}

#else

uniform sampler2D picture;

void main() {
#ifdef TEXTURED
  result = tint * texture(picture, uv);
#else
  result = tint;
#endif
}

#endif
