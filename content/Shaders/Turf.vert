#version 330

layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

uniform mat4 uViewProjection;
uniform vec4 _Color;
uniform vec4 _MownColor;

out vec2 place;
out vec3 ground;

// A vertex's colour is the light on it, at half strength; its alpha picks between the two ways the grass is mown.
void main()
{
    place = position.xz;
    ground = mix(_Color.rgb, _MownColor.rgb, color.a) * color.rgb * 2.0;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
