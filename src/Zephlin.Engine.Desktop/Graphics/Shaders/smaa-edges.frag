// Subpixel morphological anti-aliasing (Jimenez et al., 2012), first pass: red marks an edge on the pixel's left side,
// green one on its lower side.
#include "pass.glsl"

const float threshold = 0.1;

void main() {
    float here = lumaAt(0, 0);
    vec2 before = vec2(lumaAt(-1, 0), lumaAt(0, -1));
    vec2 contrast = abs(here - before);

    // The eye does not see an edge that lies beside one twice as strong.
    vec2 after = abs(here - vec2(lumaAt(1, 0), lumaAt(0, 1)));
    vec2 earlier = abs(before - vec2(lumaAt(-2, 0), lumaAt(0, -2)));
    vec2 strongest = max(contrast, max(after, earlier));
    fragment = vec4(step(max(threshold, 0.5 * max(strongest.x, strongest.y)), contrast), 0.0, 0.0);
}
