using SkiaSharp;

namespace CornerCup.Engine.Ui;

/// <summary>What widgets paint with. Every colour is faded by the opacity of the widget being painted.</summary>
public sealed class Brush(SKCanvas surface) : IDisposable
{
    private readonly SKPaint paint = new();

    public SKCanvas Surface { get; } = surface;

    public float Opacity { get; internal set; } = 1;

    /// <summary>A plain smooth paint, valid until the next call.</summary>
    public SKPaint PaintOf(Rgba colour)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = colour.WithAlpha(colour.A * Opacity);
        return paint;
    }

    /// <summary>A paint for lines with round ends, valid until the next call.</summary>
    public SKPaint PenOf(Rgba colour, float width)
    {
        var pen = PaintOf(colour);
        (pen.Style, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) =
            (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }

    public void Fill(Rect area, float radius, Rgba colour)
    {
        if (colour.A > 0)
            Draw(area, radius, PaintOf(colour));
    }

    /// <summary>A line just inside the area's edge.</summary>
    public void Stroke(Rect area, float radius, Rgba colour, float width) =>
        Draw(area.Inset(width / 2), Math.Max(0, radius - (width / 2)), PenOf(colour, width));

    public void Blur(Rect area, float radius, Rgba colour, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / 2);
        PaintOf(colour).MaskFilter = blur;
        Draw(area, radius, paint);
    }

    public void Clip(Rect area, float radius)
    {
        using var shape = new SKRoundRect(area, radius);
        Surface.ClipRoundRect(shape, antialias: radius > 0);
    }

    public void Dispose() => paint.Dispose();

    private void Draw(Rect area, float radius, SKPaint with)
    {
        radius = Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        Surface.DrawRoundRect(area, radius, radius, with);
    }
}
