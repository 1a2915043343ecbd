// Second pass: follows each edge to its two ends, tells from the edges that cross it there which way the true line
// slants, and works out how much of the two pixels beside the edge that line cuts off.
#include "pass.glsl"

const int longestSearch = 16;

vec2 edgesAt(ivec2 pixel) {
    return texelFetch(_BlitTexture, clamp(pixel, ivec2(0), ivec2(_BlitTexture_TexelSize.zw) - 1), 0).rg;
}

// How high the true line is at the boundary before a pixel: half a pixel into this row, into the other row, or level.
float heightAt(ivec2 pixel, ivec2 along) {
    return 0.5 * dot(edgesAt(pixel) - edgesAt(pixel - along.yx), vec2(along));
}

// How many more pixels the edge runs on for. A crossing edge ends it too.
int runFrom(ivec2 pixel, ivec2 along, int direction) {
    int run = 0;
    while (run < longestSearch) {
        ivec2 next = pixel + along * (direction * (run + 1));
        ivec2 boundary = direction > 0 ? next : next + along;
        if (dot(edgesAt(next), vec2(along.yx)) < 0.5 || heightAt(boundary, along) != 0.0)
            break;
        run++;
    }
    return run;
}

// The area under a line that falls from a height at 0 to nothing at the reach, over the pixel that begins at start.
float areaUnder(float height, float reach, float start) {
    vec2 left = max(reach - vec2(start, start + 1.0), 0.0);
    return height * (left.x * left.x - left.y * left.y) / (2.0 * reach);
}

// x: how much this pixel takes from the one across the edge; y: how much that one takes from this.
vec2 weights(ivec2 pixel, ivec2 along) {
    int back = runFrom(pixel, along, -1);
    int ahead = runFrom(pixel, along, 1);
    float reach = 0.5 * float(back + ahead + 1);
    vec2 areas = vec2(
        areaUnder(heightAt(pixel - along * back, along), reach, float(back)),
        areaUnder(heightAt(pixel + along * (ahead + 1), along), reach, float(ahead)));
    return vec2(dot(max(areas, 0.0), vec2(1.0)), dot(max(-areas, 0.0), vec2(1.0)));
}

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec2 edges = edgesAt(pixel);
    fragment = vec4(0.0);
    if (edges.g > 0.5)
        fragment.rg = weights(pixel, ivec2(1, 0));
    if (edges.r > 0.5)
        fragment.ba = weights(pixel, ivec2(0, 1));
}
