#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 normal;
uniform mat4 pose;
uniform vec4 width;

void main() {
  vec3 at = (pose * vec4(position, 1.0)).xyz;
  // Drawn a little nearer than it is, so that the ground a thing lies on does not swallow the line.
  vec4 clip = toClip * vec4(at * 0.96, 1.0);
  vec4 along = toClip * vec4(mat3(pose) * normal.xyz, 0.0);
  vec2 outwards = along.xy * clip.w - clip.xy * along.w;
  clip.xy += outwards / (length(outwards) + 1e-6) * width.xy * clip.w;
  gl_Position = clip;
}
#else
uniform vec4 color;

void main() {
  pixel = color;
}
#endif
