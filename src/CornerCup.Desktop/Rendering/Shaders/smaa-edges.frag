// Morphological anti-aliasing, first step. Red marks an edge on a pixel's left, green one below it.
uniform sampler2D uSource;

out vec4 oEdges;

const float THRESHOLD = 0.08;

ivec2 lastTexel;

// Green is most of brightness, and one channel is cheaper to read than three.
float luma(int x, int y) { return texelFetch(uSource, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), lastTexel), 0).g; }

void main()
{
    lastTexel = textureSize(uSource, 0) - 1;
    vec4 own = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0);
    float here = own.g;
    vec4 beside = vec4(luma(-1, 0), luma(0, -1), luma(1, 0), luma(0, 1));
    vec4 change = abs(beside - here);
    float strongest = max(max(change.x, change.y), max(change.z, change.w));
    if (strongest * own.a < THRESHOLD)
        discard;

    // The eye overlooks a faint edge beside a strong one, and following it would break the strong one's line.
    oEdges = vec4(step(max(THRESHOLD, strongest * 0.5), change.xy), 0.0, 1.0);
}
