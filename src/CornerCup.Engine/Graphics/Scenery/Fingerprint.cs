using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Graphics;

/// <summary>
/// Tells a shape from others by measures that survive the rounding differences between processors, as a hash would not.
/// </summary>
/// <param name="Skew">A mean that favours the later vertices, so that a turned or reordered copy differs.</param>
public readonly record struct Fingerprint(int Vertices, int Indices, Bounds Bounds, Vector3 Skew)
{
    private const float Tolerance = 0.001f;

    public static Fingerprint Of(Shape shape)
    {
        var (bounds, skew, count) = (Bounds.Empty, Vector3.Zero, shape.Vertices.Length);
        for (var i = 0; i < count; i++)
        {
            bounds = bounds.Including(shape.Vertices[i].Position);
            skew += (shape.Vertices[i].Position - shape.Vertices[0].Position) * (2f * i / count / count);
        }

        return new Fingerprint(count, shape.Indices.Length, bounds, skew);
    }

    public bool Matches(in Fingerprint other) =>
        Vertices == other.Vertices && Indices == other.Indices
        && IsNear(Bounds.Min, other.Bounds.Min) && IsNear(Bounds.Max, other.Bounds.Max) && IsNear(Skew, other.Skew);

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= Tolerance * Tolerance;
}
