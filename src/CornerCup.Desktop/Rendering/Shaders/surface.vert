// Whatever varies evenly over a triangle is worked out here: without a graphics card, every uniform that the fragment
// shader reads is fetched anew for each pixel.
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

out vec3 vToEye;
out vec3 vSun;
out vec3 vSunPlace;
out vec3 vRoomPlace;
out vec3 vNormal;
out vec4 vColour;
out vec4 vUvAndFinish;

#if defined(LIGHTMAP)
out vec2 vLightmapUv;

void passLight(vec3 position, vec3 normal)
{
    vLightmapUv = aLightmapUv;
}
#elif defined(VERTEX_LIGHT)
uniform sampler2D uLightmap;
out vec4 vBaked;

void passLight(vec3 position, vec3 normal)
{
    vBaked = texelFetch(uLightmap, ivec2(aLightmapUv * vec2(textureSize(uLightmap, 0))), 0);
}
#elif defined(VOLUME)
uniform vec4 _VolumeMin;
uniform vec4 _VolumeInvSize;
uniform mat4 _VolumeMatrix;
out vec3 vVolumePlace;
out vec3 vVolumeNormal;

void passLight(vec3 position, vec3 normal)
{
    vVolumePlace = ((_VolumeMatrix * vec4(position + normal * 0.06, 1.0)).xyz - _VolumeMin.xyz) * _VolumeInvSize.xyz;
    vVolumeNormal = mat3(_VolumeMatrix) * normal;
}
#else
uniform vec3 uProbe[9];
out vec3 vProbeLight;

void passLight(vec3 position, vec3 n)
{
    vec3 light = uProbe[0] + uProbe[1] * n.x + uProbe[2] * n.y + uProbe[3] * n.z
        + uProbe[4] * (n.x * n.y) + uProbe[5] * (n.y * n.z) + uProbe[6] * (n.x * n.z)
        + uProbe[7] * (3.0 * n.z * n.z - 1.0) + uProbe[8] * (n.x * n.x - n.y * n.y);
    float indoors = indoorsAt(position - uRoomMiddle.xyz);
    vProbeLight = max(light, uProbe[0] * 0.15) * mix(uHorizon.w, 1.0, indoors);
    vSun *= mix(1.0, uSun.w, indoors);
}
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
    vec3 normal = unit(mat3(model) * aNormal);
    vNormal = normal;
    vToEye = uEye.xyz - position.xyz;
    vRoomPlace = position.xyz - uRoomMiddle.xyz;
    vColour = mix(vec4(1.0), aColour, uFinish.z) * uColour;
    vUvAndFinish = vec4(aUv * uFinish.w, mix(vec2(1.0), aFinish, uFinish.z) * uFinish.xy);
    vSunPlace = (uSunProjection * vec4(position.xyz + normal * uTowardsSun.w * 1.6, 1.0)).xyz;
    vSun = uSun.rgb * dot(normal, uTowardsSun.xyz);
#ifdef INDOORS
    vSun *= uSun.w;
#endif
    passLight(position.xyz, normal);
}
