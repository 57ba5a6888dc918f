// Flat-shaded vertex colours. Faces are flat, so all the lighting is done at their corners, and a pixel has only to
// choose between sun and shade.

centroid VARYING vec4 shaded;
centroid VARYING vec3 sunlit;
VARYING vec3 shadowSpot;

#ifdef LAMP
centroid VARYING vec3 lamplit;
VARYING vec3 fromLamp;
#endif

#ifdef VERTEX

layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 ownColor;
layout(location = 3) in float ownGlow;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 coat;
layout(location = 9) in vec4 finish; // glow, unlit, opaque, additive

uniform vec3 toLamp;
uniform vec3 lampColor;
uniform vec3 lampPosition;
uniform float lampReach;

const vec3 SKY = vec3(0.70, 0.76, 0.94);
const vec3 BOUNCE = vec3(0.64, 0.54, 0.68);
const vec3 RIM = vec3(0.16, 0.19, 0.22);
const float FULL_SUN = 1.1;

// Dividing by the squared scale keeps normals true on a squashed model.
vec3 worldNormal() {
    vec3 squaredScale = placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz;
    vec3 normal = localNormal / max(squaredScale, 1e-12);
    return normalize(vec3(dot(placeX.xyz, normal), dot(placeY.xyz, normal), dot(placeZ.xyz, normal)));
}

void main() {
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec3 color = mix(ownColor.rgb * tint.rgb, coat.rgb, coat.a);

    // Shade deepens a colour as well as cooling it: its weaker channels lose the most.
    vec3 share = color / max(max(color.r, color.g), max(color.b, 0.01));
    vec3 shade = color * (0.74 + 0.26 * share * share);
    shade *= mix(BOUNCE, SKY, 0.55 + 0.45 * normal.y - 0.15 * normal.z);

    float grazing = 1.0 - abs(dot(normal, normalize(eye - world)));
    vec3 rim = RIM * grazing * grazing * grazing * (1.0 - abs(normal.y) * normal.y) * reflection;
    float facing = max(dot(normal, toSun), 0.0);
    facing *= 1.2 - 0.2 * facing;
    vec3 sun = max(color * FULL_SUN * sunColor - shade * ambient, 0.0) * facing;

    // What glows keeps a little of its lighting, or a crystal would lose its facets.
    float glow = max(min(ownGlow + finish.x, 1.0), finish.y);
    float alpha = max(ownColor.a * tint.a, finish.z);
    float lit = (1.0 - 0.8 * glow) * (1.0 - finish.y) * alpha;
    shaded = vec4((shade * ambient + rim) * lit + color * glow * alpha, alpha * (1.0 - finish.w));
    sunlit = sun * lit;
    shadowSpot = inShadowMap(world, normal);
    gl_Position = toClip * vec4(world, 1.0);

#ifdef LAMP
    lamplit = mix(shade * 0.85, color * FULL_SUN, max(dot(normal, toLamp), 0.0)) * lampColor * lit;
    fromLamp = (world - lampPosition) / lampReach;
#endif
}

#else

void main() {
    pixel = vec4(shaded.rgb + sunlit * sunshine(shadowSpot), shaded.a);
#ifdef LAMP
    pixel.rgb += lamplit * (1.0 - smoothstep(0.45, 1.0, length(fromLamp)));
#endif
}

#endif
