#include "mesh.glsl"
uniform mat4 uWorldToClip;

void main() {
    gl_Position = uWorldToClip * vec4(vec4(aPosition, 1.0) * placement(), 1.0);
}
