// Takes from a pixel's neighbours what the weights of its edges say, along whichever axis has more.
uniform sampler2D uWeights;

// Here is the picture's own texel at the place.
vec4 smoothedAt(sampler2D picture, ivec2 place, vec4 here)
{
    ivec2 next = min(place + 1, textureSize(uWeights, 0) - 1);
    vec4 own = texelFetch(uWeights, place, 0);
    vec2 sideways = vec2(own.x, texelFetch(uWeights, ivec2(next.x, place.y), 0).y);
    vec2 upright = vec2(own.z, texelFetch(uWeights, ivec2(place.x, next.y), 0).w);
    bool isSideways = max(sideways.x, sideways.y) > max(upright.x, upright.y);
    vec2 shares = isSideways ? sideways : upright;
    ivec2 axis = isSideways ? ivec2(1, 0) : ivec2(0, 1);
    vec4 before = mix(here, texelFetch(picture, max(place - axis, 0), 0), shares.x);
    vec4 after = mix(here, texelFetch(picture, min(place + axis, next), 0), shares.y);
    return mix(before, after, shares.y / (shares.x + shares.y + 1e-5));
}
