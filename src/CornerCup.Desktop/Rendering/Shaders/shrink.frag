in vec2 vUv;

uniform sampler2D uSource;
uniform vec2 uStep;
uniform float uThreshold;   // 0 keeps everything

out vec4 oColour;

void main()
{
    vec3 mean = 0.25 * (texture(uSource, vUv + uStep).rgb + texture(uSource, vUv - uStep).rgb
        + texture(uSource, vUv + vec2(uStep.x, -uStep.y)).rgb + texture(uSource, vUv + vec2(-uStep.x, uStep.y)).rgb);
    float kept = uThreshold > 0.0 ? smoothstep(uThreshold, 1.0, dot(mean, vec3(0.45, 0.45, 0.1))) : 1.0;
    oColour = vec4(mean * kept, 1.0);
}
