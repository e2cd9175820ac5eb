// Paint, chrome and glass, which mirror a made-up landscape under the level's sky.

#include world

varying vec3 point;
varying vec3 facing;
varying vec4 surface; // a: 0 for a mirror, 1 for matt

#ifdef VERTEX

#include instance

uniform vec4 baseColor;
uniform vec4 detailColor;

void main() {
  point = worldPosition();
  facing = worldNormal();
  gl_Position = toClip * vec4(point, 1.0);
#ifdef PAINT
  surface = vec4(color.rgb * mix(detailColor.rgb, baseColor.rgb, color.a), 0.0);
#else
  surface = vec4(color.rgb * baseColor.rgb, color.a);
#endif
}

#else

// A sharp horizon is what makes a curved panel look polished.
vec3 landscape(vec3 direction) {
  float height = direction.y + 0.035 * direction.x * direction.z;
  vec3 ground = mix(vec3(0.2, 0.17, 0.16), vec3(0.56, 0.5, 0.44), clamp(-height * 1.8, 0.0, 1.0));
  vec3 high = mix(zenith.rgb, vec3(0.62, 0.74, 0.92), 0.65);
  vec3 sky = mix(mix(horizon.rgb, vec3(1.12, 1.08, 1.0), 0.8), high, clamp(height * 1.7, 0.0, 1.0));
  float cloud = smoothstep(0.62, 0.7, height) * (1.0 - smoothstep(0.8, 0.92, height));
  return mix(ground, sky + 0.25 * cloud, smoothstep(-0.035, 0.035, height));
}

float toThe8th(float x) {
  x *= x;
  x *= x;
  return x * x;
}

void main() {
  vec3 normal = normalize(facing), ray = normalize(point - eye.xyz), mirrored = reflect(ray, normal);
  float sun = sunShare(shadowPlace(point, normal * 1.6));
  vec3 diffuse = surface.rgb * sqrt(fillLight(normal) + directLight(normal) * sun);

  float grazing = 1.0 - clamp(-dot(ray, normal), 0.0, 1.0);
  grazing *= grazing * grazing;
  vec3 reflection = landscape(mirrored) * (0.8 + 0.2 * sun);
  float sheen = toThe8th(max(dot(mirrored, toSun.xyz), 0.0));
  float lampSheen = toThe8th(max(dot(mirrored, normalize(toLamp.xyz + vec3(0.0, 0.7, 0.0))), 0.0));
  vec3 glint = sunLight.rgb * sun * (0.1 * sheen + 0.8 * toThe8th(sheen * sheen)) + 0.3 * toThe8th(lampSheen);

#ifdef PAINT
  // Part of the reflection takes the paint's colour, or the lacquer would look milky.
  vec3 color = mix(diffuse * (0.8 + 0.26 * reflection), reflection, 0.06 + 0.5 * grazing) + glint;
#else
  vec3 mirror = mix(surface.rgb * (0.2 + 0.9 * reflection), reflection, 0.16 + 0.55 * grazing) + glint;
  vec3 color = mix(mirror, diffuse, surface.a);
#endif
  vec4 haze = hazeAt(point);
  result = vec4(mix(color, haze.rgb, haze.a), 1.0);
}

#endif
