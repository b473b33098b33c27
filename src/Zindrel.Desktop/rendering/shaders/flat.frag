uniform sampler2D mainTexture;

in vec2 uv;
in vec4 paint;

out vec4 result;

void main()
{
    result = paint;
#ifdef TEXTURED
    result *= texture(mainTexture, uv);
#endif
}
