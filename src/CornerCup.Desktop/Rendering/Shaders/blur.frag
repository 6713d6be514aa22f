in vec2 vUv;

uniform sampler2D uSource;
uniform vec2 uStep;

out vec4 oColour;

// Nine texels of a bell curve in five filtered reads.
void main()
{
    oColour = texture(uSource, vUv) * 0.2
        + (texture(uSource, vUv + uStep * 1.42) + texture(uSource, vUv - uStep * 1.42)) * 0.295
        + (texture(uSource, vUv + uStep * 3.33) + texture(uSource, vUv - uStep * 3.33)) * 0.105;
}
