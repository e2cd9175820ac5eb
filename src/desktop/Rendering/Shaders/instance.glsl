// A mesh's vertex, and the pose of the instance that it belongs to.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 origin;
layout(location = 5) in vec4 rotation;
layout(location = 6) in vec3 scale;

vec3 turned(vec3 v) {
  return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v);
}

vec3 worldPosition() {
  return origin + turned(position * scale);
}

vec3 worldNormal() {
  return normalize(turned(normal / scale));
}
