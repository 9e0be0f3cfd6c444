#version 330

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;

uniform mat4 uViewProjection;

out vec2 uv;
out vec2 place;

void main()
{
    uv = texCoord;
    place = position.xz;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
