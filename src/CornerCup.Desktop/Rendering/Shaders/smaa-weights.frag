// Second step. Measures the run of edge that a pixel lies on, redraws the true line from the way that the run's ends turn,
// and works out how much of the pixel, and of its neighbour over the edge, that line cuts off.
uniform sampler2D uSource;

out vec4 oWeights;

const int LONGEST_RUN = 10;

ivec2 lastTexel;

// x: the edge that runs along the search; y: the edge that crosses it.
vec2 edgesAt(ivec2 place, bool lies)
{
    vec2 edges = texelFetch(uSource, clamp(place, ivec2(0), lastTexel), 0).rg;
    return lies ? edges.gr : edges.rg;
}

// Follows the edge from a place, and gives the crossing edges at the run's last pixel (x) and at the one after it (y),
// which the ends' turns are read from: reading them here saves fetching those texels again.
int runLength(ivec2 place, ivec2 along, bool lies, bool isOnEdge, vec2 here, out vec2 crossings)
{
    int count = 0;
    vec2 last = here;
    vec2 next = edgesAt(place + along, lies);
    while (isOnEdge && count < LONGEST_RUN && next.x > 0.5)
    {
        count++;
        last = next;
        next = edgesAt(place + along * (count + 1), lies);
    }

    crossings = vec2(last.y, next.y);
    return count;
}

// How far into this row (positive) or the other the true line stands at a run's end, given the crossing edge there. A
// turn that goes on is a real corner.
float turnAt(ivec2 place, float crossing, ivec2 over, bool lies)
{
    float turn = crossing - edgesAt(place + over, lies).y;
    float isCorner = edgesAt(turn > 0.0 ? place - over : place + 2 * over, lies).y;
    return turn * (0.5 - 0.35 * isCorner);
}

// The area under a line that falls from 1 at the run's end to 0 at its middle, over one pixel.
float areaAt(float fromEnd, float halfRun)
{
    vec2 span = min(vec2(fromEnd, fromEnd + 1.0), halfRun);
    return (span.y - span.x) * (1.0 - (span.x + span.y) * 0.5 / halfRun);
}

vec2 weigh(ivec2 place, bool lies)
{
    ivec2 along = lies ? ivec2(1, 0) : ivec2(0, 1);
    vec2 here = edgesAt(place, lies);
    bool isOnEdge = here.x > 0.5;
    vec2 behindCrossings, aheadCrossings;
    int behind = runLength(place, -along, lies, isOnEdge, here, behindCrossings);
    int ahead = runLength(place, along, lies, isOnEdge, here, aheadCrossings);
    float halfRun = float(behind + ahead + 1) * 0.5;
    vec2 areas = vec2(
        turnAt(place - along * behind, behindCrossings.x, -along.yx, lies) * areaAt(float(behind), halfRun),
        turnAt(place + along * (ahead + 1), aheadCrossings.y, -along.yx, lies) * areaAt(float(ahead), halfRun));

    // Single steps make a diagonal, which cuts off twice as much as its row alone shows.
    if (behind + ahead == 0 && areas.x * areas.y < 0.0)
        areas *= 2.0;
    return isOnEdge ? vec2(dot(max(areas, 0.0), vec2(1.0)), dot(max(-areas, 0.0), vec2(1.0))) : vec2(0.0);
}

void main()
{
    lastTexel = textureSize(uSource, 0) - 1;
    ivec2 place = ivec2(gl_FragCoord.xy);
    oWeights = vec4(weigh(place, false), weigh(place, true));
}
