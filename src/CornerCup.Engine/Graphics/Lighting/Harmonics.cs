using System.Runtime.CompilerServices;

namespace CornerCup.Engine.Graphics;

/// <summary>
/// The light on a surface for every way it could face, as second-order spherical harmonics. The constants are
/// folded in: the light for a normal is the sum of each coefficient times the matching term of <see cref="Terms"/>.
/// </summary>
[InlineArray(Count)]
public struct Harmonics
{
    public const int Count = 9;

    private Vector3 first;

    /// <summary>Each term's normalisation times its band's response to a cosine lobe.</summary>
    private static ReadOnlySpan<float> Weights => [1, 2, 2, 2, 3.75f, 3.75f, 3.75f, 0.3125f, 0.9375f];

    /// <summary>Adds light that arrives from a direction; a uniform surrounding of brightness 1 adds up to 1.</summary>
    public void Add(Vector3 direction, Vector3 light)
    {
        Span<float> terms = stackalloc float[Count];
        Terms(direction, terms);
        for (var i = 0; i < Count; i++)
            this[i] += light * (terms[i] * Weights[i]);
    }

    public void Add(in Harmonics other, float share)
    {
        for (var i = 0; i < Count; i++)
            this[i] += other[i] * share;
    }

    public readonly Vector3 LightOn(Vector3 normal)
    {
        Span<float> terms = stackalloc float[Count];
        Terms(normal, terms);
        var light = Vector3.Zero;
        for (var i = 0; i < Count; i++)
            light += this[i] * terms[i];
        return Vector3.Max(light, Vector3.Zero);
    }

    private static void Terms(Vector3 n, Span<float> terms)
    {
        ReadOnlySpan<float> all =
            [1, n.X, n.Y, n.Z, n.X * n.Y, n.Y * n.Z, n.X * n.Z, (3 * n.Z * n.Z) - 1, (n.X * n.X) - (n.Y * n.Y)];
        all.CopyTo(terms);
    }
}
