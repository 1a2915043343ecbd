#include "frame.glsl"

uniform sampler2D heightMap;
uniform vec4 field; // cells along a side, a cell in metres

layout(location = 0) in vec3 corner;
layout(location = 1) in vec4 placing; // the first grid point, the step, the depth of the skirt

out vec3 world;

void main() {
    vec2 point = min(placing.xy + corner.xz * placing.z, field.x);
    float height = texelFetch(heightMap, ivec2(point), 0).r - corner.y * placing.w;
    vec2 metres = (point - field.x * 0.5) * field.y;
    world = vec3(metres.x, height, metres.y);
    gl_Position = worldToClip * vec4(world, 1.0);
}
