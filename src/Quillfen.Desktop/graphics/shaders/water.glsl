// The sea. Its pattern is laid out in the world, so the open water and the skirts along each shore join unseen.

flat VARYING vec3 color;
VARYING vec2 spot;
VARYING float shore;
VARYING vec3 shadowSpot;

#ifdef VERTEX

layout(location = 2) in vec4 ownColor;
layout(location = 3) in float nearness;
layout(location = 7) in vec4 tint;

// A skirt rises a little toward its land, so where two overlap the depth test picks the nearer shore.
const float SHORE_RISE = 0.12;

void main() {
    vec3 world = worldPosition();
    world.y += nearness * SHORE_RISE;
    color = ownColor.rgb * tint.rgb;
    spot = world.xz;
    shore = nearness;
    shadowSpot = inShadowMap(world, vec3(0.0, 1.0, 0.0));
    gl_Position = toClip * vec4(world, 1.0);
}

#else

uniform float time;

const vec3 SHADE = vec3(0.66, 0.78, 0.92);

// Four waves within -1..1 with a period of 1: near enough to sines, at a fraction of their cost.
vec4 waves(vec4 phase) {
    vec4 saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

float beyond(float edge, float value, float sharpness) {
    return clamp((value - edge) * sharpness, 0.0, 1.0);
}

void main() {
    // Long swells bend the shorter ripples, so that nothing lines up or visibly repeats.
    vec4 swell = waves(
        spot.x * vec4(0.071, -0.047, 0.23, -0.31) + spot.y * vec4(0.033, 0.059, 0.13, 0.19)
        + time * vec4(0.05, 0.04, 0.17, 0.13));
    vec4 ripple = waves(
        spot.x * vec4(0.02, -0.05, 0.03, 0.21) + spot.y * vec4(0.13, 0.21, 0.47, 0.07)
        + time * vec4(0.06, -0.05, 0.1, -0.07)
        + swell.xyzy * vec4(0.22, 0.3, 0.07, 0.45) + swell.zwxx * vec4(0.04, 0.05, 0.4, 0.3));

    // It pales as if over-exposed: blue water toward aqua, and lava toward yellow.
    vec3 dark = 1.0 - color;
    dark *= dark * dark;
    vec3 pale = 1.0 - 0.92 * dark;
    float bands = ripple.x + 0.6 * ripple.y;
    float lap = waves(vec4(time * 0.22 + 0.12 * swell.x)).x;
    float reach = shore + (0.035 * (swell.z + swell.w) + 0.07 * lap) * beyond(0.0, shore, 4.0);

    float paleness = 0.14 * beyond(0.45, bands, 9.0) - 0.12 * beyond(0.6, -bands, 9.0);
    paleness += 0.4 * shore + 0.22 * beyond(0.25, reach, 30.0);
    vec3 water = mix(color, pale, paleness);

    // The foam is a bright lip against the land, and a broken line that it leaves behind.
    float wake = beyond(0.0, 0.028 + 0.02 * ripple.w - abs(reach - 0.56 + 0.04 * lap), 45.0);
    float foam = max(beyond(0.74, reach, 45.0), 0.6 * wake);
    float sparkle = beyond(2.1, ripple.z * 1.6 + 0.42 * ripple.w + 0.2 * ripple.y, 22.0) * reflection;
    water = mix(water, 1.0 - 0.8 * dark * dark * dark, max(foam, 0.75 * sparkle));

    vec3 shade = SHADE * ambient;
    pixel = vec4(water * (shade + max(vec3(sunColor.r) - shade, 0.0) * sunshine(shadowSpot)), 1.0);
}

#endif
