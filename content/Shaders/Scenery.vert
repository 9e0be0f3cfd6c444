#version 330

layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

// The dye's place in the palette, then the height, the phase and the speed of a bobbing motion.
layout(location = 4) in vec4 extra;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform float uTime;
uniform vec4 _Dyes[9];

out vec3 paint;

void main()
{
    float bob = extra.y * (0.5 + 0.5 * sin(extra.z + extra.w * uTime));
    paint = color.rgb * _Dyes[int(extra.x + 0.5)].rgb;
    gl_Position = uViewProjection * uModel * vec4(position + vec3(0.0, bob, 0.0), 1.0);
}
