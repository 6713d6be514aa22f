/*
 * Generates each sprite once from a function giving the opacity at a point, with the square
 * running from −1 to 1 about its middle.
 */
namespace CornerCup.Engine.Graphics;

/// <summary>White shapes for particles to tint.</summary>
public static class Sprites
{
    public static Texture Puff { get; } = Shaped(static point => MathF.Pow(Math.Max(0, 1 - point.LengthSquared()), 2.5f));

    /// <summary>
    /// Falls from 1 to 0 between radius 0.78 and 0.95, which softens the rim.
    /// </summary>
    public static Texture Dot { get; } = Shaped(static point => (0.95f - point.Length()) * 6);

    public static Texture Star { get; } = Shaped(static point =>
        (0.97f - MathF.Pow(Math.Abs(point.X), 0.6f) - MathF.Pow(Math.Abs(point.Y), 0.6f)) * 9);

    private static Texture Shaped(Func<Vector2, float> opacityAt) =>
        Texture.Generate(64, 64, uv => Rgba.White.WithAlpha(opacityAt((uv * 2) - Vector2.One)));
}
