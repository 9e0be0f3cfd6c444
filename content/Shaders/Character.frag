#version 330

uniform sampler2D _Texture;
uniform sampler2D _NumbersAtlas;
uniform sampler2D _NumberClipMask;
uniform vec4 _NumberClipPlacement;
uniform float _Spacing;
uniform int _Number1;
uniform int _Number2;
uniform vec4 _RimColor;
uniform float _Highlight;
uniform float _Ghost;

in vec3 viewNormal;
in vec3 bindPosition;
in float occlusion;
flat in vec4 paint;
flat in int finish;
out vec4 pixel;

// As in Finish.cs and Swatch.cs.
const int NUMBERED = 1, CRESTED = 2, SIDE_STRIPED = 3, METAL = 4, GLOWING = 5, OUTLINE = 6;
const int JERSEY = 4, STRIPE = 10;

// Against the viewer: x to the right, y up, z towards the eye.
const vec3 SUN = normalize(vec3(-0.5, 0.62, 0.62));
const vec3 GLINT = normalize(SUN + vec3(0.0, 0.0, 1.0));

const vec3 SUNLIGHT = vec3(1.12, 1.08, 1.0);
const vec3 SKYLIGHT = vec3(0.56, 0.6, 0.82);
const vec3 GRASSLIGHT = vec3(0.48, 0.53, 0.52);
const vec3 CREVICE = vec3(0.42, 0.4, 0.56);
const vec3 RIM = vec3(0.62, 0.82, 1.0);
const vec3 GHOST = vec3(0.66, 0.92, 1.0);

vec3 swatch(int index)
{
    return texelFetch(_Texture, ivec2(index, 0), 0).rgb;
}

// 1 within a distance of the middle, with an edge one pixel soft.
float band(float offset, float halfWidth, float softness)
{
    return clamp((halfWidth - abs(offset)) / softness + 0.5, 0.0, 1.0);
}

vec3 over(vec3 base, vec4 decal)
{
    return base * (1.0 - decal.a) + decal.rgb;
}

// Projected straight through the chest, larger on the back.
vec4 jerseyNumber(float pixelSize)
{
    bool isFront = bindPosition.z > 0.0;
    vec2 scale = _NumberClipPlacement.xy / (isFront ? 0.58 : 0.74);
    vec2 uv = vec2(isFront ? -bindPosition.x : bindPosition.x, (isFront ? 1.6 : 1.63) - bindPosition.y) * scale;
    uv += _NumberClipPlacement.zw;

    bool isFirst = uv.x < 0.0;
    float within = isFirst ? 1.0 + uv.x * 2.0 + _Spacing : uv.x * 2.0 - _Spacing;
    vec2 cell = vec2((float(isFirst ? _Number1 : _Number2) + clamp(within, 0.0, 1.0)) / 10.0, uv.y + 0.5);
    float level = log2(pixelSize * scale.y * float(textureSize(_NumbersAtlas, 0).y)) - 0.9;
    return textureLod(_NumbersAtlas, cell, level) * textureLod(_NumberClipMask, uv + 0.5, 0.0).a;
}

// The crest faces forwards on both sides.
vec3 helmetPaint(vec3 shell, float pixelSize)
{
    const float SIZE = 0.54;
    vec2 uv = vec2(bindPosition.z + 0.02, 2.36 - bindPosition.y) / SIZE;
    float level = log2(pixelSize / SIZE * float(textureSize(_Texture, 0).y)) - 0.9;
    shell = over(shell, textureLod(_Texture, uv + 0.5, level) * step(length(uv), 0.62));
    shell = mix(shell, vec3(0.97), band(bindPosition.x, 0.1, pixelSize));
    return mix(shell, swatch(STRIPE), band(bindPosition.x, 0.07, pixelSize));
}

vec3 decorated(vec3 base, vec3 normal, float pixelSize)
{
    if (finish == NUMBERED)
        return over(base, jerseyNumber(pixelSize));
    if (finish == CRESTED)
        return helmetPaint(base, pixelSize);
    if (finish == SIDE_STRIPED)
        return mix(base, swatch(JERSEY), band(bindPosition.z, 0.05, pixelSize) * step(0.27, abs(bindPosition.x)));
    if (finish == METAL)
    {
        // A mirror of ground, bright horizon and sky.
        float height = 2.0 * normal.z * normal.y;
        return base * (mix(vec3(0.66, 0.7, 0.76), vec3(0.88, 0.96, 1.12), smoothstep(-0.25, 0.1, height))
            + 0.4 * (1.0 - smoothstep(0.0, 0.3, abs(height - 0.2))));
    }

    return base;
}

vec3 lit(vec3 base, vec3 normal, float edge)
{
    float facing = dot(normal, SUN);
    float wrapped = facing * 0.5 + 0.5;
    float sunlit = 0.55 * smoothstep(0.46, 0.64, wrapped) + 0.45 * wrapped * wrapped;
    vec3 ambient = mix(GRASSLIGHT, SKYLIGHT, normal.y * 0.5 + 0.5) * (base * 0.3 + 0.76);
    vec3 shade = base * mix(ambient, SUNLIGHT, sunlit) * mix(CREVICE, vec3(1.0), occlusion);

    float gloss = paint.a;
    float mirrored = max(dot(normal, GLINT), 0.0);
    float sheen = pow(mirrored, 16.0) * 0.16 + smoothstep(0.978, 0.99, mirrored) * 0.65 * gloss * gloss;
    vec3 sky = vec3(0.08, 0.11, 0.16) * gloss * smoothstep(0.5, 0.65, normal.y);
    vec3 rim = RIM * 0.5 * smoothstep(0.52, 0.9, edge) * clamp(normal.y * 0.5 + 0.55 - facing * 0.45, 0.0, 1.0);
    return shade + (gloss * (sheen + sky) + rim) * occlusion;
}

void main()
{
    vec3 normal = normalize(viewNormal);
    float edge = 1.0 - max(normal.z, 0.0);
    float pixelSize = length(fwidth(bindPosition)) * 0.6 + 1e-4;

    if (_Ghost > 0.0)
    {
        pixel = finish == OUTLINE ? vec4(GHOST, 1.0) * 0.6 : vec4(mix(GHOST, vec3(1.0), edge), 1.0) * (0.6 + 0.4 * edge);
        return;
    }

    vec3 shade = paint.rgb;
    if (finish == GLOWING)
        shade = mix(shade, vec3(1.0), 0.45 * (1.0 - edge) * (1.0 - edge));
    else if (finish != OUTLINE)
        shade = lit(decorated(shade, normal, pixelSize), normal, edge);
    pixel = vec4(mix(shade, _RimColor.rgb, _Highlight * 0.6 * smoothstep(0.35, 0.95, edge)), 1.0);
}
