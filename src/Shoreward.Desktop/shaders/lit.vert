// Faces are flat, so all lighting is done here and a pixel only chooses between sun and shade.
#include "mesh.glsl"
#include "shadow-place.glsl"
uniform mat4 uWorldToClip;
uniform vec3 uToSun;
uniform vec3 uToViewer;
uniform vec4 uTint;
uniform vec4 uWash; // a highlight's colour and strength

out vec3 vShade;
#ifndef NO_SHADOWS
out vec3 vSun;
#endif

const vec3 SKY = vec3(0.63, 0.69, 0.82);
const vec3 GROUND = vec3(0.56, 0.53, 0.60);
const vec3 BOUNCE = vec3(0.07, 0.08, 0.10);
const vec3 SUN = vec3(0.50, 0.41, 0.17);

void main() {
    mat3x4 place = placement();
    vec3 point = vec4(aPosition, 1.0) * place;
    vec3 normal = normalize(vec4(aNormal, 0.0) * place + 1e-9);
    gl_Position = uWorldToClip * vec4(point, 1.0);
    placeInShadow(point, normal);

    vec3 paint = aColor.rgb * uTint.rgb;
    float tone = dot(paint, vec3(0.3, 0.55, 0.15));
    paint = mix(paint, uWash.rgb * (0.55 + 0.7 * tone), 0.62 * uWash.a);
    float rim = 1.0 - abs(dot(normal, uToViewer));
    vec3 glow = mix(uWash.rgb, vec3(1.0), 0.35) * uWash.a * (0.12 + 0.35 * rim * rim);

    // Light off the sea comes in from one side, which keeps the facets of a shaded cliff apart.
    vec3 ambient = mix(GROUND, SKY, 0.5 + 0.5 * normal.y) + BOUNCE * dot(normal, vec3(-uToSun.z, 0.0, uToSun.x));
    float facing = max(dot(normal, uToSun), 0.0);
    vec3 sun = paint * SUN * facing * (1.3 - 0.3 * facing);

    vShade = paint * ambient + glow;
#ifdef NO_SHADOWS
    vShade += sun;
#else
    vSun = sun;
#endif
}
