#version 330

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;

uniform mat4 uModel;
uniform mat4 uViewProjection;

out vec2 uv;

void main()
{
    uv = texCoord;
    gl_Position = uViewProjection * uModel * vec4(position, 1.0);
}
