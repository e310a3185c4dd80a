PASSED vec3 shade;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 normal;
uniform mat4 pose;
uniform vec4 cloudLight;
uniform vec4 cloudShade;

void main() {
  vec3 at = mat3(pose) * position;
  vec3 sight = normalize(at);
  gl_Position = toClip * vec4(at, 1.0);
  shade = airTowards(sight);
#ifdef CLOUDS
  vec3 n = mat3(pose) * normal.xyz;
  float lit = clamp(0.8 + 0.3 * dot(n, toHalo.xyz) + 0.5 * n.y, 0.0, 1.0);
  shade = mix(shade, mix(cloudShade.rgb, cloudLight.rgb, lit), clamp(0.35 + sight.y * 2.4, 0.0, 0.92));
#endif
}
#else
void main() {
  // A fine pattern breaks up the bands that a slow, dark gradient would show.
  pixel = vec4(shade + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
#endif
