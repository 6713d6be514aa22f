in vec2 vUv;

uniform sampler2D uSource;
uniform vec2 uStep;
uniform vec4 uColour;
uniform vec2 uChannel;   // picks the whole silhouette or its visible part

out vec4 oColour;

void main()
{
    if (texture(uSource, vUv).r > 0.5)
        discard;

    float near = 0.0;
    for (int i = 0; i < 10; i++)
    {
        float angle = float(i) * 0.6283;
        near += dot(textureLod(uSource, vUv + vec2(cos(angle), sin(angle)) * uStep, 0.0).rg, uChannel);
    }

    oColour = vec4(uColour.rgb, 1.0) * uColour.a * min(near, 1.0);
}
