VARYING vec3 vRay;

#ifdef VERTEX
uniform vec4 uMapping; // half the view at one metre, and the lens shift

void main() {
  vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
  vRay = vec3((corner - uMapping.zw) * uMapping.xy, 1.0);
  gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec4 uUp; // the world's up, as the camera sees it
uniform vec4 uZenith, uHorizon, uGround;
out vec4 result;

void main() {
  float height = dot(normalize(vRay), uUp.xyz);
  float glow = 1.0 - abs(height);
  glow *= glow;
  vec3 colour = mix(height > 0.0 ? uZenith.rgb : uGround.rgb, uHorizon.rgb, glow * glow);

  // A little noise hides the bands of a dark gradient.
  float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
  result = vec4(colour + noise / 255.0, 1.0);
}
#endif
