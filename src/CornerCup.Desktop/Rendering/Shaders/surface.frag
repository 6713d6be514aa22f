#include "common.glsl"
#include "lighting.glsl"

in vec3 vPosition;
in vec3 vNormal;
in vec4 vColour;
in vec4 vUvAndFinish;

uniform sampler2D uTexture;
uniform vec4 uColour;
uniform vec4 uFinish;     // roughness, metalness, glow, texture repeats per unit
uniform vec4 uEmission;   // w: how much the paint in the vertices counts
uniform vec2 uCover;      // how much the surface hides what is behind it, and how far it has faded in

out vec4 oColour;

float highlight(vec3 normal, vec3 view, vec3 towardsLight, float roughness)
{
    float spread = roughness * roughness;
    float alignment = max(dot(normal, normalize(view + towardsLight)), 0.0);
    float falloff = alignment * alignment * (spread * spread - 1.0) + 1.0;
    return spread * spread / (4.0 * falloff * falloff);
}

// What polished things mirror: a warm floor, a dark line of furniture, a row of bright windows and a pale ceiling.
vec3 surroundings(vec3 direction, float roughness)
{
    float soft = 0.03 + roughness * 0.55;
    float height = direction.y + 0.22 * direction.x * direction.z;
    float across = abs(fract(direction.x * 0.8 + direction.z * 0.35 + 0.2) * 2.0 - 1.0);
    float window = smoothstep(-soft, soft, across - 0.5) * smoothstep(soft, -soft, abs(height - 0.22) - 0.4);
    float furniture = smoothstep(soft + 0.12, -soft, abs(height + 0.2));
    vec3 room = mix(vec3(0.86, 0.76, 0.66), vec3(1.05, 1.08, 1.12), smoothstep(-soft, soft, height + 0.1));
    return room * (1.0 - 0.75 * furniture) + window * vec3(1.1, 1.25, 1.45);
}

void main()
{
    vec4 paint = mix(vec4(1.0), vColour, uEmission.w) * uColour;
#ifdef TEXTURED
    paint *= texture(uTexture, vUvAndFinish.xy * uFinish.w);
#endif

#ifdef UNLIT
    oColour = vec4(paint.rgb, uCover.x) * paint.a * uCover.y;
#else
    vec2 finish = mix(vec2(1.0), vUvAndFinish.zw, uEmission.w) * uFinish.xy;
    float roughness = max(finish.x, 0.12);
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 albedo = toLight(paint.rgb);
    vec4 baked = bakedLight(vPosition, normal);
    vec3 outside = max(uRoomMin.xyz - vPosition, vPosition - uRoomMax.xyz);
    float indoors = clamp(1.2 - 5.0 * max(outside.x, max(outside.y, outside.z)), 0.0, 1.0);
    vec3 sun = uSun.rgb * (max(dot(normal, uTowardsSun.xyz), 0.0) * baked.a * mix(1.0, uSun.w, indoors));
    baked.rgb *= mix(uHorizon.w, 1.0, indoors);
    vec3 toEye = uEye.xyz - vPosition;
    float distance = length(toEye);

#ifdef MATT
    vec3 light = albedo * (baked.rgb + sun + uFinish.z * 2.0);
    vec3 shine = vec3(0.0);
#else
    vec3 view = toEye / distance;
    float facing = dot(normal, view);
    float grazing = 1.0 - clamp(facing, 0.0, 1.0);
    float polish = (1.0 - roughness) * (1.0 - roughness);
    vec3 reflectance = mix(vec3(0.012 + 0.035 * polish), albedo * 0.82, finish.y);
    vec3 rim = (1.0 - reflectance) * (grazing * grazing * grazing * grazing * polish * 0.5);
    vec3 shine = (reflectance + rim) * baked.rgb * surroundings(2.0 * facing * normal - view, roughness)
        + reflectance * sun * min(highlight(normal, view, uTowardsSun.xyz, roughness), 40.0);
#ifdef DIRECTIONAL
    vec3 lean = texture(uLightmapDirection, vLightmapUv).xyz * 2.0 - 1.0;
    shine += (reflectance + rim) * baked.rgb * highlight(normal, view, normalize(lean + normal * 0.02), max(roughness, 0.36))
        * length(lean);
#elif !defined(LIGHTMAP)
    // A lamp overhead, wherever the thing is carried, rounds its form and keeps china and steel lively in the shade.
    vec3 key = normalize(view + vec3(0.5, 1.1, -0.3));
    shine += reflectance * baked.rgb * min(highlight(normal, view, key, roughness), 14.0) * (0.6 - 0.4 * finish.y);
#ifndef VERTEX_LIGHT
    baked.rgb *= 0.76 + 0.42 * dot(normal, key);
#endif
#endif
    // A glowing shade is dimmer, and so warmer, towards its rim.
    vec3 glow = uFinish.z * mix(vec3(2.2), albedo * 0.7, min(grazing * 1.5, 1.0));
    vec3 light = albedo * ((baked.rgb + sun) * (1.0 - 0.85 * finish.y) + glow);
#endif

    light = mix(light + uEmission.rgb, uHorizon.rgb, clamp((distance - 18.0) * 0.0028, 0.0, 0.4));
#ifdef BLENDED
    // Glass lets the scene through but still shines, and thickens towards its edges.
    float cover = paint.a + (1.0 - paint.a) * min(paint.a * 4.0, 1.0) * min(dot(shine, vec3(0.3)), 0.85);
    oColour = vec4(develop(light + shine * (cover > paint.a ? 2.5 : 1.0)), uCover.x) * cover * uCover.y;
#else
    oColour = vec4(develop(light + shine), 1.0);
#endif
#endif
}
