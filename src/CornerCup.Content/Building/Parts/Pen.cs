/*
 * Chained drawing calls put fills, strokes and shapes on a canvas the caller owns. Each one goes
 * through Draw, which makes a fresh antialiased paint, hands it to the drawing step and returns
 * the same pen, so later calls paint over earlier ones.
 */
using SkiaSharp;

namespace CornerCup.Content.Building;

/// <summary>Draws on a page that is 100 units wide. Outlines are written as SVG path data.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public Pen Wash(Rgba colour) => Draw(colour, paint => canvas.DrawPaint(paint));

    public Pen Fill(Rgba colour, string outline) => Draw(colour, paint => Trace(outline, paint));

    /// <summary>
    /// Stroke settings last for this call only, because the next call gets its own paint, which
    /// fills by default.
    /// </summary>
    public Pen Line(Rgba colour, float width, string outline) => Draw(colour, paint =>
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        Trace(outline, paint);
    });

    public Pen Dot(Rgba colour, float x, float y, float radius) => Draw(colour, paint => canvas.DrawCircle(x, y, radius, paint));

    public Pen Patch(Rgba colour, float x, float y, float width, float height, float radius = 0) =>
        Draw(colour, paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    /// <summary>Draws something moved, scaled and turned.</summary>
    public Pen At(float x, float y, Action<Pen> drawing, float scale = 1, float degrees = 0)
    {
        // The drawing is scaled first, then turned, then moved, so its own origin lands on (x, y).
        // Line widths inside it scale too. Restore keeps the move from leaking into later calls.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        drawing(this);
        canvas.Restore();
        return this;
    }

    public Pen Repeat(int count, Action<int> drawing)
    {
        for (var i = 0; i < count; i++)
            drawing(i);
        return this;
    }

    private void Trace(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    private Pen Draw(Rgba colour, Action<SKPaint> stroke)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        stroke(paint);
        return this;
    }
}
