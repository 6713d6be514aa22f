namespace CornerCup.Desktop.Rendering;

/// <summary>The pictures that a frame passes through, all for one size. Each is made when first needed.</summary>
internal sealed class FrameTargets(int width, int height) : IDisposable
{
    /// <summary>
    /// The soft pictures have one height whatever the window's, so that blur and bloom look the same at every size.
    /// </summary>
    private const int SoftHeight = 180;

    private readonly List<RenderTarget> made = [];

    public Vector2 Size { get; } = new(width, height);

    public GpuTexture Depth { get; } = GpuTexture.DepthAndStencil(width, height);

    public RenderTarget Scene => field ??= Make(width, height, Depth);

    public RenderTarget Mask => field ??= Make(width, height);

    public RenderTarget Edges => field ??= Make(width, height, Depth);

    public RenderTarget Weights => field ??= Make(width, height, Depth);

    public RenderTarget Smoothed => field ??= Make(width, height, Depth);

    public RenderTarget Before => field ??= Make(width, height);

    public RenderTarget[] History => field ??= [Make(width, height), Make(width, height)];

    public RenderTarget[] Soft => field ??= [MakeSoft(), MakeSoft()];

    public void Dispose()
    {
        made.ForEach(target => target.Dispose());
        Depth.Dispose();
    }

    private RenderTarget MakeSoft() => Make(Math.Clamp(SoftHeight * width / height, 1, 4 * SoftHeight), SoftHeight);

    private RenderTarget Make(int across, int down, GpuTexture? depth = null)
    {
        made.Add(new RenderTarget(across, down, depth));
        return made[^1];
    }
}
