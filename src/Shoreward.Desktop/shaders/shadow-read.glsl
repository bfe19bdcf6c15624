// How much of the sun reaches a pixel, from 0 to 1.
#ifdef NO_SHADOWS
float sunReach() { return 1.0; }
#else
uniform sampler2DShadow uShadows;
uniform float uShadowTexel;
in vec3 vShadow;

float sunReach() {
#ifdef SOFT_SHADOWS
    // Two filtered looks, offset along a slant that no common edge follows, blur almost as evenly as four.
    vec3 offset = vec3(0.55, 0.7, 0.0) * uShadowTexel;
    return 0.5 * (texture(uShadows, vShadow + offset) + texture(uShadows, vShadow - offset));
#else
    return texture(uShadows, vShadow);
#endif
}
#endif
