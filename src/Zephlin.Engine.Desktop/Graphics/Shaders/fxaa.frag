// Fast approximate anti-aliasing (Lottes, 2009) in its short form: find the edge's direction from the four corners of
// the pixel and blur along it.
#include "pass.glsl"

const float leastContrast = 0.04;
const float leastRelativeContrast = 0.125;
const float sharpness = 8.0;

void main() {
    vec4 middle = beside(vec2(0.0));
    float nw = luma(beside(vec2(-0.5, 0.5)));
    float ne = luma(beside(vec2(0.5, 0.5)));
    float sw = luma(beside(vec2(-0.5, -0.5)));
    float se = luma(beside(vec2(0.5, -0.5)));
    float darkest = min(min(min(nw, ne), min(sw, se)), luma(middle));
    float lightest = max(max(max(nw, ne), max(sw, se)), luma(middle));

    if (lightest - darkest < max(leastContrast, lightest * leastRelativeContrast)) {
        fragment = middle;
        return;
    }

    vec2 along = normalize(vec2((nw + ne) - (sw + se), (nw + sw) - (ne + se)) + 0.002);
    vec2 further = clamp(along / (min(abs(along.x), abs(along.y)) * sharpness + 0.001), -2.0, 2.0);
    vec4 narrow = 0.5 * (beside(along * 0.5) + beside(along * -0.5));
    vec4 wide = 0.5 * narrow + 0.25 * (beside(further * 2.0) + beside(further * -2.0));

    // The wide blur is better on a shallow edge, unless it has run into something else.
    fragment = luma(wide) < darkest || luma(wide) > lightest ? narrow : wide;
}
