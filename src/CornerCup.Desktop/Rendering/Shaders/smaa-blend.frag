// Last step: takes from the neighbours what the weights say, along whichever axis has more.
in vec2 vUv;

uniform sampler2D uSource;
uniform sampler2D uSoft;
uniform vec2 uStep;

out vec4 oColour;

void main()
{
    vec4 own = texture(uSoft, vUv);
    vec2 sideways = vec2(own.x, texture(uSoft, vUv + vec2(uStep.x, 0)).y);
    vec2 upright = vec2(own.z, texture(uSoft, vUv + vec2(0, uStep.y)).w);
    bool isSideways = max(sideways.x, sideways.y) > max(upright.x, upright.y);
    vec2 shares = isSideways ? sideways : upright;
    vec2 axis = isSideways ? vec2(uStep.x, 0) : vec2(0, uStep.y);
    oColour = mix(texture(uSource, vUv - axis * shares.x), texture(uSource, vUv + axis * shares.y),
        shares.y / (shares.x + shares.y + 1e-5));
}
