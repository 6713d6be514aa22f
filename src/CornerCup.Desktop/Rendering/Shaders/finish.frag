in vec2 vUv;

uniform sampler2D uSource;
uniform sampler2D uSoft;
uniform vec4 uGrade;   // blur, bloom, vignette, saturation

out vec4 oColour;

#ifdef SMOOTHED
#include "smaa-blend.glsl"
#endif

void main()
{
#if defined(SMOOTHED) || defined(UNSCALED)
    // Each pixel is one texel, and a fetch costs less than a filtered read in software.
    ivec2 place = ivec2(vUv * vec2(textureSize(uSource, 0)));
    vec4 here = texelFetch(uSource, place, 0);
#endif
#if defined(SMOOTHED)
    // The last step of the anti-aliasing, on the way, which saves a copy of the picture and a pass over it.
    // Text clears the alpha where it lies. The weights of the edges beside it would otherwise soften its letters.
    vec3 colour = here.a <= 0.0 ? here.rgb : smoothedAt(uSource, place, here).rgb;
#elif defined(UNSCALED)
    vec3 colour = here.rgb;
#else
    vec3 colour = texture(uSource, vUv).rgb;
#endif
#ifdef SOFT
    vec3 soft = texture(uSoft, vUv).rgb;
    colour = mix(colour, soft, uGrade.x);
    colour += (1.0 - colour) * soft * uGrade.y;
#endif
    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle) * 2.0;
    colour = mix(vec3(dot(colour, vec3(0.3, 0.59, 0.11))), colour, uGrade.w);
    oColour = vec4(colour * (1.0 - uGrade.z * corner * sqrt(corner) * vec3(0.9, 1.0, 1.08)), 1.0);
}
