namespace CornerCup.Engine.Graphics;

/// <summary>The baked light of one scenery.</summary>
/// <param name="Colour">Sky, lamps and bounces as by <see cref="Encode"/>; alpha is how much of the sun is seen.</param>
/// <param name="Direction">Where that light mostly comes from, longer the more it agrees; −1 to 1 stored as 0 to 1.</param>
public readonly record struct Lightmap(Texture Colour, Texture? Direction)
{
    /// <summary>The brightest light that a texel can hold.</summary>
    public const float Range = 3;

    /// <summary>Square roots spend the eight bits where the eye tells shades apart.</summary>
    public static Vector3 Encode(Vector3 light) => Vector3.SquareRoot(Vector3.Max(light, Vector3.Zero) / Range);
}
