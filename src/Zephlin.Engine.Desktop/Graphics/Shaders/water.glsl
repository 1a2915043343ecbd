// Ripples, and the land that they mirror.

// The slope of one train of waves. It dies away before it is too fine for the screen, where it would only flicker.
vec2 waves(vec2 at, vec2 radiansPerMetre, float speed, float blur) {
    float frequency = length(radiansPerMetre);
    float phase = dot(at, radiansPerMetre) + clock.x * speed;
    return radiansPerMetre * (cos(phase) * clamp(1.5 - blur * frequency, 0.0, 1.0) / frequency);
}

vec3 rippledNormal(vec3 world) {
    float blur = length(fwidth(world.xz));

    // Each train is bent by the longer ones, or together they would weave a regular cloth.
    vec2 slope = waves(world.xz, vec2(0.11, 0.29), 0.5, blur) * 0.5;
    slope += waves(world.xz + slope * 9.0, vec2(-0.62, 0.55), 1.1, blur) * 0.7;
    slope += waves(world.xz + slope * 2.4, vec2(1.3, 1.5), 1.9, blur);
    slope += waves(world.xz + slope * 0.8, vec2(-1.7, 3.9), 2.9, blur);
    slope += waves(world.xz + slope * 0.35, vec2(8.3, 4.1), 4.3, blur);
    return normalize(vec3(slope.x, 42.0, slope.y));
}

// The light from a direction: the panorama's land in front of the sky.
vec3 mirroredLight(sampler2D panorama, vec3 direction) {
    float height = abs(direction.y);
    vec4 land = textureLod(panorama, vec2(atan(direction.x, direction.z) / 6.2832 + 0.5, height), 0.0);
    vec3 seen = land.rgb * 0.9 + mix(horizon.rgb, zenith.rgb, min(height * 1.3, 1.0)) * (1.0 - land.a);
    return seen * seen;
}
