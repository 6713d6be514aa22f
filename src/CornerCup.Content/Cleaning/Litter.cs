/*
 * Shapes the parts of a floor mess from a seed and a few sizes, and returns them as shapes or as
 * builders that a caller adds together. The variation comes from the noise functions and the seed,
 * so a caller changes the seed to get another look. Small loose pieces pass through Strewn, which
 * spreads them round the origin, while the larger ones keep fixed places. Level is the height that
 * pools, prints and strewn pieces are measured from, and the pieces must keep their small steps
 * above it to layer properly.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Materials.Noise;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Cleaning;

/// <summary>The pieces that a mess is made of, each lying on the floor round the origin.</summary>
internal static class Litter
{
    /// <summary>Just clear of the floor and its rugs.</summary>
    private const float Level = 0.008f;

    /// <summary>A ball of paper.</summary>
    public static Shape Crumpled(float radius, int seed) => Sphere(radius, 7).Deformed(point =>
        point * (0.65f
            + (0.5f * Hash((int)MathF.Round(point.X * 300), (int)MathF.Round((point.Y * 300) + (point.Z * 900)), seed))));

    /// <summary>A lobed pool with a pale, rounded edge, and the drops that flew further.</summary>
    public static ModelBuilder Puddle(Rgba colour, Rgba edge, float radius, int seed, float roughness = 0.3f)
    {
        (float Share, float Height)[] rings = [(1, 0), (0.965f, 0.004f), (0.88f, 0.005f), (0, 0.005f)];
        // The surface has one step of v for each gap between rings, so v lands on 0, 1/3, 2/3 and
        // 1, and the rounding turns these back into the indices 0 to 3. Adding a ring needs no
        // other change here.
        var pool = Surface(64, rings.Length - 1, (u, v) =>
        {
            var (share, height) = rings[(int)MathF.Round(v * (rings.Length - 1))];
            var reach = radius * share * (0.8f + (0.4f * Smooth(new(u, 0), 4, 1, seed)) + Lobe(u, seed));
            // The paint is chosen by height alone: the two outer rings, at 0 and 0.004 above
            // Level, fall under the 0.0045 limit and take the edge colour, while the two at 0.005
            // take the main one. A change to the ring heights must keep the limit between them.
            return new Vector3(float.SinPi(2 * u) * reach, Level + height, float.CosPi(2 * u) * reach);
        }).Painted(point => point.Y < Level + 0.0045f ? edge : colour);
        // Each drop is stretched along z before it is moved out along z and turned, so its long
        // side points away from the pool, as a splash would. The golden angle keeps neighbouring
        // drops from lining up.
        var drops = Shape.Repeat(7, i => Lathe(9, (0.01f + (0.02f * Hash(i, seed)), Level), (0, Level + 0.003f))
            .Scaled(1, 1, 1.4f).At(0, 0, radius * (1.3f + (0.3f * Hash(i, 3, seed)))).Turned(yaw: (i * Angles.Golden) + seed));
        return new ModelBuilder().Add(new Material(Rgba.White, roughness), pool, drops.Painted(colour));
    }

    /// <summary>On its side, with its mouth at the origin and facing the front.</summary>
    public static ModelBuilder FallenCup(Rgba print, Rgba dregs)
    {
        // The shift by 0.13, the height of the rim, comes first so that the cup tips about its
        // mouth. It stops 6 degrees short of flat because the side widens by 0.014 over 0.125,
        // about 6.4 degrees, which leaves that side nearly level. The final lift of 0.06 clears
        // the rim's radius of 0.055.
        static Shape Lying(Shape upright) => upright.At(0, -0.13f, 0).Turned(pitch: -84).At(0, 0.06f, 0);
        return new ModelBuilder()
            .Add(Paints.Satin(print), Lying(Lathe(12, (0, 0), (0.037f, 0), (0.051f, 0.125f))))
            .Add(Paints.China, Lying(Lathe(12, (0.051f, 0.122f), (0.055f, 0.13f), (0.048f, 0.13f), (0.04f, 0.05f))),
                Lying(Lathe(12, (0.0435f, 0.05f), (0.047f, 0.08f))))
            .Add(Paints.Gloss(dregs), Lying(Disc(0.041f, 12).At(0, 0.055f, 0)));
    }

    /// <summary>
    /// A cube's underside ends up at 0.009, below a pool's top at 0.013, so ice that lands in a
    /// drink looks partly sunk.
    /// </summary>
    public static ModelBuilder Ice(int seed) => new ModelBuilder().Add(Paints.Gloss(Rgba.Hex(0xD5ECF6)),
        Shape.Repeat(5, i => Strewn(Box(0.034f, 0.028f, 0.034f, 0.006f).At(0, 0.012f, 0), i, seed)));

    /// <summary>
    /// A crumb is a six-sided lump of unit size, scaled before it is strewn so that the distance
    /// from the origin isn't scaled too.
    /// </summary>
    public static ModelBuilder Scatter(Rgba colour, int seed, int count = 26) => new ModelBuilder().Add(Paints.Matte(colour),
        Shape.Repeat(count, i =>
            Strewn(Lathe(6, (1, 0), (0.7f, 0.8f), (0, 1)).Scaled(0.008f + (0.014f * Hash(i, seed))), i, seed)));

    /// <summary>
    /// The places are fixed and the seed only alters the creases. The second ball uses the next
    /// seed so that the two differ in more than size.
    /// </summary>
    public static ModelBuilder Napkins(int seed) => new ModelBuilder()
        .Add(Paints.Matte(Palette.Cream), Crumpled(0.055f, seed).At(-0.2f, 0.04f, 0.1f),
            Crumpled(0.04f, seed + 1).At(0.22f, 0.032f, -0.1f))
        .Add(Paints.Matte(Palette.Cream), Box(0.15f, 0.004f, 0.15f, 0).Turned(4, 30).At(0.24f, 0.016f, 0.2f));

    public static ModelBuilder BittenRing(Rgba dough, Rgba icing)
    {
        // The arc stops at 270 degrees, and the missing quarter is the bite. Its flat points are
        // laid on the floor plane at 0.032, so a tube of radius 0.027 spans 0.005 to 0.059 and
        // only the crown above 0.052 gets icing.
        Vector3[] ring = [.. Curves.Arc(default, 0.05f, 0, 270, 8).Select(point => new Vector3(point.X, 0.032f, point.Y))];
        return new ModelBuilder()
            .Add(Paints.Satin(Rgba.White), Tube(ring, 0.027f).Painted(point => point.Y > 0.052f ? icing.Lighter(0.2f) : dough));
    }

    /// <summary>The print of a boot: bars of tread, and a heel.</summary>
    public static Shape Sole()
    {
        // Keeping the corner radius at 0.45 of the shorter side, under half, leaves a little
        // straight edge on both sides.
        static Shape Bar(float width, float length, float z) =>
            Flat(Curves.RoundedRectangle(width, length, Math.Min(width, length) * 0.45f, 2)).Turned(pitch: 90).At(0, Level, z);
        float[] widths = [0.078f, 0.098f, 0.104f, 0.092f, 0.058f];
        // Bars 0.025 long at steps of 0.031 leave gaps of 0.006. The toe points along positive z,
        // and the heel sits behind the origin.
        return Shape.Repeat(widths.Length, i => Bar(widths[i], 0.025f, i * 0.031f)) + Bar(0.076f, 0.07f, -0.07f);
    }

    public static Shape Leaf(int index, int seed)
    {
        // The sine is zero at both ends, which gives the blade its points, and the curve inside it
        // moves the widest part to about v = 0.4. The height grows away from the middle, so the
        // leaf is folded along its rib.
        var blade = Surface(2, 4, (u, v) =>
            new Vector3((u - 0.5f) * 0.075f * float.SinPi(v * (1.4f - (0.4f * v))), 0.024f * MathF.Abs(u - 0.5f),
                (0.5f - v) * 0.14f));
        var colour = Rgba.Lerp(Rgba.Hex(0x6F9A3E), Rgba.Hex(0xE08A2C), Hash(index, seed));
        // The rib is found by an exact X of 0, which u = 0.5 gives. Painting has to come before
        // Strewn, which moves the points off that line.
        return Strewn(blade.Painted(point => point.X == 0 ? colour.Darker(0.3f) : colour).At(0, 0.004f, 0), index, seed);
    }

    /// <summary>
    /// The wave makes 6 lobes for an even seed and 7 for an odd one. Both are whole numbers of
    /// waves per turn, so this term meets itself where the outline closes.
    /// </summary>
    private static float Lobe(float turn, int seed) =>
        0.24f * Smooth(new(turn, 0), 5, 1, seed + 9)
            * float.SinPi((2 * turn * (6 + (seed % 2))) + (0.5f * float.SinPi(4 * turn)));

    /// <summary>
    /// Spins the piece on its own axis, moves it out, then swings it round the origin, so a piece
    /// must be built about the origin. The square root offsets the crowding near the middle: a hash
    /// of 0.25 gives 0.06 + 0.27 × 0.5 = 0.195. Place and spin depend only on index and seed, so
    /// two kinds of piece strewn with one seed share their spots.
    /// </summary>
    private static Shape Strewn(Shape piece, int index, int seed) =>
        piece.Turned(yaw: 360 * Hash(index, 1, seed)).At(0.06f + (0.27f * MathF.Sqrt(Hash(index, 2, seed))), Level + 0.003f, 0)
            .Turned(yaw: index * Angles.Golden);
}
