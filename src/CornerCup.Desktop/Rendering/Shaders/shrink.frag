in vec2 vUv;

uniform sampler2D uSource;
uniform vec2 uStep;
uniform float uThreshold;   // 0 keeps everything

out vec4 oColour;

void main()
{
    vec4 mean = 0.25 * (texture(uSource, vUv + uStep) + texture(uSource, vUv - uStep)
        + texture(uSource, vUv + vec2(uStep.x, -uStep.y)) + texture(uSource, vUv + vec2(-uStep.x, uStep.y)));
    float kept = uThreshold > 0.0 ? smoothstep(uThreshold, 1.0, dot(mean.rgb, vec3(0.45, 0.45, 0.1))) * mean.a : 1.0;
    oColour = vec4(mean.rgb * kept, 1.0);
}
