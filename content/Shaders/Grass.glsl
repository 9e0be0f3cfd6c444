uniform sampler2D _Blades;
uniform vec2 uScreen;

const vec2 TilesPerYard = vec2(0.17, 0.13);
const vec3 BladeContrast = vec3(0.52, 0.4, 0.3);
const vec3 Vignette = vec3(0.12, 0.085, 0.055);

// What the blades, and the darkening towards the picture's corners, do to any colour on the ground.
vec3 grassShading(vec2 place)
{
    float blades = texture(_Blades, place * TilesPerYard, -0.7).r - 0.5;
    vec2 offCentre = gl_FragCoord.xy / uScreen * 2.0 - vec2(1.0, 1.15);
    return (1.0 + blades * BladeContrast) * (1.0 - dot(offCentre, offCentre) * Vignette);
}
