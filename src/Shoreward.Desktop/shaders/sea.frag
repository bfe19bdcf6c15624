#include "shadow-read.glsl"
uniform sampler2D uNoise;
uniform vec4 uTide;
uniform float uUnitsPerPixel;

in vec3 vWater;
in vec4 vNoiseAt;
in vec2 vShoreAndHorizon;
out vec4 color;

const vec3 FOAM = vec3(0.96, 0.99, 1.0);
const vec3 SHADE = vec3(0.72, 0.80, 0.90);
const float BREAKERS_PER_LOOP = 5.0;
const float BREAKER_SPACING = 2.1;

// 0 below zero and 1 above, with an edge about a pixel wide. The value changes by `slope` in a world unit.
float above(float value, float slope) {
    return clamp(0.5 + value / (slope * 1.5 * uUnitsPerPixel), 0.0, 1.0);
}

void main() {
    vec4 drift = texture(uNoise, vNoiseAt.xy) - 0.5;
    vec4 ripple = texture(uNoise, vNoiseAt.zw) - 0.5;
    float shore = vShoreAndHorizon.x;

    // Broad swells of light and dark, with painted wavelets and now and then a glint on top.
    vec3 water = vWater * (1.0 + 0.10 * drift.r + 0.04 * ripple.g);
    vec3 pale = mix(vWater, FOAM, 0.55);
    float crest = ripple.b + 0.45 * drift.g + 0.25 * drift.b;
    water *= 1.0 - 0.035 * above(-crest - 0.17, 0.4);
    water = mix(water, pale, 0.13 * above(crest - 0.2, 0.4) + 0.4 * above(crest - 0.42, 0.4));

    // Breakers roll in, thicken and join the foam that laps at the shore.
    float ragged = shore + 1.1 * drift.g + 0.5 * drift.b;
    float near = clamp(1.0 - ragged / 4.2, 0.0, 1.0);
    float fromCrest = abs(fract(ragged / BREAKER_SPACING + uTide.z * BREAKERS_PER_LOOP) - 0.5) * BREAKER_SPACING;
    float breaker = above(0.24 * near + 0.45 * (drift.b + ripple.g) - 0.03 - fromCrest, 1.0) * min(2.0 * near, 1.0);
    float edge = 0.55 + 0.13 * uTide.w + 0.55 * drift.b + 0.3 * drift.a - shore;
    water = mix(water, pale, 0.4 * clamp(1.0 + edge / 1.1, 0.0, 1.0));
    water = mix(water, FOAM, max(0.7 * breaker, 0.95 * above(edge, 1.0)));

    // The top of the screen is the far distance, and the open water there fades into haze.
    float haze = clamp(0.5 + 0.5 * vShoreAndHorizon.y, 0.0, 1.0);
    water = mix(water, pale, 0.34 * haze * haze * haze);

    color = vec4(water * mix(SHADE, vec3(1.0), sunReach()), 1.0);
}
