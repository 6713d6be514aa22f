/*
 * Models the utensils and small containers for the bar. Hanging tools start from Hook, which
 * returns a fresh model that the method then extends, while the towel needs no hook and folds over
 * the rail itself. Standing pieces are built up from Y = 0. Where something repeats, as with
 * spoons, straws or flowers, one shape is made and its copies are turned by an amount that depends
 * on their index.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The bar's odds and ends. Those that hang do so from a rail through the origin; the rest stand on it.</summary>
internal static class Kitchenware
{
    private static readonly Material Copper = Paints.Metal(Rgba.Hex(0xE08E5E), roughness: 0.34f);

    public static ModelBuilder HungMug(Rgba glaze)
    {
        var hung = Hook();
        // The shift brings the mug's handle to the origin first, so the roll of 62 degrees swings
        // the mug about its handle. The last move lowers it to the bottom of the hook, at about
        // -0.045.
        foreach (var (paint, shape) in Crockery.Mug(glaze).Pieces)
            hung.Add(paint, shape.At(-0.072f, -0.06f, 0).Turned(roll: 62).At(0, -0.04f, -0.004f));
        return hung;
    }

    /// <summary>
    /// The centre lies radius below -0.15, so the pan's upper edge is at -0.15 for any radius and
    /// overlaps the handle, which ends at -0.16. For 0.085 the centre is at -0.235.
    /// </summary>
    public static ModelBuilder Pan(float radius) => Hook()
        .Add(Paints.Iron, Rod(new(0, -0.035f, 0), new(0, -0.16f, 0), 0.009f, 5))
        .Add(Copper, Lathe(16, (radius, -0.025f), (radius * 0.94f, 0.02f), (radius * 0.8f, 0.032f), (0, 0.032f))
            .FacingFront().At(0, -0.15f - radius, 0));

    public static ModelBuilder Ladle() => Hook()
        .Add(Copper, Rod(new(0, -0.035f, 0), new(0, -0.24f, 0), 0.006f, 4),
            Ellipsoid(0.038f, 0.038f, 0.02f, 9).At(0, -0.265f, 0));

    public static ModelBuilder Whisk()
    {
        // The wire is a closed loop in one plane that starts and ends inside the handle; three
        // turned copies make the cage.
        var wire = Curves.Path((0, -0.14f, 0), (0.03f, -0.235f, 0), (0.014f, -0.27f, 0), (-0.014f, -0.27f, 0),
            (-0.03f, -0.235f, 0),
            (0, -0.14f, 0));
        return Hook()
            .Add(Paints.Satin(Palette.Walnut), Rod(new(0, -0.035f, 0), new(0, -0.145f, 0), 0.01f, 5))
            .Add(Paints.Chrome, Tube(wire, 0.0028f, 3).Around(3));
    }

    /// <summary>
    /// The cloth reaches 0.013 above the origin, enough to hide a rail 0.008 in radius. Stripes lie
    /// 0.0015 in front of its face, and the middle one is wider.
    /// </summary>
    public static ModelBuilder Towel(Rgba stripe) => new ModelBuilder()
        .Add(Paints.Matte(Palette.Cream), Box(0.17f, 0.33f, 0.026f, 0.012f).At(0, -0.152f, 0))
        .Add(Paints.Matte(stripe),
            Shape.Repeat(3, i => Sheet(0.15f, i == 1 ? 0.026f : 0.008f).At(0, -0.22f - (0.028f * i), -0.0145f)));

    public static ModelBuilder Tin(Rgba enamel) => new ModelBuilder()
        .Add(Paints.Gloss(enamel), Lathe(10, (0.046f, 0), (0.046f, 0.13f)))
        .Add(Paints.Brass, Lathe(10, (0.048f, 0.125f), (0.048f, 0.148f), (0, 0.152f)))
        .Add(Paints.Matte(Palette.Cream), Lathe(10, (0.0475f, 0.04f), (0.0475f, 0.09f)));

    /// <summary>A pot of wooden spoons.</summary>
    public static ModelBuilder Crock(Rgba glaze)
    {
        // The spoon starts at the origin, so turning it keeps the foot in the pot and only spreads
        // the heads: rolls of -12, 0 and 12 degrees, with the middle one also tipped by 8.
        var spoon = Rod(default, new(0, 0.21f, 0), 0.006f, 6) + Ellipsoid(0.021f, 0.032f, 0.007f, 10).At(0, 0.235f, 0);
        return Plants.Pot(0.056f, 0.125f, glaze)
            .Add(Paints.Matte(Palette.Oak.Lighter(0.2f)), Shape.Repeat(3, i => spoon.Turned(i % 2 * 8, roll: (i - 1) * 12)));
    }

    /// <summary>Two cutting boards that lean on the wall behind them.</summary>
    public static ModelBuilder Boards() => new ModelBuilder()
        .Add(Finishes.Walnut, (Extrusion(Curves.RoundedRectangle(0.2f, 0.28f, 0.035f, 3), 0.018f).At(0, 0.14f, 0)
            + Box(0.045f, 0.09f, 0.017f).At(0, 0.315f, 0)).Turned(pitch: 9).At(-0.04f, 0, 0.005f))
        .Add(Finishes.Oak,
            Cylinder(0.1f, 0.016f, 18, 0).BoxMapped().FacingFront().At(0, 0.1f, 0).Turned(pitch: 11).At(0.05f, 0, -0.02f));

    /// <summary>
    /// Saucers are stacked 0.013 apart. The top one's centre is at 0.034, so the mug stands just
    /// clear of it at 0.036.
    /// </summary>
    public static ModelBuilder Saucers(Rgba glaze, Rgba mug) => new ModelBuilder()
        .Add(Paints.Gloss(glaze), Shape.Repeat(3, i => Lathe(12, (0.04f, 0), (0.07f, 0.016f), (0, 0.008f)).At(0, 0.013f * i, 0)))
        .Add(Crockery.Mug(mug), new Vector3(0, 0.036f, 0), scale: 0.85f);

    public static ModelBuilder NapkinStand() => new ModelBuilder()
        .Add(Finishes.Walnut, Box(0.15f, 0.06f, 0.07f).At(0, 0.03f, 0))
        .Add(Paints.Matte(Rgba.Hex(0xFAF5EA)),
            Shape.Repeat(3, i => Joinery.Block(0.1f, 0.1f, 0.012f).Turned(roll: (i - 1) * 14).At(0, 0.075f, (i - 1) * 0.016f)));

    /// <summary>
    /// Straws start on the pot's inner floor at 0.07 and lean outwards. At the rim they are about
    /// 0.021 from the axis, well inside the mouth's 0.038.
    /// </summary>
    public static ModelBuilder Straws() => new ModelBuilder()
        .Add(Paints.Gloss(Palette.Sage), Lathe(12, (0.036f, 0), (0.043f, 0.105f), (0.038f, 0.105f), (0, 0.07f)))
        .Add(Paints.Satin(Rgba.White),
            Shape.Repeat(8, i => Rod(new(0, 0.07f, 0.012f), new(0, 0.18f + (i % 3 * 0.008f), 0.04f), 0.0045f, 4)
            .Painted(Crockery.Glazes[i % 2]).Turned(yaw: i * 45)));

    public static ModelBuilder Tulips()
    {
        Rgba[] petals = [Palette.Terracotta, Rgba.Hex(0xF2C14E), Rgba.Hex(0xF2A0A0)];
        // The absolute cosine of 1.5 times the angle peaks three times in a full turn, which
        // raises the bud by up to 12 percent in three petal tips.
        var bud = Lathe(10, (0, 0), (0.016f, 0.008f), (0.02f, 0.026f), (0.017f, 0.048f), (0, 0.04f))
            .Deformed(point => point * new Vector3(1, 1 + (0.12f * Math.Abs(MathF.Cos(1.5f * MathF.Atan2(point.X, point.Z)))), 1));
        // Stem and bud must be given the same index, so that both get the same tilt and turn and
        // the bud stays on its stem. Tilts go through 6, 13 and 20 degrees.
        static Shape Splayed(Shape shape, int i) => shape.Turned(6 + (i % 3 * 7), i * Angles.Golden).At(0, 0.05f, 0);
        // The closing point at 0.14 is added after the curve is smoothed, so the rim at 0.155
        // keeps its sharp edge.
        return new ModelBuilder()
            .Add(Paints.Gloss(Palette.DeepGreen),
                Lathe(18, Curves.Points((0.036f, 0), (0.054f, 0.045f), (0.032f, 0.12f), (0.036f, 0.155f)).Flowing(3)
                    .Append(new(0, 0.14f)).ToArray()))
            .Add(Paints.Satin(Rgba.Hex(0x6C9A52)), Shape.Repeat(7, i => Splayed(Rod(default, new(0, 0.23f, 0), 0.0035f, 4), i)))
            .Add(Plants.Fern(0.14f, 5, 6), new Vector3(0, 0.14f, 0))
            .Add(Paints.Satin(Rgba.White),
                Shape.Repeat(7, i => Splayed(bud.Painted(petals[i % 3]).At(0, 0.22f - (i % 2 * 0.03f), 0), i)));
    }

    /// <summary>
    /// Passes just in front of the rail and ends at -0.045. Handles begin at -0.035, so they
    /// overlap it by 0.01 and do not seem to float.
    /// </summary>
    private static ModelBuilder Hook() =>
        new ModelBuilder().Add(Paints.Brass, Rod(new(0, 0.01f, -0.009f), new(0, -0.045f, -0.004f), 0.003f, 3));
}
