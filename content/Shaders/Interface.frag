#version 330

uniform sampler2D _Texture;

in vec2 uv;
flat in vec4 tint;
out vec4 pixel;

#ifdef MASKED
uniform sampler2D uMask;
in vec2 maskUv;
#endif

void main()
{
    pixel = texture(_Texture, uv) * tint;
#ifdef MASKED
    pixel *= texture(uMask, maskUv).a;
#endif
}
