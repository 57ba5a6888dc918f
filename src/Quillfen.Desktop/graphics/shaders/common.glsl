// Put ahead of every shader. Each file holds both stages: VERTEX is defined for the first.

uniform mat4 toClip;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform float ambient;
uniform float reflection;

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 position;
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;

uniform mat4 toShadowMap;
uniform float shadowLift;

vec3 worldPosition() {
    vec4 local = vec4(position, 1.0);
    return vec3(dot(placeX, local), dot(placeY, local), dot(placeZ, local));
}

vec3 inShadowMap(vec3 world, vec3 normal) {
    return (toShadowMap * vec4(world + normal * shadowLift, 1.0)).xyz;
}

#else
#define VARYING in

out vec4 pixel;

uniform sampler2DShadow shadowMap;

// How much of the sun reaches a point, within 0..1.
float sunshine(vec3 at) {
#ifdef SOFT_SHADOWS
    vec2 texel = 1.25 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += texture(shadowMap, vec3(at.xy + vec2(x, y) * texel, at.z));
    return sum / 9.0;
#else
    return texture(shadowMap, at);
#endif
}

#endif
