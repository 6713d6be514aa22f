#include "common.glsl"
#include "lighting.glsl"

in vec3 vToEye;
in vec3 vSun;   // negative where the sun is behind the surface
in vec3 vRoomPlace;
in vec3 vNormal;
in vec4 vColour;
in vec4 vUvAndFinish;

uniform sampler2D uTexture;
uniform vec4 uEmission;   // w: how brightly the surface glows in its own colour
uniform vec2 uCover;      // how much the surface hides what is behind it, and how far it has faded in

out vec4 oColour;

float highlight(vec3 normal, vec3 view, vec3 towardsLight, float roughness)
{
    float spread = roughness * roughness;
    float alignment = max(dot(normal, unit(view + towardsLight)), 0.0);
    float falloff = alignment * alignment * (spread * spread - 1.0) + 1.0;
    return spread * spread / (4.0 * falloff * falloff);
}

// What polished things mirror: the tall windows on the two street sides (-Z and -X) with their gleam on the floor, a
// dark line of furniture and a pale ceiling. The windows make one bright arc round the corner, so that a round thing
// shows one window rather than stripes.
vec3 surroundings(vec3 direction, float roughness)
{
    float soft = 0.03 + roughness * 0.5;
    float height = direction.y + 0.22 * direction.x * direction.z;
    vec2 level = direction.xz * inversesqrt(max(dot(direction.xz, direction.xz), 1e-4));
    float street = -0.7071 * (level.x + level.y);
    float upper = smoothstep(-soft, soft, height + 0.1);
    float window = smoothstep(0.72 - soft, 0.86 + soft, street) * smoothstep(-soft, soft, 0.74 - abs(height + 0.1));
    float furniture = 1.0 - smoothstep(-soft, soft + 0.12, abs(height + 0.2));
    return vec3(1.02, 1.03, 1.08) * (mix(0.52, 0.95, upper) * (1.0 - 0.7 * furniture) + window * mix(0.85, 1.25, upper));
}

// What the surface mirrors, as opposed to what it scatters.
vec3 sheen(vec3 albedo, vec3 normal, vec3 view, vec3 key, vec3 soft, vec3 sun)
{
    float roughness = max(vUvAndFinish.z, 0.12);
    float metalness = vUvAndFinish.w;
    float facing = dot(normal, view);
    float grazing = 1.0 - clamp(facing, 0.0, 1.0);
    float polish = (1.0 - roughness) * (1.0 - roughness);
    vec3 reflectance = mix(vec3(0.012 + 0.035 * polish), albedo * 0.82, metalness);
    vec3 mirrored = (reflectance + (1.0 - reflectance) * (grazing * grazing * grazing * grazing * polish * 0.5)) * soft;
    vec3 shine = mirrored * surroundings(2.0 * facing * normal - view, roughness)
        + reflectance * sun * min(highlight(normal, view, uTowardsSun.xyz, roughness), 40.0);
#ifdef DIRECTIONAL
    vec3 lean = texture(uLightmapDirection, vLightmapUv).xyz * 2.0 - 1.0;
    shine += mirrored * (highlight(normal, view, unit(lean + normal * 0.02), max(roughness, 0.36)) * length(lean));
#elif !defined(LIGHTMAP)
    shine += reflectance * soft * (min(highlight(normal, view, key, roughness), 14.0) * (0.6 - 0.4 * metalness));
#endif
    return shine;
}

// Without a graphics card even reading a uniform is paid for in every pixel, hence the many switches.
vec3 shade(vec3 albedo, out vec3 shine)
{
    vec3 normal = unit(gl_FrontFacing ? vNormal : -vNormal);
    vec3 view = normalize(vToEye);
    vec4 baked = bakedLight();
    vec3 sun = max(gl_FrontFacing ? vSun : -vSun, 0.0) * baked.a;
#if !defined(INDOORS) && (defined(LIGHTMAP) || defined(VERTEX_LIGHT))
    float indoors = indoorsAt(vRoomPlace);
    sun *= mix(1.0, uSun.w, indoors);
    baked.rgb *= mix(uHorizon.w, 1.0, indoors);
#endif

    // A lamp overhead, wherever a thing is carried, rounds its form and keeps china and steel lively in the shade.
    vec3 key = normalize(view + vec3(0.5, 1.1, -0.3));
#if defined(LIGHTMAP) || defined(VERTEX_LIGHT)
    vec3 light = baked.rgb + sun;
#else
    vec3 light = baked.rgb * (0.76 + 0.42 * dot(normal, key)) + sun;
#endif

#ifdef MATT
    shine = vec3(0.0);
#else
    shine = sheen(albedo, normal, view, key, baked.rgb, sun);
    light *= 1.0 - 0.85 * vUvAndFinish.w;
#endif
    light *= albedo;

#ifdef GLOWING
    // A glowing shade is dimmer, and so warmer, towards its rim.
    float rim = clamp(1.5 - 1.5 * dot(normal, view), 0.0, 1.0);
    light += uEmission.rgb + albedo * uEmission.w * mix(vec3(2.2), albedo * 0.7, rim);
#endif
#if !defined(INDOORS) && !defined(LOW)
    light = mix(light, uHorizon.rgb, clamp((length(vToEye) - 18.0) * 0.0028, 0.0, 0.4));
#endif
    return light;
}

void main()
{
    vec4 paint = vColour;
#ifdef TEXTURED
    paint *= texture(uTexture, vUvAndFinish.xy);
#endif

#ifdef UNLIT
    oColour = vec4(paint.rgb, uCover.x) * paint.a * uCover.y;
#else
    vec3 shine;
    vec3 light = shade(toLight(paint.rgb), shine);
#ifdef BLENDED
    // Glass lets the scene through but still shines, and thickens towards its edges.
    float edge = 1.0 - abs(dot(unit(vNormal), normalize(vToEye)));
    float thickening = min(dot(shine, vec3(0.8)) + edge * edge * edge * 0.35, 0.8);
    float cover = paint.a + (1.0 - paint.a) * min(paint.a * 4.0, 1.0) * thickening;
    oColour = vec4(develop(light + shine * (cover > paint.a ? 2.5 : 1.0)), uCover.x) * cover * uCover.y;
#else
    oColour = vec4(develop(light + shine), 1.0);
#endif
#endif
}
