namespace CornerCup.Desktop.Rendering;

/// <summary>Makes stand-ins for far-off props: corners that share a small cube merge, and the triangles between them go.</summary>
internal static class Coarsening
{
    /// <summary>The side of the cubes, in metres.</summary>
    public const float Grain = 0.02f;

    /// <summary>Larger things have long, thin rails that would be missed.</summary>
    private const float LargestProp = 1.5f;

    public static bool Suits(Mesh mesh) =>
        mesh is { Skin: null, BakedLight: BakedLight.None, TriangleCount: > 200 } && mesh.Bounds.Size.Length() < LargestProp;

    public static Mesh Of(Mesh fine)
    {
        var snapped = Snapped(fine.Vertices);
        var (vertices, indices, known) = (new List<Vertex>(), new List<int>(), new Dictionary<Vertex, int>());
        for (var i = 0; i < fine.Indices.Length; i += 3)
        {
            var (a, b, c) = (snapped[fine.Indices[i]], snapped[fine.Indices[i + 1]], snapped[fine.Indices[i + 2]]);
            if (a.Position != b.Position && b.Position != c.Position && c.Position != a.Position)
                indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }

        return new Mesh([.. vertices], [.. indices]);

        int IndexOf(Vertex vertex)
        {
            var likeness = vertex with { Normal = Vector3.Round(vertex.Normal), Uv = Vector2.Round(vertex.Uv * 4) };
            if (known.TryAdd(likeness, vertices.Count))
                vertices.Add(vertex);
            return known[likeness];
        }
    }

    private static Vertex[] Snapped(Vertex[] vertices)
    {
        var firstIn = new Dictionary<Vector3, Vector3>();
        return Array.ConvertAll(vertices, vertex =>
        {
            var cube = Vector3.Round(vertex.Position / Grain);
            firstIn.TryAdd(cube, vertex.Position);
            return vertex with { Position = firstIn[cube] };
        });
    }
}
