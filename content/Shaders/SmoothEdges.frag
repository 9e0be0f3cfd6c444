#version 330

uniform sampler2D _Texture;
uniform vec2 uScreen;

in vec2 uv;
out vec4 pixel;

vec3 at(vec2 offset)
{
    return textureLod(_Texture, uv + offset / uScreen, 0.0).rgb;
}

float brightness(vec2 offset)
{
    return dot(at(offset), vec3(0.3, 0.59, 0.11));
}

// Finds the direction of the edge through this pixel and blurs along it, never across.
void main()
{
    float lowLeft = brightness(vec2(-0.5, -0.5));
    float lowRight = brightness(vec2(0.5, -0.5));
    float highLeft = brightness(vec2(-0.5, 0.5));
    float highRight = brightness(vec2(0.5, 0.5));

    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    along *= 0.6 / (length(along) + 0.12);
    pixel = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
