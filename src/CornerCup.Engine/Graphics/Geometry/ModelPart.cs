namespace CornerCup.Engine.Graphics;

/// <summary>One draw.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material);
