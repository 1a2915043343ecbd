// Third pass: mixes each pixel with its neighbours by the weights, along the axis on which they are greater.
#include "pass.glsl"

uniform sampler2D detailMap; // the weights

vec4 weightsAt(int x, int y) {
    return texelFetch(detailMap, min(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(_BlitTexture_TexelSize.zw) - 1), 0);
}

void main() {
    vec4 own = weightsAt(0, 0);
    vec2 sideways = vec2(own.b, weightsAt(1, 0).a);
    vec2 upright = vec2(own.r, weightsAt(0, 1).g);
    bool isSideways = max(sideways.x, sideways.y) > max(upright.x, upright.y);
    vec2 shares = isSideways ? sideways : upright;
    vec2 axis = isSideways ? vec2(1.0, 0.0) : vec2(0.0, 1.0);

    // Sampling that far towards a neighbour lets the filter do the mixing.
    fragment = mix(beside(axis * -shares.x), beside(axis * shares.y), shares.y / max(shares.x + shares.y, 0.0001));
}
