#include "shadow-read.glsl"
in vec3 vShade;
#ifndef NO_SHADOWS
in vec3 vSun;
#endif
out vec4 color;

void main() {
#ifdef NO_SHADOWS
    color = vec4(vShade, 1.0);
#else
    color = vec4(vShade + vSun * sunReach(), 1.0);
#endif
}
