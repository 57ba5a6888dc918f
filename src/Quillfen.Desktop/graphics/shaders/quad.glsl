// A tinted picture. Both the texture and the tint have their alpha multiplied in.

VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX

layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;

void main() {
    uv = cornerUv;
    tint = cornerTint;
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D page;

void main() {
    pixel = texture(page, uv) * tint;
}

#endif
