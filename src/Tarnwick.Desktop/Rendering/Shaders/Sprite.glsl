flat PASSED vec4 shade;
PASSED vec3 disc;

#ifdef VERTEX
layout(location = 0) in vec4 positionAndLit;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 fill; // xy: place in the disc, z: hardness, w: how much it adds rather than covers

void main() {
  vec3 at = positionAndLit.xyz;
  gl_Position = toClip * vec4(at, 1.0);
  vec3 lit = color.rgb * min(sqrt(ambientSky.rgb + lightColor.rgb * 0.6), 1.05);
  lit = mix(lit, fog.rgb, fogAt(length(at)));
  shade = vec4(mix(color.rgb, lit, positionAndLit.w), 1.0 - fill.w) * color.a;
  disc = fill.xyz;
}
#else
void main() {
  float cover = clamp((1.0 - dot(disc.xy, disc.xy)) * disc.z, 0.0, 1.0);
  pixel = shade * cover * cover;
}
#endif
