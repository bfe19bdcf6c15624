// A sea vertex carries the water's colour, and in uv.x its distance from the waterline.
#include "mesh.glsl"
#include "shadow-place.glsl"
uniform mat4 uWorldToClip;
uniform vec4 uTint;
uniform vec4 uTide; // xy: a point that circles once a loop; z: the loop's phase; w: the lapping, -1 to 1

out vec3 vWater;
out vec4 vNoiseAt;
out vec2 vShoreAndHorizon;

void main() {
    vec3 point = vec4(aPosition, 1.0) * placement();
    gl_Position = uWorldToClip * vec4(point, 1.0);
    placeInShadow(point);

    vWater = aColor.rgb * uTint.rgb;
    vShoreAndHorizon = vec2(aUv.x, gl_Position.y);

    // Two sheets of noise drift past each other; the second is drawn out into long, low wavelets.
    vec2 turned = vec2(point.x + point.z, point.z - point.x);
    vNoiseAt = vec4((point.xz + 2.0 * uTide.xy) / 72.0, (turned - 3.0 * uTide.yx) / vec2(150.0, 58.0));
}
