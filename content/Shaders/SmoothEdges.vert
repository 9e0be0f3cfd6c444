#version 330

layout(location = 0) in vec3 position;

out vec2 uv;

// The unit quad, blown up to cover the screen.
void main()
{
    uv = position.xy + 0.5;
    gl_Position = vec4(position.xy * 2.0, 0.0, 1.0);
}
