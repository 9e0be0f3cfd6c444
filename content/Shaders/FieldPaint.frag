#version 330

#include "Grass.glsl"

uniform sampler2D _Texture;
uniform vec4 _Color;

in vec2 uv;
in vec2 place;
out vec4 pixel;

// Paint is mostly seen edge on, where the usual mipmap would smear it.
const float MipmapBias = -1.2;
const float Cover = 0.88;

void main()
{
    pixel = texture(_Texture, uv, MipmapBias) * vec4(grassShading(place), 1.0) * Cover * _Color.a;
}
