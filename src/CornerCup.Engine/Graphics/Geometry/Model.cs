namespace CornerCup.Engine.Graphics;

/// <summary>Meshes with their materials. Build one once per run and share it between objects and scene loads.</summary>
public sealed class Model(params ModelPart[] parts)
{
    public ModelPart[] Parts { get; } = parts;

    public Bounds Bounds { get; } = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));

    public int TriangleCount => Parts.Sum(part => part.Mesh.TriangleCount);
}
