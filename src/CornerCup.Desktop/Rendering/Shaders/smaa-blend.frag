// Last step, for the pixels on an edge of a copy, when the finish cannot do it on its way.
#include "smaa-blend.glsl"

uniform sampler2D uSource;

out vec4 oColour;

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    oColour = smoothedAt(uSource, place, texelFetch(uSource, place, 0));
}
