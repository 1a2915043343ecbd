#include "instance.glsl"

#ifdef CUTOUT
out vec2 uv;
#endif

void main() {
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
#ifdef CUTOUT
    uv = vertexUv;
#endif
}
