// Morphological anti-aliasing, first step. Red marks an edge on a pixel's left, green one below it.
uniform sampler2D uSource;

out vec2 oEdges;

const float THRESHOLD = 0.07;

float luma(int x, int y)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uSource, 0) - 1);
    return dot(texelFetch(uSource, place, 0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    float here = luma(0, 0);
    vec4 beside = vec4(luma(-1, 0), luma(0, -1), luma(1, 0), luma(0, 1));
    vec4 change = abs(beside - here);
    float strongest = max(max(change.x, change.y), max(change.z, change.w));
    if (strongest < THRESHOLD)
        discard;

    // The eye overlooks a faint edge beside a strong one, and following it would break the strong one's line.
    oEdges = step(max(THRESHOLD, strongest * 0.5), change.xy);
}
