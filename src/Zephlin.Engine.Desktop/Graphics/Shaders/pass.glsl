// What every full-screen pass is given.
uniform sampler2D _BlitTexture;
uniform vec4 _BlitTexture_TexelSize;

in vec2 uv;
out vec4 fragment;

// The picture so many pixels away from this one.
vec4 beside(vec2 pixels) {
    return textureLod(_BlitTexture, uv + pixels * _BlitTexture_TexelSize.xy, 0.0);
}

float luma(vec4 color) {
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

float lumaAt(int x, int y) {
    ivec2 last = ivec2(_BlitTexture_TexelSize.zw) - 1;
    return luma(texelFetch(_BlitTexture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), last), 0));
}
