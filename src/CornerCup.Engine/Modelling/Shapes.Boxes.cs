namespace CornerCup.Engine.Modelling;

/// <summary>
/// The modelling kit's basic forms. Sizes and UVs are in metres; a form is centred on the origin unless it says otherwise.
/// </summary>
public static partial class Shapes
{
    private const float LargestChamfer = 0.012f;

    /// <summary>A box with soft edges: 44 triangles up to a radius of 12 mm, 108 above, 300 from 4 cm.</summary>
    public static Shape Box(float width, float height, float depth, float radius = 0.006f)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        return (radius <= LargestChamfer ? Chamfered(core, radius) : Rounded(core, radius, radius < 0.04f ? 1 : 2)).BoxMapped();
    }

    public static Shape Box(Bounds bounds, float radius = 0.006f) =>
        Box(bounds.Size.X, bounds.Size.Y, bounds.Size.Z, radius).At(bounds.Centre);

    /// <summary>An upright sheet that faces the front (−Z) and carries one whole picture.</summary>
    public static Shape Sheet(float width, float height) => Flat(Curves.Rectangle(width, height)).PictureMapped();

    private static Shape Chamfered(Vector3 core, float radius)
    {
        // Each corner has one vertex on each of its three faces. Their normals blend over the chamfers, which rounds them.
        var writer = new ShapeWriter();
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, (corner >> 2) - 0.5f) * 2;
            for (var axis = 0; axis < 3; axis++)
                writer.Add((core * side) + (Axis(axis) * side * radius), Axis(axis) * side);
            writer.Triangle(corner * 3, (corner * 3) + 1, (corner * 3) + 2);
        }

        for (var axis = 0; axis < 3; axis++)
            JoinChamferedCorners(writer, axis);
        return writer.ToShape();
    }

    private static void JoinChamferedCorners(ShapeWriter writer, int axis)
    {
        var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
        var (along, u, v) = (1 << axis, 1 << second, 1 << third);
        static int On(int corner, int face) => (corner * 3) + face;

        foreach (var start in (int[])[0, along])
            writer.Quad(On(start, axis), On(start + u, axis), On(start + u + v, axis), On(start + v, axis));
        foreach (var start in (int[])[0, u, v, u + v])
            writer.Quad(On(start, second), On(start + along, second), On(start + along, third), On(start, third));
    }

    private static Shape Rounded(Vector3 core, float radius, int steps)
    {
        var writer = new ShapeWriter();
        var stops = Enumerable.Range(0, steps + 1).Select(step => float.TanPi(step / (4f * steps))).ToArray();
        (float Side, float Lean)[] lines = [.. stops.Reverse().Select(lean => (-1f, -lean)), .. stops.Select(lean => (1f, lean))];
        for (var face = 0; face < 6; face++)
        {
            var (outward, u, v) = (Axis(face % 3) * (face < 3 ? 1 : -1), Axis((face + 1) % 3), Axis((face + 2) % 3));
            var first = writer.VertexCount;
            foreach (var (row, column) in lines.SelectMany(_ => lines, (row, column) => (row, column)))
            {
                var normal = (outward + (u * column.Lean) + (v * row.Lean)).Unit();
                writer.Add((core * (outward + (u * column.Side) + (v * row.Side))) + (normal * radius), normal);
            }

            writer.Grid(first, lines.Length);
        }

        return writer.ToShape();
    }

    private static Vector3 Axis(int index) => index switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
}
