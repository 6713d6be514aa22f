in vec2 vUv;
in vec4 vColour;

uniform sampler2D uTexture;
uniform vec2 uCover;   // how much the sprite hides what is behind it, and 1 when its texture is already multiplied by alpha

out vec4 oColour;

void main()
{
    vec4 texel = texture(uTexture, vUv);
    oColour = vec4(texel.rgb * vColour.rgb * max(texel.a, uCover.y), texel.a * uCover.x) * vColour.a;
}
