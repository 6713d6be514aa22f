/*
 * Turns 2D outlines into flat or solid shapes. Outlines are first put in anticlockwise order by
 * Anticlockwise, because both the ear test and the inset rely on that winding. Extrusion builds
 * the sides and bevels from four rings of vertices, then closes both ends with the inset outline,
 * which Flat cuts into triangles. Slab is the same solid laid down.
 */
namespace CornerCup.Engine.Modelling;

public static partial class Shapes
{
    /// <summary>An outline drawn as seen from the front (x right, y up), given depth and soft edges.</summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel = 0.003f)
    {
        bevel = Math.Min(bevel, depth / 2);
        var loop = Anticlockwise(outline);
        var face = Inset(loop, bevel);
        var rim = Curves.Walk(loop, isClosed: true).ToArray();
        var writer = new ShapeWriter();
        var half = depth / 2;
        // The outer rings use the inset outline with normals straight along Z, the middle two the
        // full outline with sideways normals, so shading blends over each bevel.
        ReadOnlySpan<(float Z, float Lean)> rings = [(-half, -1), (bevel - half, 0), (half - bevel, 0), (half, 1)];
        foreach (var (z, lean) in rings)
        {
            foreach (var (point, normal, _) in rim)
            {
                // The lookup is by exact value, so the rim's points must equal the loop's own.
                var (place, outward) = lean == 0 ? (point, normal) : (face[Array.IndexOf(loop, point)], Vector2.Zero);
                writer.Add(new Vector3(place, z), new Vector3(outward, lean));
            }
        }

        writer.Grid(0, rim.Length);
        var front = Flat(face);
        return Shape.Join([writer.ToShape(), front.At(0, 0, -half), front.InsideOut().At(0, 0, half)]).BoxMapped();
    }

    /// <summary>An outline drawn as seen from above (x right, y away), raised from the ground with soft edges.</summary>
    public static Shape Slab(IReadOnlyList<Vector2> outline, float height, float bevel = 0.003f) =>
        Extrusion(outline, height, bevel).Turned(pitch: 90).At(0, height / 2, 0);

    /// <summary>A filled outline that faces the front (−Z). It may be concave, but has no holes.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline)
    {
        var writer = new ShapeWriter();
        var loop = Anticlockwise(outline);
        var left = loop.Select(point => writer.Add(new Vector3(point, 0), -Vector3.UnitZ, point)).ToList();
        while (left.Count >= 3)
        {
            // If no ear is found this gives 0, so each pass still removes a point and the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(loop, left, i));
            writer.Triangle(left[ear], left[(ear + 1) % left.Count], left[(ear + 2) % left.Count]);
            left.RemoveAt((ear + 1) % left.Count);
        }

        return writer.ToShape();
    }

    private static bool IsEar(Vector2[] loop, List<int> left, int first)
    {
        var (a, b, c) = (loop[left[first]], loop[left[(first + 1) % left.Count]], loop[left[(first + 2) % left.Count]]);
        bool Covers(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        return Turn(a, b, c) > 0 && !left.Any(index => Covers(loop[index]));
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var loop = outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 1e-6f).ToArray();
        // The sum is twice the signed area, negative for a clockwise loop.
        if (loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Length])).Sum() < 0)
            Array.Reverse(loop);
        return loop;
    }

    private static Vector2[] Inset(Vector2[] loop, float distance) => [.. loop.Select((point, i) =>
    {
        var before = Vector2.Normalize(Curves.RightOf(point - loop[(i + loop.Length - 1) % loop.Length]));
        var after = Vector2.Normalize(Curves.RightOf(loop[(i + 1) % loop.Length] - point));
        // At a square corner with normals (1, 0) and (0, 1) the point moves by (1, 1) * distance,
        // so both sides shift by the full distance. The 0.4 floor limits the move at very sharp
        // corners.
        return point - ((before + after) * distance / Math.Max(0.4f, 1 + Vector2.Dot(before, after)));
    })];
}
