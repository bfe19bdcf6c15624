#ifdef MESH
#include "mesh.glsl"
#else
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec2 aUv;
#endif
uniform mat4 uWorldToClip;
uniform vec4 uTint;
uniform vec2 uOffset;

out vec4 vColor;
out vec2 vUv;

// Tiles and wakes lie on the very surface that they mark, and must win the depth test against it.
const float TOWARD_EYE = 0.0001;

void main() {
#ifdef MESH
    gl_Position = uWorldToClip * vec4(vec4(aPosition, 1.0) * placement(), 1.0);
#else
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
#endif
    gl_Position.z -= TOWARD_EYE;

    vec4 tint = aColor * uTint;
    vColor = vec4(tint.rgb * tint.a, tint.a);
    vUv = vec2(aUv.x + uOffset.x, 1.0 - aUv.y - uOffset.y);
}
