#version 330

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 color;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec4 _Color;

out vec2 uv;
out vec4 tint;

void main()
{
    vec4 straight = color * _Color;
    uv = texCoord;
    tint = vec4(straight.rgb * straight.a, straight.a);
    gl_Position = uViewProjection * uModel * vec4(position, 1.0);
}
