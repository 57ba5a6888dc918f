// Depth alone, for the shadow map.

void main() {
#ifdef VERTEX
    gl_Position = toClip * vec4(worldPosition(), 1.0);
#endif
}
