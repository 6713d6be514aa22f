using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Graphics;

/// <summary>The triangles of a piece that are lit in one way, with their vertices split where the lightmap is cut.</summary>
/// <param name="Sources">For each vertex, the piece's own vertex that it copies.</param>
public sealed record LightPatch(BakedLight Kind, int[] Sources, Vector2[] Uvs, int[] Indices)
{
    public static LightPatch Unbaked(Shape shape) =>
        new(BakedLight.None, [.. Enumerable.Range(0, shape.Vertices.Length)], [], shape.Indices);
}
