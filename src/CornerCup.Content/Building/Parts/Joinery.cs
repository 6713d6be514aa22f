using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The carpenter's forms that walls, cabinets and house fronts are put together from. All face the front (−Z).</summary>
internal static class Joinery
{
    /// <summary>A box of twelve triangles, for what is too thin or too far away to show a soft edge.</summary>
    public static Shape Block(float width, float height, float depth) => Box(width, height, depth, radius: 0);

    /// <summary>A board on a wall at Z = 0, which stands this far proud of it.</summary>
    public static Shape Board(float left, float right, float bottom, float top, float proud, float radius = 0.006f) =>
        Box(new Bounds(new(left, bottom, -proud), new(right, top, radius)), radius);

    /// <summary>Four bars round the inside of a rectangle that is centred on the origin.</summary>
    public static Shape Frame(float width, float height, float bar, float depth, float radius = 0.006f)
    {
        var rail = Box(width - (2 * (bar - radius)), bar, depth - radius, 0);
        var stile = Box(bar, height, depth, radius).At((width - bar) / 2, 0, 0);
        return stile.AndMirrored() + rail.At(0, (height - bar) / 2, 0) + rail.At(0, (bar - height) / 2, 0);
    }

    /// <summary>A raised panel with sloping edges and no back, centred on the origin.</summary>
    public static Shape Panel(float width, float height, float proud = 0.018f, float slope = 0.03f)
    {
        var writer = new ShapeWriter();
        Vector3[] rim = [.. Curves.Rectangle(width, height).Select(corner => new Vector3(corner, 0))];
        Vector3[] face =
            [.. Curves.Rectangle(width - (2 * slope), height - (2 * slope)).Select(corner => new Vector3(corner, -proud))];
        Face(writer, -Vector3.UnitZ, face);
        for (var side = 0; side < 4; side++)
        {
            var next = (side + 1) % 4;
            var normal = Vector3.Cross(face[side] - rim[side], rim[next] - rim[side]).Unit();
            Face(writer, normal, rim[side], rim[next], face[next], face[side]);
        }

        return writer.ToShape().BoxMapped();
    }

    /// <summary>One thing in the middle of each of some equal bays, made for the bay's width.</summary>
    public static Shape Bays(float left, float right, float roughWidth, Func<float, Shape> make)
    {
        var count = Math.Max(1, (int)MathF.Round((right - left) / roughWidth));
        var width = (right - left) / count;
        var piece = make(width);
        return Shape.Repeat(count, bay => piece.At(left + ((bay + 0.5f) * width), 0, 0));
    }

    /// <summary>A level sheet that faces up, textured by its place in the world so that neighbours line up.</summary>
    public static Shape Ground(IReadOnlyList<Vector2> outline, float height = 0) =>
        Flat(outline).Turned(pitch: 90).At(0, height, 0);

    public static Shape Ground(Bounds area) =>
        Ground(
            Curves.Points((area.Min.X, area.Min.Z), (area.Max.X, area.Min.Z), (area.Max.X, area.Max.Z), (area.Min.X, area.Max.Z)),
            area.Min.Y);

    /// <summary>Lays a texture on upright faces with its courses level, whatever the proportions of the piece.</summary>
    public static Shape Coursed(this Shape shape) => shape.With(vertex => vertex with
    {
        Uv = new Vector2(Math.Abs(vertex.Normal.X) > 0.7f ? vertex.Position.Z : vertex.Position.X, -vertex.Position.Y),
    });

    public static void Face(ShapeWriter writer, Vector3 normal, params Vector3[] corners)
    {
        var first = writer.VertexCount;
        foreach (var corner in corners)
            writer.Add(corner, normal);
        writer.Quad(first, first + 1, first + 2, first + 3);
    }
}
