// Half of a Gaussian blur with a deviation of two texels.
#include "pass.glsl"

uniform vec4 texel; // the step between samples

void main() {
    vec4 sum = vec4(0.0);
    for (int i = -5; i <= 5; i++)
        sum += vec4(textureLod(_BlitTexture, uv + texel.xy * float(i), 0.0).rgb, 1.0) * exp(float(-i * i) / 8.0);
    fragment = sum / sum.a;
}
