#version 330

#include "Grass.glsl"

// Half the field's width, the goal line, the end line, and the hash marks' distance from the middle.
uniform vec4 _Extent;

in vec2 place;
in vec3 ground;
out vec4 pixel;

const vec3 Chalk = vec3(0.95, 0.98, 0.94);
const float Border = 0.8;

// How much of a pixel a band covers. One that is thinner than a pixel fades rather than flickers.
float band(float offset, float halfWidth, float perPixel)
{
    return clamp((halfWidth - abs(offset)) / perPixel + 0.5, 0.0, min(1.0, 2.0 * halfWidth / perPixel));
}

float chalkAt(vec2 p)
{
    vec2 perPixel = fwidth(p) + 1e-4;
    vec2 away = abs(p);
    float inBounds = band(p.x, _Extent.x, perPixel.x);

    float fives = band(mod(p.y + 2.5, 5.0) - 2.5, 0.1, perPixel.y);
    float hashes = band(fract(p.y + 0.5) - 0.5, 0.05, perPixel.y)
        * band(min(abs(away.x - _Extent.w), abs(away.x - _Extent.x + 1.0)), 0.38, perPixel.x);
    float yards = max(fives, hashes * 0.85) * step(away.y, _Extent.y);
    float goalLine = band(away.y - _Extent.y, 0.22, perPixel.y);
    float border = band(p.x, _Extent.x + Border, perPixel.x) * band(p.y, _Extent.z + Border, perPixel.y)
        - inBounds * band(p.y, _Extent.z, perPixel.y);
    return max(max(yards, goalLine) * inBounds, border);
}

void main()
{
    pixel = vec4(mix(ground, Chalk, chalkAt(place) * 0.9) * grassShading(place), 1.0);
}
