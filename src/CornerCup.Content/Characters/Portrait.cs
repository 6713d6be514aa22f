using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Content.Characters;

/// <summary>A picture of someone's head and shoulders, painted from their model.</summary>
internal static class Portrait
{
    private const int Pixels = 256;
    private const float MetresAcross = 0.46f;

    public static Sprite Of(Look look) => Sprite.Painted(Pixels, Pixels, sheet =>
    {
        var mesh = look.Model.Parts[0].Mesh;
        var corners = mesh.Indices.Chunk(3)
            .OrderBy(triangle => triangle.Average(index => Depth(mesh.Vertices[index])))
            .SelectMany(triangle => triangle.Select(index => mesh.Vertices[index]))
            .ToArray();
        using var paint = new SKPaint { Color = SKColors.White };
        sheet.DrawVertices(SKVertexMode.Triangles, Array.ConvertAll(corners, OnSheet), Array.ConvertAll(corners, Shaded), paint);
    });

    // Bare skin is pushed back, or its large triangles would cover the thin features that lie on it.
    private static float Depth(Vertex vertex) => vertex.Position.Z + (vertex.Uv == default ? 0.02f : 0);

    private static SKPoint OnSheet(Vertex vertex)
    {
        var place = (Rig.HeadCentre - vertex.Position) / MetresAcross;
        return new SKPoint((0.5f + place.X) * Pixels, (0.48f + place.Y) * Pixels);
    }

    private static SKColor Shaded(Vertex vertex) => Rgba.Unpack(vertex.Colour).Darker(0.22f * (1 - Math.Max(0, vertex.Normal.Z)));
}
