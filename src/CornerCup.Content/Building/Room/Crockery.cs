/*
 * Models small crockery and shelf goods, mostly by turning a profile of radius and height pairs
 * around the Y axis. The methods return a new model on each call, in metres, with its base at or
 * near Y = 0, so a caller only has to place it. Labels and bands are separate shells slightly
 * outside the body, which keeps the two surfaces from coinciding.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The small things that fill shelves and sills, each standing on the origin.</summary>
internal static class Crockery
{
    /// <summary>
    /// Others index this list by remainder or take its first five, so both order and length matter:
    /// a teapot on a window sill can ask for index 5.
    /// </summary>
    public static readonly Rgba[] Glazes =
        [Palette.Cream, Palette.Terracotta, Palette.Sage, Rgba.Hex(0xE2B659), Palette.DeepGreen, Rgba.Hex(0xEBC2A8)];

    /// <summary>
    /// Contents and clear part meet at 0.72 of the height with the same radius, 0.068, so the side
    /// has no step.
    /// </summary>
    public static ModelBuilder Jar(Rgba contents, float height) => new ModelBuilder()
        .Add(Paints.Gloss(contents), Lathe(10, (0.058f, 0), (0.068f, 0.015f), (0.068f, height * 0.72f)))
        .Add(Paints.Gloss(Rgba.Hex(0xCFDDD6)), Lathe(10, (0.068f, height * 0.72f), (0.066f, height * 0.9f), (0.05f, height)))
        .Add(Finishes.Oak, Cylinder(0.057f, 0.026f, 10, 0).At(0, height, 0))
        .Add(Paints.Matte(Palette.Cream), Block(0.06f, 0.05f).At(0, height * 0.4f, -0.066f));

    /// <summary>
    /// The profile climbs to the rim at 0.1, steps inwards and drops to 0.09 at the centre, which
    /// closes the mug with a surface just below the rim.
    /// </summary>
    public static ModelBuilder Mug(Rgba glaze) => new ModelBuilder()
        .Add(Paints.Gloss(glaze), Lathe(14, (0.032f, 0), (0.046f, 0.02f), (0.048f, 0.1f), (0.044f, 0.1f), (0, 0.09f)))
        .Add(
            Paints.Gloss(glaze),
            Tube(Curves.Path((0.045f, 0.08f, 0), (0.076f, 0.072f, 0), (0.072f, 0.04f, 0), (0.042f, 0.028f, 0)).Flowing(2),
                0.007f,
                5));

    public static ModelBuilder Teapot(Rgba glaze) => new ModelBuilder().Add(
        Paints.Gloss(glaze),
        Lathe(16, (0.05f, 0), (0.088f, 0.045f), (0.085f, 0.1f), (0.045f, 0.14f), (0.012f, 0.15f), (0.016f, 0.17f), (0, 0.178f)),
        Tube(Curves.Path((-0.07f, 0.05f, 0), (-0.12f, 0.075f, 0), (-0.15f, 0.135f, 0)), along => 0.02f - (0.01f * along), 5),
        Tube(Curves.Path((0.07f, 0.115f, 0), (0.13f, 0.12f, 0), (0.135f, 0.07f, 0), (0.08f, 0.04f, 0)), 0.009f, 4));

    /// <summary>A plate that leans against the wall behind it.</summary>
    public static ModelBuilder Plate(Rgba rim) => new ModelBuilder()
        .Add(Paints.Gloss(rim), Leaning(Lathe(14, (0, -0.02f), (0.125f, 0.014f), (0.085f, 0.004f))))
        .Add(Paints.China, Leaning(Lathe(14, (0.085f, 0.004f), (0, 0.004f))));

    /// <summary>
    /// The label's radius of 0.0395 clears the glass, at most 0.038 there, by at least 0.0015.
    /// </summary>
    public static ModelBuilder Bottle(Rgba syrup) => new ModelBuilder()
        .Add(Paints.Gloss(syrup), Lathe(12, (0.037f, 0), (0.038f, 0.16f), (0.014f, 0.21f), (0.013f, 0.27f)))
        .Add(Paints.Matte(Palette.Cream), Lathe(12, (0.0395f, 0.045f), (0.0395f, 0.125f)))
        .Add(Paints.Brass, Lathe(6, (0.016f, 0.26f), (0.016f, 0.29f), (0, 0.29f)));

    /// <summary>
    /// The box is centred on its origin, so it has to be grounded before Pinched, which measures
    /// from the base. At the upper band the bag is about 0.016 deep, and the band, 0.005 scaled by
    /// 4, is 0.02 and wraps it.
    /// </summary>
    public static ModelBuilder CoffeeBag(Rgba label) => new ModelBuilder()
        .Add(Paints.Matte(Palette.Oak), Box(0.13f, 0.24f, 0.085f, 0.01f).Grounded().With(Pinched))
        .Add(Paints.Matte(label), Disc(0.04f, 10).Turned(pitch: -82).At(0, 0.11f, -0.03f))
        .Add(Paints.Matte(label), Block(0.136f, 0.022f).Scaled(1, 1, 4).At(0, 0.232f, 0));

    public static ModelBuilder Books(int count, int seed)
    {
        var row = new ModelBuilder();
        for (var i = 0; i < count; i++)
        {
            // Books are 0.036 thick at a pitch of 0.04, which leaves a thin gap. The seed varies
            // the heights and shifts the glaze; it should not be negative, since the remainder
            // used as an index below could then be negative too.
            var (x, height) = ((i - (count / 2f)) * 0.04f, 0.18f + (0.07f * Noise.Hash(i, seed)));
            row.Add(Paints.Matte(Glazes[(i + seed) % Glazes.Length]), Joinery.Block(0.036f, height, 0.14f).At(x, height / 2, 0))
                .Add(Paints.Satin(Palette.Brass), Sheet(0.026f, 0.012f).At(x, height - 0.04f, -0.071f));
        }

        return row;
    }

    /// <summary>A hessian sack, rolled down and full of beans.</summary>
    public static ModelBuilder Sack() => new ModelBuilder()
        .Add(Finishes.Fabric(Rgba.Hex(0xCDB083)), Lathe(
            12, (0.16f, 0), (0.215f, 0.08f), (0.21f, 0.26f), (0.18f, 0.4f), (0.21f, 0.42f), (0.2f, 0.47f), (0.16f, 0.46f)))
        .Add(Finishes.Fabric(Palette.DeepGreen), Lathe(12, (0.216f, 0.16f), (0.214f, 0.21f)))
        .Add(Paints.Matte(Rgba.Hex(0x3A2317)), Lathe(10, (0.17f, 0.45f), (0, 0.48f)))
        .Add(Paints.Satin(Palette.Walnut), Shape.Repeat(30, i =>
            Lathe(5, (0.02f, -0.008f), (0, 0.008f)).At(0, 0.485f - (i * 0.001f), 0.028f * MathF.Sqrt(i))
                .Turned(yaw: i * Angles.Golden)));

    private static Shape Block(float width, float height) => Joinery.Block(width, height, 0.005f);

    /// <summary>
    /// Rim and centre of a plate both pass through here, so they stay joined. Tipped by 78 degrees,
    /// a radius of 0.125 reaches about 0.122 down, and the lift of 0.123 brings the lower edge back
    /// to the shelf.
    /// </summary>
    private static Shape Leaning(Shape plate) => plate.Turned(pitch: -78).At(0, 0.123f, 0.05f);

    /// <summary>
    /// Narrows the depth with height: at the bag's top, 0.24, a factor of 0.16 is left. It reaches
    /// zero near 0.286, so a taller bag would turn inside out.
    /// </summary>
    private static Vertex Pinched(Vertex vertex) =>
        vertex with { Position = vertex.Position with { Z = vertex.Position.Z * (1 - (vertex.Position.Y * 3.5f)) } };
}
