namespace CornerCup.Desktop.Rendering;

/// <summary>
/// A large mesh seen as runs of triangles in the order that it lists them, so that a frame can leave out the runs that
/// are out of view or turned away. Without a graphics card, the main thread pays for every triangle that it hands over,
/// even one that is never filled; and a chunk of scenery is wide, with much of it off screen. Shapes list their faces
/// strip by strip and piece by piece, so that a run keeps to one small place and mostly faces one way.
/// </summary>
internal sealed class Clusters
{
    /// <summary>Triangles in a run: a run left out saves more than its test costs, and one drawn costs little more.</summary>
    public const int Size = 128;

    /// <summary>Smaller meshes are tested as a whole.</summary>
    public const int SmallestMesh = 4 * Size;

    private readonly Cluster[] clusters;
    private readonly List<(int First, int Count)> seen = [];

    private Clusters(Cluster[] clusters) => this.clusters = clusters;

    /// <summary>The runs of indices to draw, neighbours joined; each counts indices, not triangles.</summary>
    public IReadOnlyList<(int First, int Count)> Seen => seen;

    /// <summary>Triangles in <see cref="Seen"/>.</summary>
    public int SeenTriangles { get; private set; }

    /// <summary>Null for a mesh that is small, or that bends with bones.</summary>
    public static Clusters? Of(Mesh mesh)
    {
        if (mesh.Skin is not null || mesh.TriangleCount < SmallestMesh)
            return null;

        var runs = new Cluster[(mesh.TriangleCount + Size - 1) / Size];
        for (var i = 0; i < runs.Length; i++)
            runs[i] = Cluster.Of(mesh, i * Size * 3, Math.Min(Size, mesh.TriangleCount - (i * Size)) * 3);
        return new Clusters(runs);
    }

    /// <summary>Works out <see cref="Seen"/> for the mesh placed by <paramref name="world"/>.</summary>
    /// <param name="isCulled">Whether the faces turned away from the eye are left out.</param>
    public void Look(in Viewpoint view, in Matrix4x4 world, bool isCulled)
    {
        seen.Clear();
        SeenTriangles = 0;
        Matrix4x4.Invert(world, out var toModel);
        var eye = Vector3.Transform(view.Eye, toModel);
        foreach (var cluster in clusters)
        {
            if ((isCulled && cluster.IsTurnedFrom(eye)) || !view.Sees(cluster.Bounds.Transformed(world)))
                continue;

            SeenTriangles += cluster.Count / 3;
            if (seen.Count > 0 && seen[^1].First + seen[^1].Count == cluster.First)
                seen[^1] = (seen[^1].First, seen[^1].Count + cluster.Count);
            else
                seen.Add((cluster.First, cluster.Count));
        }
    }

    /// <summary>A run of indices whose faces all have normals within <see cref="Spread"/> of <see cref="Facing"/>.</summary>
    private readonly record struct Cluster(int First, int Count, Bounds Bounds, Vector3 Facing, float Spread)
    {
        public static Cluster Of(Mesh mesh, int first, int count)
        {
            var normals = new Vector3[count / 3];
            var bounds = Bounds.Empty;
            for (var i = 0; i < normals.Length; i++)
            {
                var (a, b, c) = Corners(mesh, first + (i * 3));
                var normal = Vector3.Cross(b - a, c - a);
                normals[i] = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
                bounds = bounds.Including(a).Including(b).Including(c);
            }

            var sum = normals.Aggregate(Vector3.Zero, (all, normal) => all + normal);
            var facing = sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
            var spread = normals.Where(normal => normal != Vector3.Zero).Select(normal => Vector3.Distance(normal, facing));
            return new Cluster(first, count, bounds, facing, spread.DefaultIfEmpty().Max());
        }

        /// <summary>
        /// True only if the eye is behind every face. For a face through corner p with normal n, the eye's height above
        /// it is n·(eye − p) = facing·(eye − p) + (n − facing)·(eye − p), and neither term can be larger than its bound:
        /// the box's lowest corner along the facing bounds the first, the spread and the box's reach the second.
        /// </summary>
        public bool IsTurnedFrom(Vector3 eye)
        {
            var (centre, half) = (Bounds.Centre, Bounds.HalfSize);
            var lowest = Vector3.Dot(Facing, centre) - Vector3.Dot(Vector3.Abs(Facing), half);
            var reach = Vector3.Distance(eye, centre) + half.Length();
            return Vector3.Dot(Facing, eye) - lowest + (Spread * reach) < 0;
        }

        private static (Vector3 A, Vector3 B, Vector3 C) Corners(Mesh mesh, int first) => (
            mesh.Vertices[mesh.Indices[first]].Position,
            mesh.Vertices[mesh.Indices[first + 1]].Position,
            mesh.Vertices[mesh.Indices[first + 2]].Position);
    }
}
