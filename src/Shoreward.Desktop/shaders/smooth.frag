// Softens the stair-steps along edges: where the brightness changes sharply, it blends a few samples taken along
// the edge rather than across it. Flat pixels, most of the screen, keep their colour after five reads.
uniform sampler2D uImage;
uniform vec2 uTexel;

in vec2 vUv;
out vec4 color;

const vec3 LUMA = vec3(0.299, 0.587, 0.114);
const float SPAN = 6.0;

float brightness(vec2 offset) {
    return dot(texture(uImage, vUv + offset * uTexel).rgb, LUMA);
}

void main() {
    vec3 middle = texture(uImage, vUv).rgb;
    float m = dot(middle, LUMA);
    float nw = brightness(vec2(-1.0, 1.0));
    float ne = brightness(vec2(1.0, 1.0));
    float sw = brightness(vec2(-1.0, -1.0));
    float se = brightness(vec2(1.0, -1.0));
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(0.03, brightest * 0.1)) {
        color = vec4(middle, 1.0);
        return;
    }

    // Across the gradient is across the edge, so its perpendicular runs along it.
    vec2 along = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    float damping = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    along *= 1.0 / (min(abs(along.x), abs(along.y)) + damping);
    along = clamp(along, -SPAN, SPAN) * uTexel;

    vec3 near = 0.5 * (texture(uImage, vUv - along / 6.0).rgb + texture(uImage, vUv + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(uImage, vUv - along / 2.0).rgb + texture(uImage, vUv + along / 2.0).rgb);

    // Reaching too far can cross into another edge; then the nearer blend is the safer one.
    float reached = dot(far, LUMA);
    color = vec4(reached < darkest || reached > brightest ? near : far, 1.0);
}
