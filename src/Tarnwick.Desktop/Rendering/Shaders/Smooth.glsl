// Stretches the world over the window, blurring along edges and never across them, which hides their steps.
PASSED vec2 at;

#ifdef VERTEX
void main() {
  at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
  gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D world;
uniform vec4 texel;

float tone(float x, float y) {
  return dot(texture(world, at + vec2(x, y) * texel.xy).rg, vec2(0.4, 0.6));
}

void main() {
  float rising = tone(0.6, 0.6) - tone(-0.6, -0.6);
  float falling = tone(0.6, -0.6) - tone(-0.6, 0.6);
  vec2 along = vec2(falling - rising, rising + falling);
  // The nearer an edge is to level or upright, the longer its steps are.
  along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03) * 0.4, -1.2, 1.2) * texel.xy;
  pixel = vec4((texture(world, at + along).rgb + texture(world, at - along).rgb) * 0.5, 1.0);
}
#endif
