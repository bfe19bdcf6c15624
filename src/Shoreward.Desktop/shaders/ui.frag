uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;

out vec4 color;

void main() {
  color = texture(uTexture, vUv) * vColor;
#ifdef GREY
  color.rgb = vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
