// Light adds up in linear space. Gamma is taken as 2, so a colour as seen is lit by the square root of the light.
#include "frame.glsl"

uniform sampler2DShadow shadowsMap;

// How much of the sun reaches a point, from 0 to 1.
float sunshine(vec3 world, vec3 normal, float range) {
#ifdef SHADOWED
    vec4 tile = range < shadowReach.x ? shadowTiles[0] : range < shadowReach.y ? shadowTiles[1] : shadowTiles[2];

    // Looking up from a texel above the surface keeps it from shading itself.
    vec3 light = (worldToLight * vec4(world + normal * (1.2 * shadowTexel.y / tile.w), 1.0)).xyz;
    vec3 at = (light * tile.w + tile.xyz) * vec3(shadowTexel.z, 1.0, 1.0);
#ifdef SOFT
    vec3 across = vec3(shadowTexel.xy * vec2(0.7, 0.35), 0.0);
    vec3 along = vec3(shadowTexel.xy * vec2(-0.35, 0.7), 0.0);
    float lit = 0.25 * (textureLod(shadowsMap, at + across, 0.0) + textureLod(shadowsMap, at - across, 0.0)
        + textureLod(shadowsMap, at + along, 0.0) + textureLod(shadowsMap, at - along, 0.0));
#else
    float lit = textureLod(shadowsMap, at, 0.0);
#endif
    return max(lit, min(range * (4.0 / shadowReach.z) - 3.0, 1.0));
#else
    return 1.0;
#endif
}

vec3 daylight(vec3 normal, float sun) {
    float facing = dot(normal, sunDirection.xyz);

    // The sky is brighter on the sun's side, which gives shape to what is in the shade.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.4 + 0.6) * (1.0 + 0.18 * facing);
    return ambient + sunLight.rgb * (max(facing, 0.0) * sun);
}

// Rolls highlights off instead of clipping them, and fades the result into the haze.
vec3 seenThroughAir(vec3 color, vec3 direction, float range) {
    vec3 over = clamp(color - 0.8, 0.0, 0.4);
    color = min(color, 0.8) + over * (1.0 - 1.25 * over);

    float depth = range * eye.w;
    float clear = 1.0 / (1.0 + depth * (0.55 + 0.45 * depth));
    clear *= clamp(4.0 - 4.0 * range * horizon.w, 0.0, 1.0);
    return mix(hazeColor(direction), color, clear);
}
