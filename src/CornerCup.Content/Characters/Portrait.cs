using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Content.Characters;

/// <summary>A picture of someone's head and shoulders, painted from their model.</summary>
internal static class Portrait
{
    private const int Pixels = 256;
    private const float MetresAcross = 0.4f;

    public static Sprite Of(Look look) => Sprite.Painted(Pixels, Pixels, sheet =>
    {
        var mesh = look.Model.Parts[0].Mesh;
        var corners = mesh.Indices.Chunk(3)
            .OrderBy(triangle => triangle.Min(index => Depth(mesh.Vertices[index])))
            .SelectMany(triangle => triangle.Select(index => mesh.Vertices[index]))
            .ToArray();
        using var paint = new SKPaint { Color = SKColors.White };
        sheet.DrawVertices(SKVertexMode.Triangles, Array.ConvertAll(corners, OnSheet), Array.ConvertAll(corners, Shaded), paint);
    });

    // The features that are drawn on the skin (they alone have no UVs) come last, in the order in which they were laid.
    private static float Depth(Vertex vertex) => vertex.Uv == default ? 1 : vertex.Position.Z;

    private static SKPoint OnSheet(Vertex vertex)
    {
        var place = (Rig.HeadCentre - vertex.Position) / MetresAcross;
        return new SKPoint((0.5f + place.X) * Pixels, (0.48f + place.Y) * Pixels);
    }

    private static SKColor Shaded(Vertex vertex) => Rgba.Unpack(vertex.Colour).Darker(0.22f * (1 - Math.Max(0, vertex.Normal.Z)));
}
