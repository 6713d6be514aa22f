// Fast approximate anti-aliasing: finds a contrast edge, walks along it to its ends, and slides the sample across it.
in vec2 vUv;

uniform sampler2D uSource;
uniform vec2 uStep;

out vec4 oColour;

// Green is most of brightness, and one channel is cheaper to read than three.
float luma(vec2 place) { return textureLod(uSource, place, 0.0).g; }

// The distance in pixels to the edge's end, and how the brightness changes there.
vec2 endOfEdge(vec2 start, vec2 along, float level, float tolerance)
{
    vec2 end = vec2(0.0);
    for (float stride = 1.0; end.x < 12.0 && abs(end.y) < tolerance; stride *= 2.0)
    {
        end.x += stride;
        end.y = luma(start + along * end.x) - level;
    }

    return end;
}

void main()
{
    vec4 own = texture(uSource, vUv);
    float here = own.g;
    vec4 beside = vec4(
        luma(vUv - vec2(uStep.x, 0)), luma(vUv + vec2(uStep.x, 0)), luma(vUv - vec2(0, uStep.y)), luma(vUv + vec2(0, uStep.y)));
    vec4 change = abs(beside - here);
    float contrast = max(max(change.x, change.y), max(change.z, change.w));
    if (contrast * own.a < 0.075)
        discard;

    bool lies = change.z + change.w >= change.x + change.y;
    vec2 pair = lies ? beside.zw : beside.xy;
    bool backwards = abs(pair.x - here) > abs(pair.y - here);
    float other = backwards ? pair.x : pair.y;
    vec2 across = (lies ? vec2(0, uStep.y) : vec2(uStep.x, 0)) * (backwards ? -1.0 : 1.0);
    vec2 along = lies ? vec2(uStep.x, 0) : vec2(0, uStep.y);

    float level = (here + other) * 0.5;
    vec2 behind = endOfEdge(vUv + across * 0.5, -along, level, abs(other - here) * 0.25);
    vec2 ahead = endOfEdge(vUv + across * 0.5, along, level, abs(other - here) * 0.25);
    vec2 nearer = behind.x < ahead.x ? behind : ahead;
    float slide = (nearer.y < 0.0) != (here < level) ? 0.5 - nearer.x / (behind.x + ahead.x) : 0.0;
    float speck = smoothstep(0.0, 1.0, abs(dot(beside, vec4(0.25)) - here) / contrast);
    oColour = textureLod(uSource, vUv + across * max(slide, speck * 0.45), 0.0);
}
