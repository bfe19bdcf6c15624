// Finds a vertex in the shadow map.
#ifdef NO_SHADOWS
void placeInShadow(vec3 point) {}
#else
uniform mat4 uWorldToShadow;
out vec3 vShadow;

void placeInShadow(vec3 point) { vShadow = (uWorldToShadow * vec4(point, 1.0)).xyz; }
#endif
