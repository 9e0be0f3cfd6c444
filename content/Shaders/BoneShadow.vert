#version 330

layout(location = 0) in vec3 position;  // the middle of a blob, on the body
layout(location = 2) in vec2 corner;
layout(location = 4) in vec4 blob;      // bone, radius

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec4 uBones[60];

out vec2 offset;
flat out float strength;

// How far a shadow falls for each yard of height.
const vec2 SLANT = vec2(0.42, 0.3);
const float ABOVE_PAINT = 0.03;

void main()
{
    int first = int(blob.x) * 3;
    vec3 middle = vec4(position, 1.0) * mat3x4(uBones[first], uBones[first + 1], uBones[first + 2]);
    float ground = uModel[3].y + ABOVE_PAINT;
    float height = max(middle.y - ground, 0.0);
    vec2 place = middle.xz + SLANT * height + corner * blob.y * (1.0 + 0.1 * height);

    offset = corner;
    strength = 0.5 / (1.0 + 0.5 * height);
    gl_Position = uViewProjection * vec4(place.x, ground, place.y, 1.0);
}
