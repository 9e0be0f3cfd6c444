#version 330

uniform sampler2D _Texture;

in vec2 uv;
in vec4 tint;
out vec4 pixel;

void main()
{
    pixel = texture(_Texture, uv) * tint;
}
