#include "common.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec2 aFinish;
layout(location = 5) in vec2 aLightmapUv;
layout(location = 6) in uvec2 aBones;
layout(location = 7) in float aSecondBoneShare;

#ifdef SKINNED
uniform mat4 uBones[32];
#else
uniform mat4 uModel;
#endif

uniform vec4 uColour;
uniform vec4 uFinish;   // roughness, metalness, how much the paint in the vertices counts, texture repeats per unit

out vec3 vPosition;
out vec3 vNormal;
out vec4 vColour;
out vec4 vUvAndFinish;

#ifdef LIGHTMAP
out vec2 vLightmapUv;
#endif
#ifdef VERTEX_LIGHT
uniform sampler2D uLightmap;
out vec4 vBaked;
#endif

void main()
{
#ifdef SKINNED
    mat4 model = uBones[aBones.x] * (1.0 - aSecondBoneShare) + uBones[aBones.y] * aSecondBoneShare;
#else
    mat4 model = uModel;
#endif
    vec4 position = model * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * position;
    vPosition = position.xyz;
    vNormal = mat3(model) * aNormal;
    vColour = mix(vec4(1.0), aColour, uFinish.z) * uColour;
    vUvAndFinish = vec4(aUv * uFinish.w, mix(vec2(1.0), aFinish, uFinish.z) * uFinish.xy);
#ifdef LIGHTMAP
    vLightmapUv = aLightmapUv;
#endif
#ifdef VERTEX_LIGHT
    vBaked = texelFetch(uLightmap, ivec2(aLightmapUv * vec2(textureSize(uLightmap, 0))), 0);
#endif
}
