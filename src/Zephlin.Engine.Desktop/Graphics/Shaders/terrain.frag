#include "exact-depth.glsl"
#include "lighting.glsl"

uniform sampler2D pictureMap;
uniform sampler2D reliefMap;
uniform sampler2D detailMap;
uniform vec4 field; // cells along a side, a cell in metres, detail tiles per metre, 1 / the reach of detail

in vec3 world;
out vec4 fragment;

// The detail texture is laid a second time, larger and turned, to hide its tiling and to carry into the distance.
const mat2 broadly = mat2(0.087, 0.051, -0.051, 0.087);

void main() {
    writeDepth(0.0, 0.0);
    vec3 ray = world - eye.xyz;
    float range = length(ray);
    vec2 cells = world.xz / field.y;
    vec4 albedo = texture(pictureMap, cells / field.x + 0.5);
    vec4 relief = textureLod(reliefMap, cells / (field.x + 1.0) + 0.5, 0.0);
    vec3 normal = relief.xyz * 2.0 - 1.0;

#ifdef DETAILED
    vec3 tiles = world * field.z;
    vec2 fine = texture(detailMap, tiles.xz).rg;
    vec2 broad = texture(detailMap, broadly * tiles.xz).rg;
#ifdef CLIFFS
    // A cliff takes the pattern from the side it faces most.
    vec2 side = abs(normal.x) > abs(normal.z) ? tiles.zy : tiles.xy;
    float steep = clamp((0.7 - normal.y) * 8.0, 0.0, 1.0);
    fine = mix(fine, texture(detailMap, side).rg, steep);
    broad = mix(broad, texture(detailMap, side * vec2(0.09, 0.14)).rg, steep);
#endif
    vec2 pattern = (fine - 0.5) * 2.0 + (broad - 0.5) * vec2(0.7, 1.5);
    float nearness = clamp(4.0 - 4.0 * range * field.w, 0.0, 1.0);
    albedo.rgb *= 1.0 + mix(pattern.g, pattern.r, albedo.a) * nearness;
#endif

    float sun = sunshine(world, normal, range) * relief.a;
    fragment = vec4(seenThroughAir(albedo.rgb * sqrt(daylight(normal, sun)), ray / range, range), 1.0);
}
