using SkiaSharp;

namespace CornerCup.Engine.Ui;

/// <summary>A sprite, as large as fits without changing its shape, and tinted by the widget's colour.</summary>
public sealed class Picture : Widget
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>With a size, the picture is a square of that side.</summary>
    public Picture(Sprite? sprite = null, float? size = null) =>
        (Sprite, Width, Height, Colour) = (sprite, size, size, Rgba.White);

    public Sprite? Sprite { get; set => Repaint(ref field, value); }

    protected override void Paint(Brush brush)
    {
        if (Sprite?.Image is not { } image)
            return;

        var (room, natural) = (Frame.Inset(Padding), new Vector2(image.Width, image.Height));
        var size = natural * Math.Min(room.Size.X / natural.X, room.Size.Y / natural.Y);
        using var tint =
            Colour.WithAlpha(1) == Rgba.White ? null : SKColorFilter.CreateBlendMode(Colour.WithAlpha(1), SKBlendMode.Modulate);
        var paint = brush.PaintOf(Rgba.White.WithAlpha(Colour.A));
        paint.ColorFilter = tint;
        brush.Surface.DrawImage(image, new Rect(room.Centre - (size / 2), size), Smooth, paint);
    }
}
