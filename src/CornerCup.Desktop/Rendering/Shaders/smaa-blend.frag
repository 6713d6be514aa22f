// Last step: takes from the neighbours what the weights say, along whichever axis has more.
uniform sampler2D uSource;
uniform sampler2D uSoft;

out vec4 oColour;

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    ivec2 next = min(place + 1, textureSize(uSoft, 0) - 1);
    vec4 own = texelFetch(uSoft, place, 0);
    vec2 sideways = vec2(own.x, texelFetch(uSoft, ivec2(next.x, place.y), 0).y);
    vec2 upright = vec2(own.z, texelFetch(uSoft, ivec2(place.x, next.y), 0).w);
    bool isSideways = max(sideways.x, sideways.y) > max(upright.x, upright.y);
    vec2 shares = isSideways ? sideways : upright;
    ivec2 axis = isSideways ? ivec2(1, 0) : ivec2(0, 1);
    vec4 here = texelFetch(uSource, place, 0);
    vec4 before = mix(here, texelFetch(uSource, max(place - axis, 0), 0), shares.x);
    vec4 after = mix(here, texelFetch(uSource, min(place + axis, next), 0), shares.y);
    oColour = mix(before, after, shares.y / (shares.x + shares.y + 1e-5));
}
