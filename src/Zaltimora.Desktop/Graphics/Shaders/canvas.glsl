VARYING vec2 vUv;
VARYING vec4 vColour;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
uniform vec4 uMapping; // pixels to clip space: scale, offset

void main() {
  vUv = uv;
  vColour = colour;
  gl_Position = vec4(position * uMapping.xy + uMapping.zw, 0.0, 1.0);
}
#else
uniform sampler2D uTexture;
out vec4 result;

void main() {
  result = texture(uTexture, vUv) * vColour;
}
#endif
