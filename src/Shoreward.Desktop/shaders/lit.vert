// Faces are flat, so their light is worked out here, and only the last corner's counts.
#include "mesh.glsl"
#include "shadow-place.glsl"
uniform mat4 uWorldToClip;
uniform vec3 uToSun;
uniform vec3 uToViewer;
uniform vec4 uTint;
uniform vec4 uWash; // a highlight's colour and strength
uniform float uOutline; // how much to darken the faces that turn away, which sets a figure off from the next

#ifdef FIGURES
// A figure takes no shadow and paints each face in one colour, so the whole face is worked out once, here: the
// fewer values a corner hands on, the less a software renderer copies and sets up for each triangle.
flat out vec3 vColor;
#else
out vec3 vPaint;
flat out vec4 vLight; // rgb: the light in the shade; a: how squarely the sun falls, negative on a glowing face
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
    placeInShadow(point);

    // A highlight keeps the paint's light and dark, so that a washed figure still has a face and a belt.
    vec3 paint = aColor.rgb * uTint.rgb;
    float tone = dot(paint, vec3(0.3, 0.55, 0.15));
    paint = mix(paint, uWash.rgb * (0.6 + 0.6 * tone) + 0.06, 0.68 * uWash.a);
    float rim = 1.0 - abs(dot(normal, uToViewer));
    float glow = uWash.a * (0.18 + 0.45 * rim * rim);

    // Light off the sea comes in from one side, which keeps the facets of a shaded cliff apart.
    vec3 ambient = mix(GROUND, SKY, 0.5 + 0.5 * normal.y) + BOUNCE * dot(normal, vec3(-uToSun.z, 0.0, uToSun.x));
    float facing = max(dot(normal, uToSun), 0.0);
    float sun = facing * (1.3 - 0.3 * facing);
    // A glowing face, such as lava, carries its share of sun negated: the fragment then reads no shadow for it.
    vec4 light = vec4(ambient + glow, aUv.x > 0.5 ? -sun : sun) * (1.0 + uOutline * (0.08 - 0.36 * rim * rim * rim));
#ifdef FIGURES
    vColor = paint * (light.rgb + SUN * abs(light.a));
#else
    vPaint = paint;
    vLight = light;
#endif
}
