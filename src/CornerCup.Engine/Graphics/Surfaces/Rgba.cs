/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers, Skia colours
 * and linear light. Arithmetic here neither clamps nor converts to linear; channels are limited
 * only when ToByte turns them into bytes.
 */
using SkiaSharp;

namespace CornerCup.Engine.Graphics;

/// <summary>A colour as an artist picks it: sRGB channels and a plain alpha, each from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => new(0, 0, 0, 0);

    public static Rgba Red => new(1, 0, 0);

    public static Rgba Green => new(0, 1, 0);

    /// <summary>The four channels as bytes, red lowest.</summary>
    public uint Packed => ToByte(R) | ((uint)ToByte(G) << 8) | ((uint)ToByte(B) << 16) | ((uint)ToByte(A) << 24);

    public static implicit operator SKColor(Rgba colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Red is the highest byte here, the reverse of Packed: 0xFF8000 gives R 1, G 128/255 and B 0.
    /// Bits above the lowest 24 are dropped.
    /// </summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>
    /// Undoes Packed, to the nearest 1/255.
    /// </summary>
    public static Rgba Unpack(uint packed) =>
        new((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (packed >> 24) / 255f);

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards a white of the same alpha, so only the colour changes.
    /// </summary>
    public Rgba Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Rgba Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The colour as amounts of light.</summary>
    public Vector3 ToLinear() => new(Decode(R), Decode(G), Decode(B));

    /// <summary>
    /// The sRGB curve: a straight line near black, a power above it.
    /// </summary>
    private static float Decode(float channel) => channel <= 0.04045f
        ? channel / 12.92f
        : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
