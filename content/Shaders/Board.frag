#version 330

uniform sampler2D _Texture;

in vec2 uv;
out vec4 pixel;

// Boards are mostly seen edge on, where the usual mipmap would smear their letters.
const float MipmapBias = -1.2;

void main()
{
    pixel = texture(_Texture, uv, MipmapBias);
}
