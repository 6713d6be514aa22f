namespace CornerCup.Engine.Graphics;

/// <summary>Joins a plan's pieces into few draws: by group, material and kind of light, in chunks that can be culled.</summary>
internal static class SceneryMerger
{
    private const int MostChunkTriangles = 5000;

    /// <summary>A chunk with fewer costs less to draw than to split, however wide it is.</summary>
    private const int FewestChunkTriangles = 1500;

    /// <summary>
    /// Outside the room, most is seen only through a window or door, and a small chunk is likelier to lie clear of them.
    /// </summary>
    private const int MostOutsideChunkTriangles = 1000;

    private const float WidestChunk = 14;

    public static Dictionary<SceneryGroup, Model> Merge(SceneryPlan plan, SceneryBake? bake)
    {
        var layouts = plan.Pieces.Select(piece => bake?.LayoutOf(piece.Shape)).ToList();
        if (layouts.Count(layout => layout is null) is > 0 and var stale)
            Log.Warning($"{stale} of {layouts.Count} pieces of scenery have no baked light.");

        return plan.Pieces
            .SelectMany(
                (piece, i) => (layouts[i]?.Patches ?? [LightPatch.Unbaked(piece.Shape)]).Select(patch => new Part(piece, patch)))
            .GroupBy(part => part.Piece.Group)
            .ToDictionary(group => group.Key, group => new Model([.. group
                .GroupBy(part => (part.Piece.Material, part.Patch.Kind, Zone: ZoneOf(part.Bounds, plan.Interior.Grown(0.2f))))
                .SelectMany(alike => Split([.. alike], alike.Key.Zone == 0 ? MostChunkTriangles : MostOutsideChunkTriangles))
                .Select(Join)]));
    }

    /// <summary>Inside the room, in its walls, or off to one side: chunks that keep to one can be hidden by the walls.</summary>
    private static int ZoneOf(Bounds piece, Bounds room) => piece switch
    {
        _ when room.Contains(piece) => 0,
        _ when piece.Max.Z < room.Min.Z => 1,
        _ when piece.Max.X < room.Min.X => 2,
        _ when room.Touches(piece) => 3,
        _ => 4,
    };

    private static IEnumerable<Part[]> Split(Part[] parts, int most)
    {
        var spread = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Centre));
        var (axis, triangles) = (spread.Size.X > spread.Size.Z ? 0 : 2, parts.Sum(part => part.Patch.Indices.Length / 3));
        var isClear = parts[0].Piece.Material.Blending != Blending.Opaque;
        var allowed = spread.Size[axis] < WidestChunk ? most : Math.Min(most, FewestChunkTriangles);

        // Glass is sorted by its middle, so its chunks must be small to come out in the right order.
        if (spread.Size[axis] < 1.5f || (triangles <= allowed && !(isClear && spread.Size[axis] > 5)))
            return [parts];

        return parts.GroupBy(part => part.Centre[axis] < spread.Centre[axis]).SelectMany(half => Split([.. half], most));
    }

    private static ModelPart Join(Part[] parts)
    {
        var (vertices, uvs, indices) =
            (new List<Vertex>(parts.Sum(part => part.Patch.Sources.Length)), new List<Vector2>(), new List<int>());
        foreach (var (piece, patch) in parts)
        {
            foreach (var index in patch.Indices)
                indices.Add(vertices.Count + index);
            foreach (var source in patch.Sources)
                vertices.Add(piece.Shape.Vertices[source]);
            uvs.AddRange(patch.Uvs);
        }

        var kind = parts[0].Patch.Kind;
        var mesh = new Mesh([.. vertices], [.. indices])
        {
            BakedLight = kind,
            LightmapUvs = kind == BakedLight.None ? null : [.. uvs],
        };
        return new ModelPart(mesh, parts[0].Piece.Material);
    }

    private sealed record Part(SceneryPiece Piece, LightPatch Patch)
    {
        public Bounds Bounds { get; } = Piece.Shape.Bounds;

        public Vector3 Centre => Bounds.Centre;
    }
}
