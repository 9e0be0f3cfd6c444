#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 surface;   // gloss, finish
layout(location = 3) in vec4 color;     // tint, occlusion
layout(location = 4) in vec4 skinning;  // two bones, the second's weight, swatch

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec2 uScreen;
uniform vec4 uBones[60];
uniform sampler2D _Texture;
uniform vec4 _Color;
uniform vec4 _RimColor;
uniform float _Highlight;
uniform float _Ghost;

out vec3 viewNormal;
out vec3 bindPosition;
out float occlusion;
flat out vec4 paint;
flat out int finish;

const int OUTLINE = 6;
const vec3 INK = vec3(0.035, 0.045, 0.12);

// The outline's width: in model units, but never thinner than about a pixel.
const float OUTLINE_UNITS = 0.018;
const float OUTLINE_PIXELS = 1.05;
const float OUTLINE_SETBACK = 0.09;

vec3 viewAxis(int row)
{
    return vec3(uViewProjection[0][row], uViewProjection[1][row], uViewProjection[2][row]);
}

void main()
{
    int first = int(skinning.x) * 3;
    int second = int(skinning.y) * 3;
    mat3x4 bone = mat3x4(
        mix(uBones[first], uBones[second], skinning.z),
        mix(uBones[first + 1], uBones[second + 1], skinning.z),
        mix(uBones[first + 2], uBones[second + 2], skinning.z));
    vec3 world = vec4(position, 1.0) * bone;
    vec3 worldNormal = normalize(vec4(normal, 0.0) * bone);
    float unit = length(bone[1].xyz);

    // The lights follow the viewer, so that a player looks his best from every camera.
    vec3 toEye = normalize(uEye - world);
    vec3 right = normalize(viewAxis(0));
    viewNormal = vec3(dot(worldNormal, right), dot(worldNormal, cross(right, toEye)), dot(worldNormal, toEye));

    bindPosition = position;
    occlusion = color.a;
    finish = int(surface.y);
    paint = vec4(color.rgb * _Color.rgb * texelFetch(_Texture, ivec2(skinning.w, 0), 0).rgb, surface.x);

    if (finish == OUTLINE)
    {
        float pixel = 2.0 * distance(uEye, world) / (uScreen.y * length(viewAxis(1)));
        float width = max(OUTLINE_UNITS * unit, OUTLINE_PIXELS * pixel) * (1.0 + _Highlight * 0.9 + _Ghost);
        world += worldNormal * width - toEye * OUTLINE_SETBACK * unit;
        paint.rgb = mix(INK, _RimColor.rgb, _Highlight);
    }

    // The ghost is a second coat, which must pass the first one's depth.
    world += toEye * _Ghost * 0.02 * unit;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
