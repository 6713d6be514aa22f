/*
 * Blends each frame into the picture resolved before it. JitterFor gives the shift for the view,
 * the scene is drawn with it, and Resolve then combines the result with the history. Only Resolve
 * moves the frame counter on, so the jitter stays the same until then.
 */
namespace CornerCup.Desktop.Rendering;

/// <summary>Anti-aliasing that gathers its samples over several frames.</summary>
internal sealed class TemporalSmoother
{
    private const float HistoryKept = 0.87f;

    /// <summary>Eight places within a pixel, no two in one row or column.</summary>
    private static readonly Vector2[] Pattern =
        [new(1, -3), new(-1, 3), new(5, 1), new(-3, -5), new(-5, 5), new(-7, -1), new(3, 7), new(7, -7)];

    private readonly ScreenShader resolve = new("taa.frag");
    private Matrix4x4 previous;
    private FrameTargets? historyOwner;
    private int frame;

    public Vector2 JitterFor(Vector2 size) => Pattern[frame % Pattern.Length] / 8 / size;

    /// <summary>
    /// Without a matching owner the next Resolve gives the history no weight, as it does for new
    /// targets.
    /// </summary>
    public void Forget() => historyOwner = null;

    public RenderTarget Resolve(FrameTargets targets, in Viewpoint view)
    {
        // The two swap roles each frame, even when the counter wraps from 7 to 0, because the
        // pattern's length is even.
        var (fresh, history) = (targets.History[frame % 2], targets.History[1 - (frame % 2)]);
        Matrix4x4.Invert(view.Steady, out var toWorld);
        fresh.Begin();
        history.Picture.Bind(Slot.Soft);
        targets.Depth.Bind(Slot.Depth);
        resolve.Program.Set("uToPreviousFrame", toWorld * previous);
        resolve.Program.Set("uHistory", new Vector2(historyOwner == targets ? HistoryKept : 0, ScenePass.ForegroundDepth));
        resolve.Run(targets.Scene.Picture);

        (previous, historyOwner, frame) = (view.Steady, targets, (frame + 1) % Pattern.Length);
        return fresh;
    }
}
