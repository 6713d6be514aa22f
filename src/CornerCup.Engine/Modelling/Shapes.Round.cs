namespace CornerCup.Engine.Modelling;

public static partial class Shapes
{
    /// <summary>
    /// Spins a profile of (radius, height) points round the vertical axis. Go from the bottom outwards and up, and for a
    /// hollow thing on over the rim and down the inside. Bends of more than 55 degrees stay sharp.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Height)[] profile) => Lathe(sides, Curves.Points(profile));

    public static Shape Lathe(int sides, IReadOnlyList<Vector2> profile)
    {
        var writer = new ShapeWriter();
        var girth = profile.Max(point => point.X) * MathF.Tau;
        foreach (var (point, normal, distance) in Curves.Walk(profile, isClosed: false))
        {
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var position = new Vector3(point.X * sin, point.Y, point.X * cos);
                var uv = new Vector2(-girth * side / sides, -distance);
                writer.Add(position, new Vector3(normal.X * sin, normal.Y, normal.X * cos), uv);
            }
        }

        writer.Grid(0, sides + 1);
        return writer.ToShape();
    }

    /// <summary>An upright cylinder with soft rims, standing on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0.002f)
    {
        bevel = Math.Min(bevel, Math.Min(radius, height) / 2.1f);
        var flat = radius - bevel;
        return bevel > 0
            ? Lathe(sides, (0, 0), (flat, 0), (radius, bevel), (radius, height - bevel), (flat, height), (0, height))
            : Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));
    }

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe(sides, (radius, 0), (0, 0)).BoxMapped();

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(sides, Curves.Arc(default, radius, -90, 90, Math.Max(3, sides * 2 / 3)));

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Sphere(radiusY, sides).Scaled(radiusX / radiusY, 1, radiusZ / radiusY);

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 8) =>
        Lathe(sides, Curves.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides)).Smoothed();

    /// <summary>A straight round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A pipe along a path with softly closed ends. The radius is asked from 0 (first point) to 1 (last).</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var writer = new ShapeWriter();
        var (across, distance) = (Vector3.Normalize(new Vector3(0.31f, 0.87f, 0.38f)), 0f);
        // One ring for each point, and a small extra one at either end to close it.
        for (var i = -1; i <= path.Count; i++)
        {
            var at = Math.Clamp(i, 0, path.Count - 1);
            var (previous, next) = (path[Math.Max(at - 1, 0)], path[Math.Min(at + 1, path.Count - 1)]);
            var along = ((next - path[at]).Unit() + (path[at] - previous).Unit()).Unit();
            var (radius, cap) = (radiusAt(at / (path.Count - 1f)), along * (i - at));
            across = (across - (along * Vector3.Dot(across, along))).Unit();
            distance += i > 0 && i == at ? Vector3.Distance(path[at], previous) : 0;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = i == at ? (across * cos) + (Vector3.Cross(along, across) * sin) : cap;
                var uv = new Vector2(distance, MathF.Tau * radiusAt(0.5f) * side / sides);
                writer.Add(path[at] + (normal * radius * (i == at ? 1 : 0.3f)), normal, uv);
            }
        }

        writer.Grid(0, sides + 1);
        return writer.ToShape();
    }

    /// <summary>
    /// Any smooth sheet, by its point at each (u, v) from 0 to 1. With u to the right and v downwards it faces the viewer.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var writer = new ShapeWriter();
        for (var i = 0; i < (columns + 1) * (rows + 1); i++)
        {
            var uv = new Vector2(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);
            writer.Add(pointAt(uv.X, uv.Y), Vector3.Zero, uv);
        }

        writer.Grid(0, columns + 1);
        return writer.ToShape().Smoothed();
    }
}
