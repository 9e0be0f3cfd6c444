#version 330

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texCoord;

// The skin's colour, and how much light reaches the seat.
layout(location = 3) in vec4 color;

// The shirt's place in the palette, the height and the phase of the jump, and how far round the bowl the seat is.
layout(location = 4) in vec4 extra;

uniform mat4 uViewProjection;
uniform float uTime;
uniform vec4 _Dyes[9];

out vec2 uv;
flat out vec3 shirt;
flat out vec4 skin;

const float JumpSpeed = 4.6;
const float WaveLapSeconds = 24.0;
const float WaveWidth = 0.022;
const float WaveHeight = 0.7;

void main()
{
    float fromCrest = abs(fract(extra.w - uTime / WaveLapSeconds) - 0.5);
    float wave = smoothstep(WaveWidth, 0.0, fromCrest);
    float jump = abs(sin(uTime * JumpSpeed + extra.z)) * extra.y;

    uv = texCoord;
    shirt = _Dyes[int(extra.x + 0.5)].rgb;
    skin = vec4(color.rgb, color.a + wave * 0.15);
    gl_Position = uViewProjection * vec4(position + vec3(0.0, max(jump, wave * WaveHeight), 0.0), 1.0);
}
