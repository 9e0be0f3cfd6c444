#version 330

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 extra;

uniform mat4 uViewProjection;

out vec2 uv;
out vec2 maskUv;
flat out vec4 tint;

void main()
{
    uv = texCoord;
    maskUv = extra.xy;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = uViewProjection * vec4(position, 1.0);
}
