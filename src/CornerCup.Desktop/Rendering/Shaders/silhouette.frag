uniform sampler2D uDepth;

out vec4 oMask;

// Red covers the whole silhouette, green only the part that nothing hides.
void main()
{
    float nearest = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r;
    oMask = vec4(1.0, step(gl_FragCoord.z, nearest + (1.0 - nearest) * 0.03), 0.0, 1.0);
}
