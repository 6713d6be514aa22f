namespace CornerCup.Engine.Graphics;

/// <summary>
/// A bulb that exists only in the bake. Glowing and clear materials let its light through; anything else shades it.
/// </summary>
/// <param name="Intensity">The light on a surface that faces it from a metre away.</param>
public readonly record struct Lamp(Vector3 Position, Rgba Colour, float Intensity, float Radius = 0.08f)
{
    /// <summary>How much of it shines by day: 0 for a street lamp, more than 1 for a skylight.</summary>
    public float DayShare { get; init; } = 1;
}
