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
#ifdef SHADOWED
uniform vec4 uShadowTexel; // its size in the map, and in metres
VARYING vec3 vShadowPlace;
#ifdef MATT
VARYING vec3 vInShadow; // what is left of the light there
#endif
#endif

// The key wraps a little round the form, which keeps its edge soft.
float keyOn(vec3 normal) {
  float key = clamp(dot(normal, uKeyDirection.xyz) * 0.9 + 0.1, 0.0, 1.0);
  return key * min(1.0, 0.3 + key * 2.4);
}

// What to multiply an sRGB colour by.
vec3 lightOn(vec3 normal, float key) {
  return sqrt(mix(uGroundFill.rgb, uSkyFill.rgb, normal.y * 0.5 + 0.5) + uKey.rgb * key);
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
uniform mat4 uViewProjection, uShadowProjection;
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
  facing = normalize(facing);
#ifdef MATT
  if (dot(facing, normalize(uEye.xyz - world)) < -0.3) facing = -facing;
  vec3 light = lightOn(facing, keyOn(facing));
  vColour.rgb *= light;
#endif
#ifdef SHADOWED
  // Looking from a little above the surface keeps it out of its own shadow.
  vec3 lifted = world + (facing * 2.0 + uKeyDirection.xyz * 1.5) * uShadowTexel.y;
  vShadowPlace = (uShadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#ifdef MATT
  vInShadow = lightOn(facing, 0.0) / max(light, 0.001);
#endif
#endif
#ifdef SHADED
  vNormal = facing;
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

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;

float reachedByKey() {
  vec3 step = vec3(0.6, -0.6, 0.0) * uShadowTexel.x;
  float reached = 0.25 * (texture(uShadowMap, vShadowPlace + step.xxz) + texture(uShadowMap, vShadowPlace + step.xyz)
    + texture(uShadowMap, vShadowPlace + step.yxz) + texture(uShadowMap, vShadowPlace + step.yyz));

  // Shadows fade out at the edge of their area.
  vec3 outward = abs(vShadowPlace - 0.5);
  return max(reached, clamp(max(outward.x, max(outward.y, outward.z)) * 25.0 - 11.5, 0.0, 1.0));
}
#else
float reachedByKey() { return 1.0; }
#endif

void main() {
  vec4 surface = vec4(1.0);
#if defined(TEXTURED) && defined(SHADED)
  // Faces and badges want more detail than the mipmaps would choose.
  surface = texture(uTexture, vUv, -0.6);
#elif defined(TEXTURED)
  surface = texture(uTexture, vUv);
#endif
#ifdef DECAL
  vec4 decal = texture(uDecal, vUv);
  surface = decal + surface * (1.0 - decal.a);
#endif
  // Under multisampling, a pixel at a triangle's edge is shaded at its centre even when only some of its samples lie
  // inside, so a vertex alpha that changes steeply across the triangle runs on there past 0 or 1. Below 0 the colour,
  // premultiplied, turns negative, and the shading below makes a light speck of it: a line of them where clipped hair
  // fades into the skin.
  surface *= vColour.a < 0.0 ? vec4(0.0) : vColour / max(vColour.a, 1.0);
#ifdef CUTOUT
  if (surface.a < 0.5) discard;
  surface /= surface.a;
#endif
  float alpha = max(surface.a, uFinish.w);
  vec3 colour = surface.rgb;

#if defined(MATT) && defined(SHADOWED)
  colour *= mix(vInShadow, vec3(1.0), reachedByKey());
#endif
#ifdef SHADED
  vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
  vec3 toEye = normalize(vToEye);
  float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
#ifdef STRANDS
  // A layer of strands seen slantwise is crossed along a longer path: what shows through it falls as a power of the
  // path's length, so that at its outline it hides what is behind it as the strands themselves would.
  float dense = 1.0 - pow(1.0 - min(alpha, 1.0), 1.0 / max(1.0 - edge, 0.1));
  colour *= dense / max(alpha, 0.0001);
  alpha = dense;
#endif
  float reached = reachedByKey();
  float key = keyOn(normal) * reached;

  // Colours deepen in the shade instead of greying, as light that bounces about in skin and cloth makes them.
  vec3 hue = colour / max(max(colour.r, colour.g), max(colour.b, 0.001));
  colour *= lightOn(normal, key) * mix(vec3(1.0), hue, 0.3 * (1.0 - key) * (1.0 - key));

  float side = clamp(dot(normal, uRimDirection.xyz), 0.0, 1.0);
  vec3 shine = uRim.rgb * (uFinish.y * side * side * side * smoothstep(0.22, 0.72, edge) * 1.3);
#ifdef GLOSSY
  float gloss = uFinish.x;
  float aligned = max(dot(normal, normalize(uKeyDirection.xyz + toEye)), 0.0);
  shine += uKey.rgb * (pow(aligned, 8.0 + 110.0 * gloss * gloss) * gloss * (0.4 + 0.5 * gloss) * reached);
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
