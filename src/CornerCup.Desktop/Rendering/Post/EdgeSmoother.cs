namespace CornerCup.Desktop.Rendering;

/// <summary>
/// The two kinds of anti-aliasing that work from one frame alone. Both repaint only the edges of a copy, unless the finish
/// takes the last step of the morphological kind on its way.
/// </summary>
internal sealed class EdgeSmoother
{
    private readonly ScreenShader fxaa = new("fxaa.frag");
    private readonly ScreenShader findEdges = new("smaa-edges.frag");
    private readonly ScreenShader weighEdges = new("smaa-weights.frag");
    private readonly ScreenShader blendEdges = new("smaa-blend.frag");

    public RenderTarget Fxaa(FrameTargets targets)
    {
        BeginCopy(targets);
        fxaa.Run(targets.Scene.Picture);
        return targets.Smoothed;
    }

    public RenderTarget Smaa(FrameTargets targets)
    {
        Weigh(targets);
        Gl.Enable(EnableCap.StencilTest);
        BeginCopy(targets);
        blendEdges.Run(targets.Scene.Picture);
        Gl.Disable(EnableCap.StencilTest);
        return targets.Smoothed;
    }

    /// <summary>
    /// The first two steps of <see cref="Smaa"/>. They leave the weights bound for the last one, and the stencil test set
    /// to pass only the pixels on an edge, but switched off.
    /// </summary>
    public void Weigh(FrameTargets targets)
    {
        // The stencil keeps the costly steps to the few pixels that the first one did not discard.
        targets.Edges.Begin(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(StencilFunction.Always, 1, 1);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        findEdges.Run(targets.Scene.Picture);

        Gl.StencilFunc(StencilFunction.Equal, 1, 1);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        targets.Weights.Begin(ClearBufferMask.ColorBufferBit);
        weighEdges.Run(targets.Edges.Picture);
        Gl.Disable(EnableCap.StencilTest);
        targets.Weights.Picture.Bind(Slot.Weights);
    }

    private static void BeginCopy(FrameTargets targets)
    {
        targets.Scene.CopyTo(targets.Smoothed);
        targets.Smoothed.Begin();
    }
}
