// A dark figure of what stands behind something solid. Each corner is pulled toward the eye, which leaves it where
// it was on the screen, so that only what lies well behind another surface passes a test for being farther.

flat VARYING vec3 figureColor;

#ifdef VERTEX

layout(location = 2) in vec4 ownColor;
layout(location = 7) in vec4 tint;

uniform float pull;

// The ink of the outlines, so that the figure reads as the same hero drawn in shadow.
const vec3 INK = vec3(0.165, 0.129, 0.251);

void main() {
    vec3 world = worldPosition();
    world += normalize(eye - world) * min(pull, distance(eye, world) * 0.5);
    figureColor = mix(ownColor.rgb * tint.rgb, INK, 0.62);
    gl_Position = toClip * vec4(world, 1.0);
}

#else

void main() {
    pixel = vec4(figureColor, 1.0);
}

#endif
