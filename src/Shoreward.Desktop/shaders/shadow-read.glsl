// How much of the sun reaches a pixel, from 0 to 1.
#ifdef NO_SHADOWS
float sunReach() { return 1.0; }
#else
uniform sampler2DShadow uShadows;
uniform float uShadowTexel;
in vec3 vShadow;

float sunReach() {
#ifdef SOFT_SHADOWS
    vec3 across = vec3(0.9, 0.4, 0.0) * uShadowTexel;
    vec3 along = vec3(-across.y, across.x, 0.0);
    return 0.25 * (texture(uShadows, vShadow + across) + texture(uShadows, vShadow - across)
        + texture(uShadows, vShadow + along) + texture(uShadows, vShadow - along));
#else
    return texture(uShadows, vShadow);
#endif
}
#endif
