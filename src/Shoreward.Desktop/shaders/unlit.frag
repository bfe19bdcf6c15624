uniform sampler2D uPicture;
uniform float uCover; // 0 only adds light
uniform float uGrey;
uniform float uArc; // the share of a ring that is left, clockwise from the top

in vec4 vColor;
in vec2 vUv;
out vec4 color;

void main() {
    color = texture(uPicture, vUv) * vColor;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), uGrey);
    color.a *= uCover;
#ifdef ARC
    float turn = fract(atan(vUv.x - 0.5, 0.5 - vUv.y) / 6.2831853);
    color *= clamp((uArc - turn) * 200.0, 0.0, 1.0);
#endif
}
