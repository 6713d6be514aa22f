namespace CornerCup.Engine.Graphics;

/// <summary>Triangles that never change. For corners a, b, c, the cross product of b − a and c − a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>From this roughness on, a sheen is too faint to be worth drawing.</summary>
    public const float MattRoughness = 0.7f;

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>One entry per vertex for a mesh that bends with a skeleton.</summary>
    public BoneWeights[]? Skin { get; init; }

    public BakedLight BakedLight { get; init; }

    /// <summary>Each vertex's place in the lightmap, for a mesh with baked light.</summary>
    public Vector2[]? LightmapUvs { get; init; }

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>No vertex is smooth enough to shine, unless a material makes it so.</summary>
    public bool IsMatt { get; } = Array.TrueForAll(vertices, vertex => (byte)vertex.Finish >= MattRoughness * 255);

    public int TriangleCount => Indices.Length / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
