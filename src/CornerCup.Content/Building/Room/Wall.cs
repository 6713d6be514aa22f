using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Building;

/// <summary>
/// One face of a wall. Things are modelled for it as if it stood at Z = 0 and faced the front, and then hung on it.
/// </summary>
internal sealed record Wall(Vector3 Origin, float Yaw, float Left, float Right, params Opening[] Openings)
{
    private const float Thickness = FloorPlan.WallThickness;

    public IEnumerable<Opening> Windows => Openings.Where(opening => !opening.IsDoorway);

    /// <summary>The same wall from its other side, out to the corners of the building.</summary>
    public Wall Outside()
    {
        Opening[] mirrored = [.. Openings.Select(opening => opening.Mirrored()).Reverse()];
        return new Wall(Point(0, 0, Thickness), Yaw + 180, -Right - Thickness, Thickness - Left, mirrored);
    }

    public Vector3 Point(float x, float y, float z = 0) => Origin + Vector3.Transform(new Vector3(x, y, z), Angles.Yaw(Yaw));

    public Shape Hang(Shape shape) => shape.Turned(yaw: Yaw).At(Origin);

    public ModelBuilder Hang(ModelBuilder model, float x = 0, float y = 0, float z = 0) =>
        new ModelBuilder().Add(model, Point(x, y, z), Yaw);

    /// <summary>The stretches of wall that no opening breaks at some height.</summary>
    public IEnumerable<(float Left, float Right)> Runs(float height)
    {
        var breaks = Openings.Where(opening => opening.Bottom < height && opening.Top > height).ToList();
        return breaks.Select(opening => opening.Right).Prepend(Left).Zip(breaks.Select(opening => opening.Left).Append(Right));
    }

    /// <summary>The face between two heights as one sheet, so that light lies on it without seams.</summary>
    public Shape Face(float bottom, float top)
    {
        var across = Cuts(Left, Right, Openings.SelectMany(opening => new[] { opening.Left, opening.Right }));
        var up = Cuts(bottom, top, Openings.SelectMany(opening => new[] { opening.Bottom, opening.Top }));
        var writer = new ShapeWriter();
        foreach (var (x, y) in up.SelectMany(_ => across, (y, x) => (x, y)))
            writer.Add(new Vector3(x, y, 0), -Vector3.UnitZ, new Vector2(x, -y));

        for (var corner = 0; corner < writer.VertexCount - across.Length; corner++)
        {
            var (row, column) = Math.DivRem(corner, across.Length);
            if (column + 1 < across.Length && !Openings.Any(opening => opening.Covers(across[column] + 0.001f, up[row] + 0.001f)))
                writer.Quad(corner, corner + 1, corner + across.Length + 1, corner + across.Length);
        }

        return Hang(writer.ToShape());
    }

    /// <summary>The solid parts, for colliders: windows are shut, doorways are not.</summary>
    public IEnumerable<Bounds> Solids(float height)
    {
        Bounds Part(float left, float right, float bottom) =>
            Bounds.Empty.Including(Point(left, bottom)).Including(Point(right, height, Thickness));

        var whole = this with { Left = Left - Thickness, Right = Right + Thickness };
        return whole.Runs(0.01f).Select(run => Part(run.Left, run.Right, 0))
            .Concat(Openings.Where(opening => opening.IsDoorway).Select(door => Part(door.Left, door.Right, door.Top)));
    }

    private static float[] Cuts(float from, float to, IEnumerable<float> edges) =>
        [.. edges.Where(edge => edge > from && edge < to).Append(from).Append(to).Distinct().Order()];
}
