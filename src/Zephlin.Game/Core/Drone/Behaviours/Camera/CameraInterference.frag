// Failing analogue video. A weak signal first shows as snow and fringed colour, then lines tear and the colour drops
// out, and last bars of noise roll through the picture.
uniform float _InterferenceLevel;
uniform float _InterferenceTime;
uniform float _InterferenceSeed;

const vec2 raster = vec2(420.0, 400.0);
const float fieldsPerSecond = 30.0;

float chance(float a, float b) {
    uint hash = uint(int(a)) * 0x8DA6B343u ^ uint(int(b)) * 0xD8163841u ^ uint(_InterferenceSeed * 100.0);
    hash = (hash ^ hash >> 16) * 0x7FEB352Du;
    hash = (hash ^ hash >> 15) * 0x846CA68Bu;
    return float(int(hash >> 8)) / 16777216.0;
}

void main() {
    float time = mod(_InterferenceTime, 1000.0);
    float field = floor(time * fieldsPerSecond);
    float line = floor(uv.y * raster.y);

    // The signal fades in and out, as it does when an antenna turns.
    float moment = floor(time * 2.5);
    float fading = mix(chance(moment, 1.0), chance(moment + 1.0, 1.0), fract(time * 2.5));
    float level = _InterferenceLevel * (0.7 + 0.5 * fading);

    // Near its limit a receiver gives way all at once.
    float collapse = smoothstep(0.5, 1.0, level);

    float bar = (1.0 - smoothstep(0.0, 0.14 * level + 0.01, abs(fract(uv.y * 1.3 + time * 0.37) - 0.5))) * level;
    float ofLine = chance(line, field);
    float ofBand = chance(floor(uv.y * 23.0), field + 7919.0);

    // A band that has lost its sync starts far to one side and drifts back.
    float torn = step(1.0 - 0.22 * level * level - 0.2 * collapse, ofBand) * fract(uv.y * 23.0);
    float shift = (ofLine - 0.5) * (0.006 * level * level + 0.03 * bar + 0.02 * collapse) + torn * torn * 0.07 * level;
    vec2 at = vec2(uv.x + shift, uv.y);

    // Colour travels apart from brightness: it arrives late, and is the first thing lost.
    float brightness = luma(textureLod(_BlitTexture, at, 0.0));
    vec4 late = textureLod(_BlitTexture, at - vec2(0.006 * level, 0.0), 0.0);
    vec3 chroma = late.rgb - luma(late);
    chroma = mix(chroma, chroma.gbr, min(torn + bar * 0.5, 1.0)) * (1.0 - smoothstep(0.15, 1.15, level));
    brightness = mix(brightness, luma(late), 0.3 * level);

    float snow = chance(floor(uv.x * raster.x + ofLine * 9.0) + line * 1024.0, field);
    float dash = step(1.0 - 0.012 * level * level - 0.1 * bar, chance(floor(uv.x * 45.0 + ofLine * 7.0) + line * 64.0, -field));
    vec3 picture = brightness * (1.0 - 0.3 * bar - 0.1 * level * mod(line, 2.0)) + chroma;
    picture = mix(picture, vec3(snow), level * (0.13 + 0.1 * level) + 0.3 * bar + 0.32 * collapse);
    fragment = vec4(picture + dash * snow * 0.6, 1.0);
}
