/*
 * Lays two round rugs and two runners just above the floor, with pictures worked out by formula.
 * Texture.Generate gets Coils and Lozenges, which turn a place in the picture into a colour, and
 * the results become the materials Braid and Kilim. Static fields are set in the order they stand,
 * so the colours and Rings must stay above the textures that use them.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Palette;

namespace CornerCup.Content.Building;

/// <summary>Round rag rugs under the window tables, and woven runners where people walk.</summary>
internal static class Rugs
{
    private const float Height = 0.004f;

    private static readonly Rgba Jute = Rgba.Hex(0xDCC59C);
    private static readonly Rgba Rust = Rgba.Hex(0xB45B41);
    private static readonly Rgba[] Rings = [Jute, Jute, Rust, Jute, Jute, Jute, Sage, Jute, Jute, Rust, Jute, Rust, Rust, Jute];
    private static readonly Material Braid = Finishes.Picture(Texture.Generate(384, 384, Coils));
    private static readonly Material Kilim = Finishes.Picture(Texture.Generate(256, 256, Lozenges));

    public static ModelBuilder Build()
    {
        var round = Shapes.Flat(Curves.Circle(1.02f, 36)).PictureMapped().Turned(pitch: 90).At(0, Height, 0);
        return new ModelBuilder()
            .Add(Braid, round.At(Tables[0]), round.At(Tables[4]))
            .Add(Kilim, Runner(1.2f, 4).Turned(yaw: 90).At(Door.X, 0, 3))
            .Add(Kilim, Runner(0.8f, 7).At(-1.7f, 0, (Counter.Max.Z + Worktop.Min.Z) / 2));
    }

    /// <summary>Lies along X, and is as long as some squares of its pattern.</summary>
    private static Shape Runner(float width, int repeats) => Shapes.Sheet(width * repeats, width)
        .With(vertex => vertex with { Uv = vertex.Uv * new Vector2(repeats, 1) }).Turned(pitch: 90).At(0, Height, 0);

    private static Rgba Coils(Vector2 uv)
    {
        var fromMiddle = (uv * 2) - Vector2.One;
        // The cap at 0.999 keeps the corners of the square picture within Rings: 0.999 * 14 * 2 is
        // 27.97, and 27 / 2 gives the last index, 13. Each entry of Rings colours two coils.
        var coil = Math.Min(fromMiddle.Length(), 0.999f) * Rings.Length * 2;
        // The factor on the angle is a whole number, so the strands join up where Atan2 jumps from
        // pi to -pi.
        var plait = MathF.Sin((MathF.Atan2(fromMiddle.Y, fromMiddle.X) * (((int)coil * 4) + 3)) + (Noise.Fraction(coil) * 5));
        return Rings[(int)coil / 2] * Textures.Grey(0.84f + (0.12f * float.SinPi(Noise.Fraction(coil))) + (0.04f * plait));
    }

    private static Rgba Lozenges(Vector2 uv)
    {
        const int Stitches = 64;
        var stitch = Vector2.Round(Vector2.Abs(uv - new Vector2(0.5f)) * Stitches, MidpointRounding.ToZero);
        // The first match wins, so the borders along the long sides come before the lozenges,
        // which go by X + Y. Stitch (31, 2) reaches the last arm, where 31 - 31 + 2 is below 6,
        // and turns brass; the next repeat mirrors it across the seam.
        var yarn = (stitch.Y, stitch.X + stitch.Y) switch
        {
            ( >= 30, _) => Rust,
            ( >= 25, _) => Math.Abs((stitch.X % 8) - 3.5f) + 25 < stitch.Y ? Jute : DeepGreen,
            ( >= 23, _) => Jute,
            (_, < 4 or (>= 16 and < 18)) => Jute,
            (_, < 8) => Rust,
            (_, < 13) => DeepGreen,
            _ => 31 - stitch.X + stitch.Y < 6 ? Brass : Rust,
        };
        var wear = 0.88f + (0.07f * Noise.Smooth(uv, 64, 5)) + (0.05f * Noise.Speckle(uv, 128));
        return Rgba.Lerp(yarn, Jute, 0.1f) * Textures.Grey(wear);
    }
}
