in vec2 vUv;

uniform sampler2D uSource;
uniform float uOpacity;

out vec4 oColour;

void main()
{
    oColour = vec4(texture(uSource, vUv).rgb, 1.0) * uOpacity;
}
