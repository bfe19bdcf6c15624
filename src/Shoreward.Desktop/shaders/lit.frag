#include "shadow-read.glsl"
#ifdef FIGURES
flat in vec3 vColor;
#else
in vec3 vPaint;
flat in vec4 vLight;
#endif
out vec4 color;

const vec3 SUN = vec3(0.50, 0.41, 0.17);

void main() {
#ifdef FIGURES
    color = vec4(vColor, 1.0);
#else
    float reach = vLight.a < 0.0 ? 1.0 : sunReach();
    color = vec4(vPaint * (vLight.rgb + SUN * (abs(vLight.a) * reach)), 1.0);
#endif
}
