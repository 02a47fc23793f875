// Every mesh. MATT is lit at its corners; SHADED is lit at each pixel and takes the rim light.

uniform vec4 uEye;
uniform vec4 uKeyDirection, uKey, uSkyFill, uGroundFill;
uniform vec4 uFinish; // gloss, rim, whether it covers what is behind it, whether it is solid

VARYING vec4 vColour;
#if defined(TEXTURED) || defined(DECAL)
VARYING vec2 vUv;
#endif
#ifdef SHADED
VARYING vec3 vNormal;
VARYING vec3 vToEye;
#endif
#ifdef FOGGED
VARYING float vFog;
#endif

// What to multiply an sRGB colour by. The key wraps a little round the form, which keeps shadows soft.
vec3 lightOn(vec3 normal) {
  float key = clamp(dot(normal, uKeyDirection.xyz) * 0.88 + 0.12, 0.0, 1.0);
  key *= min(1.0, 0.4 + key * 2.4);
  return sqrt(mix(uGroundFill.rgb, uSkyFill.rgb, normal.y * 0.5 + 0.5) + uKey.rgb * key);
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
uniform mat4 uViewProjection;
uniform vec4 uColour, uUvTransform, uFogRange, uRight, uUp;

#ifdef SKINNED
layout(location = 4) in vec4 bones;
layout(location = 5) in vec4 weights;
uniform vec4 uBones[192];

mat3x4 pose(float bone) {
  int first = int(bone) * 3;
  return mat3x4(uBones[first], uBones[first + 1], uBones[first + 2]);
}
#else
uniform mat4 uModel, uNormalMatrix;
#endif

void main() {
#ifdef SKINNED
  mat3x4 skin = pose(bones.x) * weights.x + pose(bones.y) * weights.y
    + pose(bones.z) * weights.z + pose(bones.w) * weights.w;
  vec3 world = vec4(position, 1.0) * skin;
  vec3 facing = vec4(normal, 0.0) * skin;
#else
  vec3 world = (uModel * vec4(position, 1.0)).xyz;
  vec3 facing = mat3(uNormalMatrix) * normal;
#ifdef BILLBOARD
  world += (uRight.xyz * normal.x + uUp.xyz * normal.y) * length(uModel[0].xyz);
#endif
#endif
  gl_Position = uViewProjection * vec4(world, 1.0);

  vColour = colour * uColour;
  vColour.rgb *= vColour.a;
#if defined(TEXTURED) || defined(DECAL)
  vUv = uv * uUvTransform.xy + uUvTransform.zw;
#endif
#ifdef MATT
  facing = normalize(facing);
  vColour.rgb *= lightOn(dot(facing, normalize(uEye.xyz - world)) < -0.3 ? -facing : facing);
#endif
#ifdef SHADED
  vNormal = normalize(facing);
  vToEye = uEye.xyz - world;
#endif
#ifdef FOGGED
  vFog = (gl_Position.w - uFogRange.x) * uFogRange.y;
#endif
}
#else
uniform sampler2D uTexture, uDecal;
uniform vec4 uEmissive, uRim, uRimDirection, uFogColour, uFogRange;
out vec4 result;

void main() {
  vec4 surface = vec4(1.0);
#ifdef TEXTURED
  surface = texture(uTexture, vUv);
#endif
#ifdef DECAL
  vec4 decal = texture(uDecal, vUv);
  surface = decal + surface * (1.0 - decal.a);
#endif
  surface *= vColour;
#ifdef CUTOUT
  if (surface.a < 0.5) discard;
  surface /= surface.a;
#endif
  float alpha = max(surface.a, uFinish.w);
  vec3 colour = surface.rgb;

#ifdef SHADED
  vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
  vec3 toEye = normalize(vToEye);
  float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
  colour *= lightOn(normal);

  float side = clamp(dot(normal, uRimDirection.xyz), 0.0, 1.0);
  vec3 shine = uRim.rgb * (uFinish.y * side * side * edge * edge * 1.6);
#ifdef GLOSSY
  float gloss = uFinish.x;
  float aligned = max(dot(normal, normalize(uKeyDirection.xyz + toEye)), 0.0);
  shine += uKey.rgb * (pow(aligned, 8.0 + 110.0 * gloss * gloss) * gloss * (0.3 + 0.6 * gloss));
  float skyward = smoothstep(-0.05, 0.3, reflect(-toEye, normal).y);
  shine += sqrt(uSkyFill.rgb) * (skyward * gloss * gloss * (0.12 + 0.6 * edge * edge * edge));
#endif
  // Screened rather than added, so that light colours do not burn out.
  colour += min(shine, 1.0) * max(alpha - colour, 0.0);
#endif

#if defined(MATT) || defined(SHADED)
  // A soft shoulder, so that a white shirt in full light keeps its form.
  vec3 over = clamp(colour - 0.8, 0.0, 0.4);
  colour -= over * over * 1.25;
#endif
  colour += uEmissive.rgb * alpha;
#ifdef FOGGED
  colour = mix(colour, uFogColour.rgb * (alpha * uFinish.z), clamp(vFog, 0.0, 1.0) * uFogRange.z);
#endif
  result = vec4(colour, alpha * uFinish.z);
}
#endif
