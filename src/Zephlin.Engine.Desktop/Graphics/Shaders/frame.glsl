// The same for everything in one view; FrameUniforms fills it.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToLight;
    vec4 shadowTiles[3]; // offset in tiles; w: tiles per metre
    vec4 shadowReach;    // of each tile, in metres
    vec4 shadowTexel;    // a texel of the atlas, and a tile's width in it
    vec4 eye;            // w: 1 / the distance of half haze
    vec4 sunDirection;   // w: cloud cover
    vec4 sunLight;       // the three lights are linear
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;         // the sky's two colours are as seen
    vec4 horizon;        // w: 1 / the distance at which the world ends
    vec4 clock;          // x: seconds
};

// The air towards the sun is brighter and takes its colour.
vec3 hazeColor(vec3 direction) {
    float towardsSun = max(dot(direction, sunDirection.xyz), 0.0);
    towardsSun *= towardsSun;
    return horizon.rgb + (1.0 - horizon.rgb) * sunLight.rgb * (towardsSun * towardsSun * 0.45);
}
