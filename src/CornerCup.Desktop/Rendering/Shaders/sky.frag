#include "common.glsl"

in vec2 vUv;

uniform sampler2D uSource;   // red: thickness of cloud; green: finer wisps

out vec4 oColour;

void main()
{
    vec3 ray = normalize(uViewForward.xyz + uViewRight.xyz * (vUv.x * 2.0 - 1.0) + uViewUp.xyz * (vUv.y * 2.0 - 1.0));
    float height = max(ray.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    float nearSun = max(dot(ray, uTowardsSun.xyz), 0.0);
    float halo = pow(nearSun, 10.0);
    vec3 sky = mix(uZenith.rgb, uHorizon.rgb, low * low) + uSun.rgb * (halo * 0.18 + smoothstep(0.9993, 0.9998, nearSun) * 6.0);

    vec2 place = ray.xz / (height + 0.35) * 0.24 + uEye.w * vec2(0.0011, 0.0004);
    float thickness = texture(uSource, place).r;
    float sunward = texture(uSource, place + uTowardsSun.xz * 0.018).r;
    float lit = clamp(0.72 + (thickness - sunward) * 3.5 - (thickness - 0.6) * 1.1, 0.0, 1.0);
    vec3 cloud = mix(mix(uHorizon.rgb, uZenith.rgb, 0.25) * 0.9, uCloud.rgb, lit * lit);
    float cover = smoothstep(0.62, 0.69, thickness);
    oColour = vec4(develop(mix(sky, cloud, cover * smoothstep(0.02, 0.2, height)) * uHorizon.w), 1.0);
}
