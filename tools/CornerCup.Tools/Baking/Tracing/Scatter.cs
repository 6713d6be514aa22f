namespace CornerCup.Tools.Baking;

/// <summary>Evenly spread samples. Nothing here is random, so the same scenery always bakes to the same file.</summary>
internal static class Scatter
{
    private const float GoldenTurn = 0.618034f;

    /// <summary>Point <paramref name="index"/> of a sunflower pattern in the unit disc, varied by a seed.</summary>
    public static Vector2 InDisc(int index, int count, Vector2 seed)
    {
        var (sine, cosine) = MathF.SinCos(((index * GoldenTurn) + seed.X) * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt((index + seed.Y) / count);
    }

    public static Vector3 OnSphere(int index, int count, Vector2 seed)
    {
        var height = 1 - (2 * (index + seed.Y) / count);
        var radius = MathF.Sqrt(Math.Max(0, 1 - (height * height)));
        var around = Vector2.Normalize(InDisc(index, count, seed with { Y = 1 })) * radius;
        return new Vector3(around.X, height, around.Y);
    }

    /// <summary>
    /// A seed that differs as much as it can from those of the cells round it, so that their errors cancel when blurred.
    /// </summary>
    public static Vector2 SeedAt(int x, int y)
    {
        var (first, second) = ((x * 0.7548776662) + (y * 0.5698402910), (x * 0.3247179572) + (y * 0.8191725134));
        return new Vector2((float)(first % 1), (float)(second % 1) * 0.999f);
    }

    /// <summary>Two directions at right angles to a unit vector and to each other.</summary>
    public static (Vector3 First, Vector3 Second) Across(Vector3 direction)
    {
        var first = Vector3.Normalize(Vector3.Cross(direction, Math.Abs(direction.Y) < 0.8f ? Vector3.UnitY : Vector3.UnitX));
        return (first, Vector3.Cross(direction, first));
    }
}
