using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>
/// The picture of a canvas in the world. It is painted no finer than it has been seen, and again when the eye comes closer.
/// </summary>
internal sealed class WorldSheet(Canvas canvas) : IDisposable
{
    private const float FewestPixels = 128;
    private const float MostPixels = 2048;

    private CanvasSheet? sheet;

    public static (Vector3 HalfRight, Vector3 HalfUp) Span(Canvas canvas)
    {
        var half = canvas.Size * canvas.MetresPerUnit / 2;
        return (canvas.WorldMatrix.X.AsVector3() * half.X, canvas.WorldMatrix.Y.AsVector3() * half.Y);
    }

    /// <summary>
    /// Brings the picture up to date. It runs before the scene is drawn: a driver without a graphics card would otherwise
    /// finish all that is drawn so far before it takes the new pixels, and split the scene to make the smaller copies.
    /// </summary>
    public void Refresh(in Viewpoint view)
    {
        var (halfRight, halfUp) = Span(canvas);
        var longerSide = Math.Max(halfRight.Length(), halfUp.Length()) * 2;
        var needed =
            Math.Clamp(view.PixelsAcross(longerSide, Vector3.Distance(view.Eye, canvas.Position)), FewestPixels, MostPixels);
        if (sheet is null || Math.Max(sheet.Size.X, sheet.Size.Y) < needed)
            Resize(StepFor(needed));
        if (sheet!.Show(canvas))
            sheet.Texture.Mipmapped(QualityLevel.High);
    }

    public void Draw(SpritePainter sprites)
    {
        var (halfRight, halfUp) = Span(canvas);
        sprites.Add(canvas.Position, halfRight, halfUp, Rgba.White);

        // Clearing the picture's alpha tells anti-aliasing and bloom to leave the text alone.
        Gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        sprites.Flush(sheet!.Texture, isPremultiplied: true);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Dispose() => sheet?.Dispose();

    /// <summary>
    /// Sizes come in doublings, so that walking up to a sheet from across the room repaints it two or three times rather
    /// than at every step, and so that each size is fine enough for a while.
    /// </summary>
    private static float StepFor(float needed) => BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(needed));

    private void Resize(float longerSide)
    {
        var size = Vector2.Round(
            canvas.Size / Math.Max(canvas.Size.X, canvas.Size.Y) * longerSide, MidpointRounding.ToPositiveInfinity);
        sheet?.Dispose();
        sheet = new CanvasSheet((int)size.X, (int)size.Y);
    }
}
