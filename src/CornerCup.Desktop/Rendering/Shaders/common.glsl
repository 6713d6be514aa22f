// Laid out as FrameUniforms writes it.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uSunProjection;
    vec4 uEye;          // w: seconds
    vec4 uTowardsSun;   // w: the width of a shadow texel in metres
    vec4 uSun;          // w: how much stronger it counts indoors
    vec4 uZenith;
    vec4 uHorizon;      // w: how much brighter the outdoors looks from where the eye is
    vec4 uCloud;
    vec4 uViewRight;    // These two span half the picture one metre ahead.
    vec4 uViewUp;
    vec4 uViewForward;
    vec4 uRoomMiddle;
    vec4 uRoomReach;    // Half its size.
};

// Drivers disagree on what normalize makes of a vector with no length, which interpolation can leave.
vec3 unit(vec3 direction) { return direction * inversesqrt(max(dot(direction, direction), 1e-12)); }

// 1 within the room and 0 outside it, for a place measured from its middle.
float indoorsAt(vec3 place)
{
    vec3 outside = abs(place) - uRoomReach.xyz;
    return clamp(1.2 - 5.0 * max(outside.x, max(outside.y, outside.z)), 0.0, 1.0);
}

// Colours are stored as square roots of light: within a shade of sRGB, and cheap without a graphics card.
vec3 toLight(vec3 colour) { return colour * colour; }

// A film curve: a short toe, a straight middle that keeps the palette true, and a shoulder that never quite clips.
vec3 develop(vec3 light)
{
    light = max(light, 0.0);
    light = light * light / (light + 0.012) + dot(light, vec3(0.004));
    return sqrt(light * inversesqrt(light * light + 0.8));
}
