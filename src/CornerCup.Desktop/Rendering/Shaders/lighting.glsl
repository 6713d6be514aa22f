// The four sources of soft light. Each gives the light on a surface in rgb, and in alpha the share of the sun that it sees.

const float LIGHTMAP_RANGE = 3.0;
const float LEAN_RANGE = 2.0;
const float SHADOW_TEXEL = 1.0 / 2048.0;

uniform sampler2DShadow uShadow;

float sunSeen(vec3 position, vec3 normal, float beyondTheMap)
{
    vec3 place = (uSunProjection * vec4(position + normal * uTowardsSun.w * 1.6, 1.0)).xyz;
    vec3 lookup = place * 0.5 + vec3(0.5, 0.5, 0.49992);
#ifdef HIGH
    const vec3 apart = vec3(0.6, 0.35, 0.0) * SHADOW_TEXEL;
    float seen = 0.5 * (texture(uShadow, lookup + apart) + texture(uShadow, lookup - apart));
#else
    float seen = texture(uShadow, lookup);
#endif
    return max(abs(place.x), abs(place.y)) < 0.995 ? seen : beyondTheMap;
}

#if defined(LIGHTMAP)
uniform sampler2D uLightmap;
uniform sampler2D uLightmapDirection;
in vec2 vLightmapUv;

vec4 bakedLight(vec3 position, vec3 normal)
{
    vec4 baked = texture(uLightmap, vLightmapUv);
    return vec4(toLight(baked.rgb) * LIGHTMAP_RANGE, smoothstep(0.0, 1.0, baked.a));
}
#elif defined(VERTEX_LIGHT)
in vec4 vBaked;

vec4 bakedLight(vec3 position, vec3 normal)
{
#ifdef LOW
    return vec4(toLight(vBaked.rgb) * LIGHTMAP_RANGE, vBaked.a);
#else
    return vec4(toLight(vBaked.rgb) * LIGHTMAP_RANGE, sunSeen(position, normal, vBaked.a));
#endif
}
#elif defined(VOLUME)
uniform sampler3D _Volume0;
uniform sampler3D _Volume1;
uniform sampler3D _Volume2;
uniform vec4 _VolumeMin;
uniform vec4 _VolumeInvSize;
uniform mat4 _VolumeMatrix;

float channel(vec4 cell, vec3 normal)
{
    return cell.a * cell.a * max(0.15, 1.0 + dot(cell.xyz * 2.0 - 1.0, normal) * LEAN_RANGE);
}

vec4 bakedLight(vec3 position, vec3 normal)
{
    vec3 unturned = (_VolumeMatrix * vec4(position + normal * 0.06, 1.0)).xyz;
    vec3 place = (unturned - _VolumeMin.xyz) * _VolumeInvSize.xyz;
    vec3 facing = mat3(_VolumeMatrix) * normal;
    vec3 light = vec3(
        channel(texture(_Volume0, place), facing), channel(texture(_Volume1, place), facing),
            channel(texture(_Volume2, place), facing));
    return vec4(light * LIGHTMAP_RANGE, sunSeen(position, normal, 1.0));
}
#else
uniform vec3 uProbe[9];

vec4 bakedLight(vec3 position, vec3 n)
{
    vec3 light = uProbe[0] + uProbe[1] * n.x + uProbe[2] * n.y + uProbe[3] * n.z
        + uProbe[4] * (n.x * n.y) + uProbe[5] * (n.y * n.z) + uProbe[6] * (n.x * n.z)
        + uProbe[7] * (3.0 * n.z * n.z - 1.0) + uProbe[8] * (n.x * n.x - n.y * n.y);
    return vec4(max(light, uProbe[0] * 0.15), sunSeen(position, n, 1.0));
}
#endif
