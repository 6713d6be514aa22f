/*
 * Paints the eight views of Album in coordinates that run from 0 to 100 both ways. The four house
 * windows paint the room first and then hand the pen to Sashes, which lays glare, shade and frame
 * on top. The three shops give Display a callback that paints the ware for one place on a shelf,
 * while FrontDoor paints everything itself. Later strokes cover earlier ones, so the order of
 * calls is part of the picture.
 */
using CornerCup.Content.Materials;
using static CornerCup.Content.Palette;

namespace CornerCup.Content.Building;

/// <summary>The neighbours' windows and doors, painted with what shows through the glass.</summary>
internal static class WindowViews
{
    public static readonly Rgba Glass = Rgba.Hex(0x5F7F8C);
    public static readonly Album Album = new(192, Bare, Curtains, Blind, Lamplit, Bookshop, Florist, Grocer, FrontDoor);

    private static readonly Rgba Frame = Rgba.Hex(0xF6F0E4);
    private static readonly Rgba ShopLight = Rgba.Hex(0x9C7B55);

    public static void Bare(Pen pen) => Sashes(pen.Wash(Glass));

    public static void Curtains(Pen pen) =>
        Sashes(pen.Wash(Glass).Fill(Cream.Darker(0.12f), "M20 0H48Q46 45 30 62L33 100H20ZM80 0H52Q54 45 70 62L67 100H80Z"));

    public static void Blind(Pen pen) => Sashes(pen.Wash(Glass).Patch(Rgba.Hex(0xDDBB95), 0, 0, 100, 48)
        .Dot(Sage.Darker(0.15f), 37, 78, 8).Patch(Terracotta, 32, 84, 10, 12));

    public static void Lamplit(Pen pen) => Sashes(pen.Wash(Glass.Darker(0.2f)).Dot(Brass.WithAlpha(0.35f), 62, 70, 17)
        .Fill(Brass.Lighter(0.4f), "M57 60H67L71 74H53Z").Line(Ink, 1.5f, "M62 75V96")
        .Patch(Terracotta.Darker(0.15f), 20, 0, 12, 100));

    /// <summary>
    /// Height and top edge use the same offset, so the spines differ in height yet stand on one
    /// line at y: with lot 5 and i 0 the offset is 1, giving a spine 14 high from y - 14.
    /// </summary>
    public static void Bookshop(Pen pen) => Display(pen, (x, y, lot) =>
        pen.Repeat(3, i => pen.Patch(Ware(lot + i), x + (i * 4.3f), y - 13 - ((lot + i) % 4), 3.8f, 13 + ((lot + i) % 4))));

    public static void Florist(Pen pen) => Display(pen, (x, y, lot) => pen.Dot(DeepGreen.Lighter(0.15f), x + 6, y - 11, 6.5f)
        .Patch(Cream, x + 2.5f, y - 6, 7, 6, 1)
        .Repeat(4, i => pen.Dot(Ware(lot), x + 1.5f + (i * 3), y - 12 - (i % 3 == 0 ? 0 : 4), 2.2f)));

    public static void Grocer(Pen pen) => Display(pen, (x, y, lot) =>
        pen.Repeat(5, i => pen.Dot(Ware(lot), x + 2 + (i * 2.2f), y - 7 - (i % 2 * 3.5f), 2.5f)).Patch(Oak, x, y - 6, 13, 6));

    public static void FrontDoor(Pen pen) => pen.Wash(Walnut.Lighter(0.12f))
        .Patch(Glass, 35, 10, 13.5f, 42, 1).Patch(Glass, 51.5f, 10, 13.5f, 42, 1)
        .Patch(Walnut, 35, 66, 13.5f, 24, 1).Patch(Walnut, 51.5f, 66, 13.5f, 24, 1).Patch(Brass, 44, 57, 12, 3, 1)
        .Dot(Brass, 68, 56, 1.8f);

    private static Rgba Ware(int lot) => Crockery.Glazes[lot % Crockery.Glazes.Length];

    private static Pen Gleam(Pen pen) => pen.Fill(Rgba.White.WithAlpha(0.14f), "M0 70L70 0H92L0 92ZM8 100L100 8V15L15 100Z");

    /// <summary>
    /// The last two patches cover the outer fifth on either side, so only x from 20 to 80 still
    /// shows what a view painted.
    /// </summary>
    private static void Sashes(Pen pen) => Gleam(pen).Patch(Ink.WithAlpha(0.25f), 0, 0, 100, 11)
        .Line(Frame, 7, "M21 3H79V97H21Z").Line(Frame, 3, "M50 0V100M20 34H80").Line(Frame, 1.5f, "M20 66H80")
        .Patch(Frame, 0, 0, 20, 100).Patch(Frame, 80, 0, 20, 100);

    /// <summary>
    /// Calls ware for three shelves of six places, passing the left edge, the base line and a lot
    /// number hashed from the place: i = 7 gives x 21 and y 64. The planks at 43, 65 and 87 are
    /// drawn after the wares, so they cover the foot of the goods.
    /// </summary>
    private static void Display(Pen pen, Action<float, float, int> ware)
    {
        pen.Wash(ShopLight).Dot(Brass.WithAlpha(0.4f), 50, 10, 42)
            .Repeat(18, i => ware(6 + (i % 6 * 15), 42 + (i / 6 * 22), (int)(Noise.Hash(i) * 60)))
            .Line(Walnut, 2, "M0 43H100M0 65H100M0 87H100");
        Gleam(pen).Line(Frame, 2, "M50 0V100");
    }
}
