#include "frame.glsl"

uniform sampler2D pictureMap; // the clouds
uniform vec4 right;
uniform vec4 up;
uniform vec4 forward;

in vec2 uv;
out vec4 fragment;

void main() {
    vec3 ray = normalize(forward.xyz + right.xyz * (uv.x * 2.0 - 1.0) + up.xyz * (uv.y * 2.0 - 1.0));
    float height = max(ray.y, 0.0);
    vec3 haze = hazeColor(ray);
    float low = (1.0 - height) * (1.0 - height);
    vec3 color = mix(zenith.rgb, haze, low * mix(low, 1.0, 0.25));

    float fromSun = 1.0 - dot(ray, sunDirection.xyz);
    vec3 sun = sqrt(sunLight.rgb);
    float halo = 0.45 / (1.0 + 30.0 * fromSun) + 0.6 / (1.0 + 900.0 * fromSun);
    color += (1.0 - color) * min(sun * halo, 1.0) * min(height * 12.0, 1.0);
    color += clamp((0.00032 - fromSun) * 9000.0, 0.0, 1.0);

    // The layer bends down to the horizon, where the haze takes it.
    vec3 cloud = textureLod(pictureMap, ray.xz / (height + 0.22) * 0.23 + 0.31, 0.0).rgb;
    float thickness = cloud.r - mix(0.85, 0.1, sunDirection.w);
    float depth = max(thickness * 2.4 + dot(cloud.gb - 0.5, sunDirection.xz) * 1.6, 0.0);
    float shade = 1.3 * depth / (1.0 + depth);
    vec3 cloudColor = mix(mix(min(sun, 1.0), vec3(1.0), 0.45), mix(haze, zenith.rgb, 0.25) * 0.86, shade);
    color = mix(color, cloudColor, smoothstep(0.0, 0.2, thickness) * smoothstep(0.01, 0.25, height) * 0.94);

    // Noise of half a step breaks up the bands of so smooth a gradient.
    fragment = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
