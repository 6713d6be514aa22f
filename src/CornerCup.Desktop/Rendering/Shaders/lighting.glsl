// The four sources of soft light. Each gives the light on a surface in rgb, and in alpha the share of the sun that it sees.

const float LIGHTMAP_RANGE = 3.0;
const float LEAN_RANGE = 2.0;
const float SHADOW_TEXEL = 1.0 / 2048.0;

uniform sampler2DShadow uShadow;

in vec3 vSunPlace;

float sunSeen(float beyondTheMap)
{
    vec3 lookup = vSunPlace * 0.5 + vec3(0.5, 0.5, 0.49992);
#ifdef HIGH
    const vec3 apart = vec3(0.6, 0.35, 0.0) * SHADOW_TEXEL;
    float seen = 0.5 * (texture(uShadow, lookup + apart) + texture(uShadow, lookup - apart));
#else
    float seen = texture(uShadow, lookup);
#endif
    return max(abs(vSunPlace.x), abs(vSunPlace.y)) < 0.995 ? seen : beyondTheMap;
}

#if defined(LIGHTMAP)
uniform sampler2D uLightmap;
uniform sampler2D uLightmapDirection;
in vec2 vLightmapUv;

vec4 bakedLight()
{
    vec4 baked = texture(uLightmap, vLightmapUv);
    return vec4(toLight(baked.rgb) * LIGHTMAP_RANGE, smoothstep(0.0, 1.0, baked.a));
}
#elif defined(VERTEX_LIGHT)
in vec4 vBaked;

vec4 bakedLight()
{
#ifdef LOW
    return vec4(toLight(vBaked.rgb) * LIGHTMAP_RANGE, vBaked.a);
#else
    return vec4(toLight(vBaked.rgb) * LIGHTMAP_RANGE, sunSeen(vBaked.a));
#endif
}
#elif defined(VOLUME)
uniform sampler3D _Volume0;
uniform sampler3D _Volume1;
uniform sampler3D _Volume2;
in vec3 vVolumePlace;
in vec3 vVolumeNormal;

float channel(vec4 cell, vec3 normal)
{
    return cell.a * cell.a * max(0.15, 1.0 + dot(cell.xyz * 2.0 - 1.0, normal) * LEAN_RANGE);
}

vec4 bakedLight()
{
    vec3 facing = unit(gl_FrontFacing ? vVolumeNormal : -vVolumeNormal);
    vec3 light = vec3(
        channel(texture(_Volume0, vVolumePlace), facing),
        channel(texture(_Volume1, vVolumePlace), facing),
        channel(texture(_Volume2, vVolumePlace), facing));
    return vec4(light * LIGHTMAP_RANGE, sunSeen(1.0));
}
#else
in vec3 vProbeLight;

vec4 bakedLight()
{
    return vec4(vProbeLight, sunSeen(1.0));
}
#endif
