#ifdef CUTOUT
uniform sampler2D pictureMap;
in vec2 uv;
#endif

void main() {
#ifdef CUTOUT
    if (texture(pictureMap, uv).a < 0.5)
        discard;
#endif
}
