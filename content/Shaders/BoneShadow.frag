#version 330

in vec2 offset;
flat in float strength;
out vec4 pixel;

const vec3 SHADE = vec3(0.01, 0.07, 0.1);

void main()
{
    pixel = vec4(SHADE, 1.0) * strength * (1.0 - smoothstep(0.05, 1.0, dot(offset, offset)));
}
