// Positions are measured from the eye. Lights are energies, which add up; a colour on screen is the root of one.
layout(std140) uniform Frame {
  mat4 toClip;
  mat4 toShadow;
  vec4 eye;        // w: seconds
  vec4 toLight;    // w: the side of a shadow texel, in metres
  vec4 lightColor;
  vec4 ambientSky; // w: how much of their colour things lose to the dark
  vec4 ambientEquator;
  vec4 ambientGround;
  vec4 fog;        // w: density
  vec4 zenith;
  vec4 halo;
  vec4 toHalo;
};

#ifndef VERTEX
out vec4 pixel;
#endif

vec3 ambientOn(vec3 normal) {
  return ambientEquator.rgb * (1.0 - abs(normal.y))
    + ambientSky.rgb * max(normal.y, 0.0)
    + ambientGround.rgb * max(-normal.y, 0.0);
}

// The sky in one direction. Far things fade into this too, so the land always meets the horizon.
vec3 airTowards(vec3 direction) {
  float low = clamp(1.0 - direction.y, 0.0, 1.0);
  low *= low * sqrt(low);
  float near = max(dot(direction, toHalo.xyz), 0.0);
  near *= near;
  float wide = near * near;
  float tight = wide * wide;
  tight *= tight * tight;
  return mix(zenith.rgb, fog.rgb, low) + halo.rgb * (wide * (0.2 + 0.5 * low) + 0.5 * tight);
}

// Thickens quickly at first but never closes, which keeps one far ridge apart from the next.
float fogAt(float range) {
  float depth = range * fog.w;
  return 0.88 * depth * depth / (depth * depth + 0.6 * depth + 0.2);
}
