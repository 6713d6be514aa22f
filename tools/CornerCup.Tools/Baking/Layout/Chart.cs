namespace CornerCup.Tools.Baking;

/// <summary>
/// Joined triangles that face roughly one way, laid flat in a rectangle of the lightmap. The outermost texels have
/// their centres on the chart's edges, so filtering never reads a neighbour and no gutter is needed.
/// </summary>
internal sealed class Chart
{
    private const float LongestSide = Atlas.Width - 1;

    /// <summary>A vast chart gives way to coarser texels, but no more than this many times the size asked for.</summary>
    private const float MostCoarsening = 1.4f;

    private const float RoomyTexelCount = 130_000;

    private readonly Vector3 across;
    private readonly Vector3 down;
    private readonly Bounds extent = Bounds.Empty;

    public Chart(Triangle[] all, int[] members)
    {
        Members = members;
        var normal = members.Aggregate(Vector3.Zero, (sum, member) => sum + all[member].Normal).Unit();

        // Following an edge of the largest triangle keeps the texels square to a board, however it is turned.
        var largest = all[members.MaxBy(member => all[member].Normal.LengthSquared())];
        var edge = new[] { largest.ToB, largest.ToC, largest.ToC - largest.ToB }.OrderBy(side => side.Length()).ElementAt(1);
        down = Vector3.Cross(normal, edge).Unit();
        across = Vector3.Cross(down, normal);
        foreach (var corner in members.SelectMany(member => Enumerable.Range(0, 3).Select(all[member].Corner)))
            extent = extent.Including(new Vector3(Flatten(corner), 0));
    }

    public int[] Members { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public (int X, int Y) Origin { get; set; }

    /// <summary>The longer side of a texel, in metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Which of the six ways along the axes a triangle faces most.</summary>
    public static int FacingOf(Triangle triangle)
    {
        // Slightly uneven, so that a bevel at exactly 45° falls the same way along its whole length.
        var reach = Vector3.Abs(triangle.Normal) * new Vector3(1, 1.04f, 1.02f);
        var axis = reach.X > reach.Y && reach.X > reach.Z ? 0 : reach.Y > reach.Z ? 1 : 2;
        return (axis * 2) + (triangle.Normal[axis] < 0 ? 1 : 0);
    }

    public void Fit(float texelSize)
    {
        var size = extent.Size.AsVector2();
        texelSize = Math.Clamp(MathF.Sqrt(size.X * size.Y / RoomyTexelCount), texelSize, texelSize * MostCoarsening);
        var steps = Vector2.Clamp(Vector2.Round((size / texelSize) + new Vector2(0.3f)), Vector2.One, new Vector2(LongestSide));
        (Width, Height, TexelSize) = ((int)steps.X + 1, (int)steps.Y + 1, Math.Max(size.X / steps.X, size.Y / steps.Y));
    }

    /// <summary>A point's place in the lightmap, with whole numbers at texel centres.</summary>
    public Vector2 TexelOf(Vector3 point) => new Vector2(Origin.X, Origin.Y)
        + ((Flatten(point) - extent.Min.AsVector2()) / Vector2.Max(extent.Size.AsVector2(), new Vector2(1e-5f))
            * new Vector2(Width - 1, Height - 1));

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, down));
}
