namespace CornerCup.Desktop.Rendering;

/// <summary>Brings the drawn scene to the screen, with the blur behind popups and the post-processing volume's finish.</summary>
internal sealed class Finisher
{
    private const float BloomThreshold = 0.86f;

    private readonly ScreenShader shrink = new("shrink.frag");
    private readonly ScreenShader blur = new("blur.frag");

    /// <summary>
    /// Plain and soft; then both for a picture that is as large as the screen; then both again for such a picture whose
    /// edges are smoothed on the way.
    /// </summary>
    private readonly ScreenShader[] finishes =
    [
        new("finish.frag"), new("finish.frag", "SOFT"), new("finish.frag", "UNSCALED"), new("finish.frag", "SOFT", "UNSCALED"),
        new("finish.frag", "SMOOTHED"), new("finish.frag", "SOFT", "SMOOTHED"),
    ];

    /// <summary>
    /// Whether the finish will read a picture of this size one texel to a pixel, and so can blend in the weights of its
    /// edges that <see cref="EdgeSmoother.Weigh"/> found.
    /// </summary>
    public static bool CanSmooth(World world, Vector2 size, Vector4 area) =>
        !IsCopied(world, VolumeOf(world)) && IsUnscaled(size, area);

    /// <param name="area">Where the picture goes, as x, y, width and height in pixels from the bottom left.</param>
    /// <param name="isSmoothing">Blends in the weights of the edges, which <see cref="CanSmooth"/> allows.</param>
    public void Draw(World world, RenderTarget scene, FrameTargets targets, RenderTarget? output, Vector4 area, bool isSmoothing)
    {
        var stage = world.Stage;
        var volume = VolumeOf(world);
        if (IsCopied(world, volume))
        {
            scene.CopyTo(output, area);
            return;
        }

        var bloom = stage.Blur <= 0 && world.Display.Quality == QualityLevel.High ? volume?.Bloom ?? 0 : 0;
        var isSoft = stage.Blur > 0 || bloom > 0;
        if (isSoft)
            Soften(scene, targets.Soft, isBloom: bloom > 0);

        RenderTarget.Select(output);
        Gl.Viewport((int)area.X, (int)area.Y, (uint)area.Z, (uint)area.W);
        var reading = isSmoothing ? 4 : IsUnscaled(scene.Size, area) ? 2 : 0;
        var shader = finishes[(isSoft ? 1 : 0) + reading];
        shader.Program.Set("uGrade", new Vector4(stage.Blur, bloom, volume?.Vignette ?? 0, volume?.Saturation ?? 1));
        shader.Run(scene.Picture);
    }

    private static PostVolume? VolumeOf(World world)
    {
        var stage = world.Stage;
        var isGraded = stage.Camera!.PostProcessing && stage.PostVolumes.Count > 0 && world.Display.Quality != QualityLevel.Low;
        return isGraded ? stage.PostVolumes[^1] : null;
    }

    /// <summary>
    /// A copy is quickest in software. Real drivers may refuse one into the window, or show the desktop through its alpha.
    /// </summary>
    private static bool IsCopied(World world, PostVolume? volume) => IsSoftware && volume is null && world.Stage.Blur <= 0;

    private static bool IsUnscaled(Vector2 size, Vector4 area) => size == new Vector2(area.Z, area.W);

    public void Soften(RenderTarget scene, RenderTarget[] soft, bool isBloom)
    {
        soft[0].Begin();
        shrink.Program.Set("uThreshold", isBloom ? BloomThreshold : 0);
        shrink.Run(scene.Picture, scene.Size / soft[0].Size / 4);
        Blur(soft, isBloom ? 1.5f : 1);
        if (!isBloom)
            Blur(soft, 1.3f);
        soft[0].Picture.Bind(Slot.Soft);
    }

    private void Blur(RenderTarget[] soft, float reach)
    {
        soft[1].Begin();
        blur.Run(soft[0].Picture, new Vector2(reach, 0));
        soft[0].Begin();
        blur.Run(soft[1].Picture, new Vector2(0, reach));
    }
}
