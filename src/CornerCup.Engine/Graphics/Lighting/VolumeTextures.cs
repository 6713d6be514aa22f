namespace CornerCup.Engine.Graphics;

/// <summary>
/// Baked light through a box of air, one texel for each cell with the layers stacked below each other. Each colour
/// has a texture: its mean light as by <see cref="Lightmap.Encode"/> in alpha, and before that how it leans to each axis.
/// </summary>
public sealed record VolumeTextures(Lattice Lattice, Texture Red, Texture Green, Texture Blue)
{
    /// <summary>The strongest lean that a texel can hold, as a multiple of the mean.</summary>
    public const float LeanRange = 2;
}
