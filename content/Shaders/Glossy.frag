#version 330

// For a blended material: the distance from the eye within which it fades away. Only what rises above the eye
// counts its height, so that a camera that looks down over it sees through the whole of it.
uniform float _FadesWithin;

in vec3 facing;
in vec3 toEye;
in vec3 paint;
out vec4 pixel;

const vec3 Sun = vec3(0.496, 0.744, -0.447);
const vec3 Shade = vec3(0.62, 0.62, 0.8);
const vec3 Sunlit = vec3(1.13, 1.08, 1.0);
const vec3 RimLight = vec3(0.15, 0.18, 0.22);

void main()
{
    vec3 normal = normalize(facing);
    vec3 view = normalize(toEye);
    float exposure = dot(normal, Sun) * 0.5 + 0.5;
    float light = 0.55 * smoothstep(0.35, 0.6, exposure) + 0.45 * exposure * exposure;
    float glint = smoothstep(0.94, 1.0, dot(normal, normalize(Sun + view)));
    float rim = smoothstep(0.4, 0.0, dot(normal, view));
    float reach = length(vec2(length(toEye.xz), min(toEye.y, 0.0)));
    float opacity = 1.0 - smoothstep(0.0, 0.45, 1.0 - reach / max(_FadesWithin, 0.01));
    pixel = vec4(paint * mix(Shade, Sunlit, light) + glint * 0.3 + rim * RimLight, 1.0) * opacity;
}
