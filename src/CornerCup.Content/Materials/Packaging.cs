using CornerCup.Engine.Modelling;
using SkiaSharp;

namespace CornerCup.Content.Materials;

/// <summary>Printed paper and enamel: the wrappers of cups and tins, and the faces of packs and buttons.</summary>
public static class Packaging
{
    private const int WrapperWidth = 512;
    private const int FaceSize = 128;

    /// <summary>
    /// Goes once round a <see cref="Wrapped"/> shape: pinstripes above and below, and a badge in front and behind.
    /// </summary>
    /// <param name="proportion">The wrapper's height over its girth.</param>
    public static Material Wrapper(Rgba ground, Rgba trim, Emblem emblem, float proportion)
    {
        var height = (int)(WrapperWidth * proportion);
        return Printed(WrapperWidth, height, canvas =>
        {
            canvas.Clear(ground);
            using var paint = new SKPaint { IsAntialias = true, Color = trim };
            foreach (var (top, thickness) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.014f), (0.84f, 0.014f), (0.88f, 0.04f)])
                canvas.DrawRect(0, height * top, WrapperWidth, height * thickness, paint);
            var radius = Math.Min(height * 0.27f, WrapperWidth * 0.115f);
            for (var x = 0; x <= WrapperWidth; x += WrapperWidth / 2)
            {
                emblem.Stamp(canvas, new Vector2(x, height * 0.47f), radius, trim, ground);
                for (var dot = -1; dot <= 1; dot++)
                    canvas.DrawCircle(x + (WrapperWidth / 4) + (dot * 24), height * 0.47f, dot == 0 ? 7 : 4, paint);
            }
        });
    }

    /// <summary>A square with a round badge on it, for a picture-mapped shape.</summary>
    public static Material Badge(Rgba ground, Rgba disc, Rgba ink, Emblem emblem, float share = 0.8f) =>
        Printed(FaceSize, FaceSize, canvas =>
    {
        canvas.Clear(ground);
        emblem.Stamp(canvas, new Vector2(FaceSize / 2), FaceSize * share / 2, disc, ink);
    });

    /// <summary>Lays a wrapper round a turned shape, with its middle facing the front.</summary>
    public static Shape Wrapped(this Shape turned)
    {
        var (bounds, girth) = (turned.Bounds, -turned.Vertices.Min(vertex => vertex.Uv.X));
        return turned.With(vertex => vertex with
        {
            Uv = new Vector2(1 + (vertex.Uv.X / girth), (bounds.Max.Y - vertex.Position.Y) / bounds.Size.Y),
        });
    }

    private static Material Printed(int width, int height, Action<SKCanvas> painter) =>
        Finishes.Picture(Texture.Paint(width, height, painter)) with { Roughness = 0.5f };
}
