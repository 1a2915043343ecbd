// Fast approximate anti-aliasing (Lottes, 2009): where the contrast is high, follow the edge to its ends and resample
// the pixel shifted across the edge, the more the nearer it is to a step. It is drawn over a copy of the picture.
#include "pass.glsl"

const float leastContrast = 0.05;
const float leastRelativeContrast = 0.166;
const float speckSoftening = 0.4;
const int searchSteps = 5;

void main() {
    float middle = lumaAt(0, 0);
    vec2 sides = vec2(lumaAt(-1, 0), lumaAt(1, 0));
    vec2 ends = vec2(lumaAt(0, -1), lumaAt(0, 1));
    float lightest = max(middle, max(max(sides.x, sides.y), max(ends.x, ends.y)));
    float contrast = lightest - min(middle, min(min(sides.x, sides.y), min(ends.x, ends.y)));
    if (contrast <= max(leastContrast, lightest * leastRelativeContrast))
        discard;

    vec2 lower = vec2(lumaAt(-1, -1), lumaAt(1, -1));
    vec2 upper = vec2(lumaAt(-1, 1), lumaAt(1, 1));

    // The edge runs the way in which brightness bends least, and lies on the side that differs more.
    const vec2 sum = vec2(1.0);
    float bendUp = dot(abs(lower + upper - 2.0 * sides), sum) + 2.0 * abs(dot(ends, sum) - 2.0 * middle);
    float bendAcross = dot(abs(vec2(dot(lower, sum), dot(upper, sum)) - 2.0 * ends), sum)
        + 2.0 * abs(dot(sides, sum) - 2.0 * middle);
    vec2 along = bendUp >= bendAcross ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 slopes = (bendUp >= bendAcross ? ends : sides) - middle;
    bool isBefore = abs(slopes.x) >= abs(slopes.y);
    float slope = isBefore ? slopes.x : slopes.y;
    vec2 across = isBefore ? -along.yx : along.yx;

    // Each way, in growing strides, until the brightness on the edge itself changes.
    vec2 reach = vec2(0.0);
    vec2 change = vec2(0.0);
    vec2 goesOn = vec2(1.0);
    for (int i = 0; i < searchSteps && goesOn != vec2(0.0); i++) {
        reach += goesOn * (1.0 + 0.35 * float(i * i));
        change = vec2(luma(beside(0.5 * across - along * reach.x)), luma(beside(0.5 * across + along * reach.y)));
        change -= middle + 0.5 * slope;
        goesOn = step(abs(change), vec2(0.25 * abs(slope)));
    }

    bool isOnStep = (reach.x < reach.y ? change.x : change.y) * slope > 0.0;
    float shift = isOnStep ? 0.5 - min(reach.x, reach.y) / (reach.x + reach.y) : 0.0;

    // A speck has no edge to follow, and is softened by how far it stands out.
    float around = dot(2.0 * (sides + ends) + lower + upper, sum) / 12.0;
    float speck = smoothstep(0.0, 1.0, abs(around - middle) / max(contrast, leastContrast));
    fragment = beside(across * max(shift, speck * speck * speckSoftening));
}
