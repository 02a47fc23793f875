#ifdef VERTEX
void main() {
  gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}
#else
uniform sampler2DMS uTexture;
uniform vec4 uMapping; // from the pixel written to the pixel read: scale, offset
out vec4 result;

void main() {
  ivec2 pixel = ivec2(gl_FragCoord.xy * uMapping.xy + uMapping.zw);
  result = 0.25 * (texelFetch(uTexture, pixel, 0) + texelFetch(uTexture, pixel, 1)
    + texelFetch(uTexture, pixel, 2) + texelFetch(uTexture, pixel, 3));
}
#endif
