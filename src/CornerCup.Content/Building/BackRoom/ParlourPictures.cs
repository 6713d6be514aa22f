/*
 * Draws the posters and the mural as methods that paint on a Pen. Whole pictures use a field 100
 * units wide, while the small motifs are drawn round their own origin so that At can place, scale
 * and turn them. Later shapes cover earlier ones, so the order of calls decides what is in front.
 * Parlour hangs the posters through Framed, and Seashore paints Mural into a texture of its own.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using SkiaSharp;
using static CornerCup.Content.Building.Parlour;
using static CornerCup.Content.Building.Seashore;

namespace CornerCup.Content.Building;

/// <summary>The back room's posters and its painted sea.</summary>
internal static class ParlourPictures
{
    private static readonly Rgba Cocoa = Palette.Walnut.Lighter(0.15f);
    /// <summary>
    /// Framed asks the album for a sheet by its painter, so a new poster has to be listed here too.
    /// </summary>
    private static readonly Album Posters = new(256, Cones, Sundae, Lollies);

    public static ModelBuilder Framed(Action<Pen> poster) => new ModelBuilder()
        .Add(Finishes.Walnut, Joinery.Frame(0.7f, 0.7f, 0.035f, 0.05f))
        .Add(Posters.Material, Posters.Sheet(poster, 0.65f, 0.65f).At(0, 0, -0.012f));

    public static void Cones(Pen pen) => pen.Wash(Mint).Dot(Palette.Cream, 50, 50, 38)
        .At(31, 56, cone => Cone(cone, Rose), 0.8f, -16).At(69, 56, cone => Cone(cone, Cocoa), 0.8f, 16)
        .At(50, 50, cone => Cone(cone, Palette.Brass));

    public static void Sundae(Pen pen) => pen.Wash(Rose).Dot(Palette.Cream, 50, 48, 36)
        .Dot(Cocoa, 39, 45, 12).Dot(Palette.Brass, 61, 45, 12).Dot(Rose, 50, 33, 12).Dot(Palette.Terracotta, 50, 19, 4)
        .Fill(Palette.DeepGreen, "M23 49H77Q75 69 53 72V80L64 85H36L47 80V72Q25 69 23 49Z");

    public static void Lollies(Pen pen) => pen.Wash(Dune).Dot(Palette.Cream, 50, 50, 38)
        .At(37, 51, lolly => Lolly(lolly, Sea), degrees: -12).At(63, 51, lolly => Lolly(lolly, Palette.Terracotta), degrees: 12);

    public static void Mural(SKCanvas canvas)
    {
        // On the 1024 by 512 texture this gives the pen a field of 100 by 50.
        canvas.Scale(10.24f);
        var pen = new Pen(canvas);
        // The sand is painted last: it starts at 46.5 and covers the lower part of the cream row
        // of waves, leaving a strip of foam.
        pen.Wash(Rgba.Hex(0xCDE6E4)).Dot(Rgba.Hex(0xF9E3A8), 22, 13, 7.5f).Dot(Rgba.Hex(0xF5C96A), 22, 13, 5.5f)
            .At(46, 10, Cloud).At(8, 18, Cloud, 0.6f).At(80, 8, Cloud, 1.2f)
            .Line(Palette.DeepGreen, 0.35f, "M34 16q1.5-1.6 3 0q1.5-1.6 3 0M58 14q1-1.2 2 0q1-1.2 2 0")
            .Patch(Sea.Lighter(0.25f), 0, 26, 100, 24)
            .At(33, 27, Boat)
            .Repeat(4, row => Waves(pen, row, row == 3 ? Palette.Cream : Sea.Darker(0.07f * (row - 1))))
            .Patch(Dune, 0, 46.5f, 100, 4);
    }

    private static void Cone(Pen pen, Rgba flavour) => pen.Fill(Palette.Oak, "M-11 0L0 34L11 0Z")
        .Line(Palette.Walnut.Lighter(0.4f), 0.8f, "M-8 6L5 16M-5 16L3 23M8 6L-5 16M5 16L-3 23")
        .Dot(flavour, 0, -9, 12).Repeat(4, i => pen.Dot(flavour, -9 + (6 * i), 0, 4));

    private static void Lolly(Pen pen, Rgba flavour) => pen.Patch(Palette.Oak, -2.5f, 8, 5, 20, 2.5f)
        .Fill(flavour, "M-11 10V-16A11 11 0 0 1 11-16V10Q11 13 8 13H-8Q-11 13-11 10Z")
        .Line(flavour.Lighter(0.4f), 2.4f, "M-4-15V6M4-15V6");

    private static void Cloud(Pen pen) =>
        pen.Dot(Rgba.White, -2, 0, 2.6f).Dot(Rgba.White, 2, -0.8f, 3.2f).Patch(Rgba.White, -7, 0, 15, 3, 1.5f);

    private static void Boat(Pen pen) =>
        pen.Fill(Palette.Terracotta, "M-5 0H5L3 2H-3Z").Fill(Palette.Cream, "M0.4-9V-0.6H4.6ZM-0.4-7V-0.6H-3.8Z");

    /// <summary>
    /// Dots 8 apart with a radius of 5.2 overlap into a scalloped band. Odd rows shift left by 4,
    /// and 14 dots still span the picture, from −4 to 100.
    /// </summary>
    private static void Waves(Pen pen, int row, Rgba colour) =>
        pen.Repeat(14, i => pen.Dot(colour, (i * 8) - (row % 2 * 4), 36 + (row * 4.4f), 5.2f));
}
