// What all shaders of the world share. Lights are linear; colours of surfaces and of the sky are display colours.

// Filled from WorldUniforms.
layout(std140) uniform World {
  mat4 toClip;
  mat4 toShadow;
  vec4 eye;
  vec4 toSun;
  vec4 sunLight;
  vec4 toLamp;
  vec4 lampLight;
  vec4 lightFromAbove;
  vec4 lightFromBelow;
  vec4 zenith;
  vec4 horizon;
  vec4 nadir;
  vec4 hazeRange;   // x: where it begins, y: 1 / its depth
  vec4 shadowTexel; // x: in the world, y: in the map
};

vec3 skyColor(vec3 direction) {
  float away = min(abs(direction.y) * 1.9, 1.0);
  return mix(horizon.rgb, direction.y > 0.0 ? zenith.rgb : nadir.rgb, away * (2.0 - away));
}

// The colour of the air in front of a point, and how much of the point it hides.
vec4 hazeAt(vec3 point) {
  vec3 ray = point - eye.xyz;
  float depth = clamp((length(ray.xz) - hazeRange.x) * hazeRange.y, 0.0, 1.0);
  return vec4(skyColor(normalize(ray)), depth * depth * (2.0 - depth));
}

// All the light that reaches a surface in shadow.
vec3 fillLight(vec3 normal) {
  return mix(lightFromBelow.rgb, lightFromAbove.rgb, normal.y * 0.5 + 0.5) + lampLight.rgb * max(dot(normal, toLamp.xyz), 0.0);
}

vec3 directLight(vec3 normal) {
  return sunLight.rgb * max(dot(normal, toSun.xyz), 0.0);
}

// Looking the shadow up a little off the surface keeps the surface from shading itself.
vec3 shadowPlace(vec3 point, vec3 normal) {
  return (toShadow * vec4(point + normal * shadowTexel.x * 1.3, 1.0)).xyz * 0.5 + 0.5;
}

#ifndef VERTEX

uniform sampler2DShadow shadowMap;

float shadowTap(vec3 place, vec2 texels) {
  return texture(shadowMap, vec3(place.xy + texels * shadowTexel.y, place.z));
}

// 1 in the sun and 0 in shadow. Shadows fade out towards the rim of the map.
float sunShare(vec3 place) {
#if SHADOW_TAPS == 1
  float share = shadowTap(place, vec2(0.0));
#else
  float share = 0.25 * (shadowTap(place, vec2(0.9, 0.4)) + shadowTap(place, vec2(-0.4, 0.9))
    + shadowTap(place, vec2(-0.9, -0.4)) + shadowTap(place, vec2(0.4, -0.9)));
#endif
  vec2 fromMiddle = abs(place.xy - 0.5);
  return min(1.0, share + max(0.0, max(fromMiddle.x, fromMiddle.y) * 10.0 - 4.0));
}

#endif
