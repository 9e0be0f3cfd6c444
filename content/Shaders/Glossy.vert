#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec4 color;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uEye;

out vec3 facing;
out vec3 toEye;
out vec3 paint;

void main()
{
    vec4 world = uModel * vec4(position, 1.0);
    facing = mat3(uModel) * normal;
    toEye = uEye - world.xyz;
    paint = color.rgb;
    gl_Position = uViewProjection * world;
}
