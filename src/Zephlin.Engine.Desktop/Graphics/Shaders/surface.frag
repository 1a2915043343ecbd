#include "exact-depth.glsl"
#include "lighting.glsl"
#include "water.glsl"

uniform vec4 finish; // gloss, glow, the least alpha, the near fade's length
uniform vec4 polygonOffset;

in vec3 world;
in vec3 surfaceNormal;
in vec4 color;
#ifdef TEXTURED
uniform sampler2D pictureMap;
in vec2 uv;
#endif

out vec4 fragment;

void main() {
    writeDepth(polygonOffset.x, polygonOffset.y);
    vec4 albedo = color;
#if defined(TEXTURED) && !defined(WATER)
    albedo *= texture(pictureMap, uv);
#endif
#ifdef CUTOUT
    if (albedo.a < 0.5)
        discard;
#endif

    vec3 ray = world - eye.xyz;
    float range = length(ray);
    ray /= range;

    // The back of a sheet faces the other way; a leaf or a blade of grass whose normal points up is lit from above.
    vec3 normal = normalize(surfaceNormal);
    if (!gl_FrontFacing && normal.y < 0.7)
        normal = -normal;
#ifdef WATER
    normal = rippledNormal(world);
#endif

    float sun = sunshine(world, normal, range);
    vec3 light = albedo.rgb * albedo.rgb * mix(daylight(normal, sun), vec3(1.0), finish.y);

#ifdef GLOSSY
    float gloss = finish.x;
    vec3 mirrored = reflect(ray, normal);
    float glancing = 1.0 - abs(dot(ray, normal));
#ifdef WATER
    float fresnel = 0.07 + 0.75 * glancing * glancing * glancing;
    vec3 around = mirroredLight(pictureMap, mirrored);
    float tightness = 900.0;
#else
    float fresnel = 0.04 + 0.6 * gloss * (glancing * glancing) * (glancing * glancing);
    vec3 sky = mix(horizon.rgb, zenith.rgb, clamp(mirrored.y * 1.5, 0.0, 1.0));
    vec3 around = mix(groundLight.rgb, sky * sky, clamp(mirrored.y * 6.0 + 0.8, 0.0, 1.0));
    float tightness = 3.0 + 120.0 * gloss * gloss * gloss;
#endif

    // Schlick's stand-in for a power, squared to shorten its tail.
    float aim = max(dot(mirrored, sunDirection.xyz), 0.0);
    float highlight = aim / (aim + (1.0 - aim) * tightness);
    float lit = sun * clamp(dot(normal, sunDirection.xyz) * 8.0, 0.0, 1.0);
    light = mix(light, around, fresnel * gloss) + sunLight.rgb * (highlight * highlight * gloss * gloss * lit);
#endif

    float nearFade = clamp(1.5 * range / max(finish.w, 0.001) - 0.5, 0.0, 1.0);
    fragment = vec4(seenThroughAir(sqrt(light), ray, range), max(albedo.a * nearFade, finish.z));
}
