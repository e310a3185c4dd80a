// Sun, ambient light and fog are worked out per vertex. A pixel only chooses between sun and shade, and adds lamps.
PASSED vec3 sunlit;
#ifndef SOLID
PASSED float opacity;
#endif
#if SHADOW_TAPS > 0
PASSED vec3 shaded;
PASSED vec3 inShadowMap;
#endif
#if LAMPS > 0 || defined(WATER)
PASSED vec3 place;
#endif
#if LAMPS > 0
flat PASSED vec3 facing;
flat PASSED vec3 reflectance;
#endif
#ifdef WATER
PASSED vec3 glint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 normal;
uniform mat4 pose;
uniform vec4 tint;
uniform vec4 unstretchAndGlow;
uniform vec4 uplift; // w: how many texels it stands clear of its own shadow

// Bright colours roll off, so that a white wall in the sun keeps its facets.
vec3 shown(vec3 albedo, vec3 light) {
  vec3 grey = vec3(dot(albedo, vec3(0.35, 0.55, 0.1)));
  // A veil of the sky's colour keeps shade from turning muddy.
  vec3 lit = mix(albedo, grey, ambientSky.w) * sqrt(light) * 0.98 + ambientSky.rgb * vec3(0.04, 0.05, 0.08);
  vec3 over = max(lit - 0.8, 0.0);
  return mix(lit - over * over / (over + 0.25), albedo, unstretchAndGlow.w);
}

void main() {
  vec3 at = (pose * vec4(position, 1.0)).xyz;
  vec3 n = normalize(normalize(mat3(pose) * (normal.xyz * unstretchAndGlow.xyz)) + uplift.xyz);
  gl_Position = toClip * vec4(at, 1.0);

  float range = length(at);
  vec3 sight = at / range;
  vec4 albedo = color * tint;
  // Haze is lit like the sky lower down, which stands peaks out pale against the blue.
  vec3 air = airTowards(vec3(sight.x, sight.y * 0.6, sight.z));
  float haze = fogAt(range) * (1.0 - 0.7 * unstretchAndGlow.w);
  float incidence = dot(n, toLight.xyz);
  // Shade leans a little towards the sun, or walls out of it would all be one flat tone.
  vec3 ambient = ambientOn(n) * (1.0 + 0.22 * incidence);
  vec3 direct = lightColor.rgb * max(incidence, 0.0) * (1.35 - 0.5 * incidence);

#ifdef WATER
  float grazing = 1.0 - abs(sight.y);
  grazing *= grazing * grazing;
  vec3 mirrored = vec3(sight.x, abs(sight.y), sight.z);
  air = mix(airTowards(normalize(mirrored + vec3(0.0, 0.25, 0.0))), air, haze);
  glint = sqrt(ambient * 0.06 + lightColor.rgb * (0.02 + 0.5 * pow(max(dot(mirrored, toLight.xyz), 0.0), 12.0)));
  glint /= 1.0 + range * 0.03;
  haze = mix(haze, 1.0, 0.5 * grazing);
  albedo.a = mix(albedo.a, 1.0, 0.6 * grazing * albedo.a);
#endif

  sunlit = mix(shown(albedo.rgb, ambient + direct), air, haze);
#ifndef SOLID
  opacity = albedo.a;
#endif
#if SHADOW_TAPS > 0
  shaded = mix(shown(albedo.rgb, ambient), air, haze);
  inShadowMap = (toShadow * vec4(at + n * toLight.w * uplift.w, 1.0)).xyz;
#endif
#if LAMPS > 0 || defined(WATER)
  place = at;
#endif
#if LAMPS > 0
  facing = n;
  reflectance = albedo.rgb * albedo.rgb * (1.0 - haze);
#endif
}

#else

#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;

float tap(float x, float y) {
  return texture(shadowMap, inShadowMap + vec3(vec2(x, y) / vec2(textureSize(shadowMap, 0)), 0.0));
}

float sunshine() {
#if SHADOW_TAPS == 1
  float open = texture(shadowMap, inShadowMap);
#elif SHADOW_TAPS == 2
  float open = (tap(-0.45, -0.3) + tap(0.45, 0.3)) * 0.5;
#else
  float open = (tap(-0.8, -0.35) + tap(0.35, -0.8) + tap(0.8, 0.35) + tap(-0.35, 0.8)) * 0.25;
#endif
  vec3 fromCentre = abs(inShadowMap - 0.5);
  return max(open, min(max(max(fromCentre.x, fromCentre.y), fromCentre.z) * 10.0 - 4.0, 1.0));
}
#endif

#if LAMPS > 0
// For each lamp: its place and 1 / range; its energy; and the plane that gives its cone.
uniform vec4 lamps[LAMPS * 3];
#if LAMPS > 2
uniform int lampsEnd;
#else
const int lampsEnd = LAMPS * 3;
#endif

vec3 lamplight() {
  vec3 sum = vec3(0.0);
  for (int i = 0; i < lampsEnd; i += 3) {
    vec3 toLamp = lamps[i].xyz - place;
    float range = length(toLamp) + 1e-3;
    toLamp /= range;
    float falloff = max(1.0 - range * lamps[i].w, 0.0);
    float cone = clamp(dot(vec4(toLamp, 1.0), lamps[i + 2]), 0.0, 1.0);
    float incidence = clamp(dot(facing, toLamp) * 0.6 + 0.45, 0.0, 1.0);
    sum += lamps[i + 1].rgb * (falloff * falloff * cone * incidence);
  }
  return sum / (1.0 + 0.45 * sum.r);
}
#endif

#ifdef WATER
float wave(float phase) {
  return abs(fract(phase) - 0.5) * 4.0 - 1.0;
}

float ripples() {
  vec2 at = place.xz + eye.xz;
  float sway = wave(dot(at, vec2(0.11, 0.07)) + eye.w * 0.08);
  float crest = wave(dot(at, vec2(0.43, -0.21)) + sway * 0.4 - eye.w * 0.23)
    + wave(dot(at, vec2(0.13, 0.57)) - sway * 0.3 + eye.w * 0.17)
    + wave(dot(at, vec2(-0.19, 0.09)) + eye.w * 0.11) * 0.6;
  return clamp(crest * 4.0 - 5.2, 0.0, 1.0) + crest * 0.05;
}
#endif

void main() {
#if SHADOW_TAPS > 0
  vec3 color = mix(shaded, sunlit, sunshine());
#else
  vec3 color = sunlit;
#endif
#if LAMPS > 0
  // Lamplight drowns the blue of the night, which would otherwise turn it pink.
  vec3 lamp = lamplight();
  color = sqrt(color * color / (1.0 + lamp.r * ambientSky.w * vec3(2.0, 3.0, 9.0)) + reflectance * lamp);
#endif
#ifdef WATER
  color += glint * ripples();
#endif
#ifdef SOLID
  pixel = vec4(color, 1.0);
#else
  pixel = vec4(color * opacity, opacity);
#endif
}
#endif
