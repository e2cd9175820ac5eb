// Depth only, as the sun sees it.

#include world

#ifdef VERTEX

#include instance

void main() {
  gl_Position = toShadow * vec4(worldPosition(), 1.0);
}

#else

void main() {
}

#endif
