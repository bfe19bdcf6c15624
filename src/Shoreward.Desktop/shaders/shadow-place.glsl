// Finds a vertex in the shadow map.
#ifdef NO_SHADOWS
void placeInShadow(vec3 point, vec3 normal) {}
#else
uniform mat4 uWorldToShadow;
uniform vec2 uShadowTexel; // as a share of the map, and in world units
out vec3 vShadow;

void placeInShadow(vec3 point, vec3 normal) {
    // Lifted off its surface by as much as the filter reaches, or the surface would shade itself in stripes.
#ifdef SOFT_SHADOWS
    float lift = 2.4 * uShadowTexel.y + 0.02;
#else
    float lift = 1.5 * uShadowTexel.y + 0.02;
#endif
    vShadow = (uWorldToShadow * vec4(point + normal * lift, 1.0)).xyz;
}
#endif
