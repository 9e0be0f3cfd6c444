#version 330

// Red is where the shirt shows, green the skin and blue plain white.
uniform sampler2D _Texture;

in vec2 uv;
flat in vec3 shirt;
flat in vec4 skin;
out vec4 pixel;

const vec3 Gloom = vec3(0.12, 0.15, 0.36);

void main()
{
    vec4 fan = texture(_Texture, uv);
    if (fan.a < 0.5)
        discard;
    vec3 parts = fan.rgb / fan.a;
    pixel = vec4(mix(Gloom, parts.r * shirt + parts.g * skin.rgb + parts.b, skin.a), 1.0);
}
