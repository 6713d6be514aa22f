using System.Runtime.CompilerServices;

namespace CornerCup.Content.Materials;

/// <summary>Repeatable randomness from 0 to 1. The patterns wrap round at whole UVs, so a texture made of them tiles.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each set of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)((x * 0x2C1B3C6D) + (y * 0x297A2D39) + (seed * 0x5F356495) + 0x1234567);
        bits = (bits ^ (bits >> 15)) * 0x6D2B79F5;
        bits = (bits ^ (bits >> 13)) * 0x4F6CDD1D;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches, this many across and down one repeat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(Vector2 uv, int across, int down, int seed = 0)
    {
        var at = (uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity)) * new Vector2(across, down);
        var (left, top) = (Math.Min((int)at.X, across - 1), Math.Min((int)at.Y, down - 1));
        var (right, bottom) = (left + 1 == across ? 0 : left + 1, top + 1 == down ? 0 : top + 1);
        var blend = at - new Vector2(left, top);
        blend *= blend * (new Vector2(3) - (2 * blend));
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), blend.X),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), blend.X),
            blend.Y);
    }

    /// <summary>Blotches with finer and fainter ones on top, like a cloud.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cloud(Vector2 uv, int across, int down, int seed = 0, int layers = 3)
    {
        var (sum, total) = (0f, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            var weight = 1f / (1 << layer);
            sum += weight * Smooth(uv, across << layer, down << layer, seed + layer);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Grit: an unrelated value in each cell of a fine grid.</summary>
    public static float Speckle(Vector2 uv, int cells, int seed = 0) => Hash((int)(uv.X * cells), (int)(uv.Y * cells), seed);

    /// <summary>0 up to one value, 1 from the other, and a soft step between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    public static float Fraction(float value) => value - MathF.Floor(value);
}
