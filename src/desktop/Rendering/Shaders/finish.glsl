// The world's picture on its way to the screen.

varying vec2 uv;

#ifdef VERTEX

void main() {
  uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
  gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler3D lookup;
uniform vec4 pixel;       // xy: one pixel in texture coordinates
uniform vec4 lookupRange; // x: scale, y: offset

vec3 colorAt(vec2 offset) {
  return textureLod(picture, uv + offset * pixel.xy, 0.0).rgb;
}

float brightnessAt(ivec2 texel) {
  return dot(texelFetch(picture, clamp(texel, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, vec3(0.35, 0.5, 0.15));
}

// Finds the direction of the edge through this pixel from the brightness of its four neighbours, and blurs along it.
// Whole texels, unfiltered, are much cheaper to read than filtered ones for a driver that draws on the processor.
vec3 smoothed() {
  ivec2 here = ivec2(uv / pixel.xy);
  float left = brightnessAt(here - ivec2(1, 0)), right = brightnessAt(here + ivec2(1, 0));
  float low = brightnessAt(here - ivec2(0, 1)), high = brightnessAt(here + ivec2(0, 1));
  vec2 along = vec2(low - high, right - left);
  vec2 slope = abs(along);
  float contrast = max(slope.x, slope.y);

  // The steps of a nearly level or upright edge are long, and need a longer blur. Faint texture gets none.
  float reach = mix(1.1, 0.45, min(1.0, 2.5 * min(slope.x, slope.y) / (contrast + 1e-4))) * smoothstep(0.04, 0.16, contrast);
  along *= reach / (contrast + 1e-4);
  return 0.5 * (colorAt(along) + colorAt(-along));
}

void main() {
#ifdef SMOOTH_EDGES
  vec3 color = smoothed();
#else
  vec3 color = colorAt(vec2(0.0));
#endif
#ifdef GRADED
  color = textureLod(lookup, color * lookupRange.x + lookupRange.y, 0.0).rgb;
#endif
  result = vec4(color, 1.0);
}

#endif
