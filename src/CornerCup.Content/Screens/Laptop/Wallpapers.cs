/*
 * Draws two wallpapers in code, a landscape of hills and a street with a shop. Page sets up a pen
 * that maps page units to pixels, and the Paint methods chain their strokes from back to front, so
 * a later stroke covers an earlier one. House, Shop, Van, Tree and Cloud each draw around their
 * own origin, which the caller places and may scale. For those that stand on the ground the origin
 * is at ground level and y is negative upwards.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Ui;
using static CornerCup.Content.Palette;

namespace CornerCup.Content.Screens;

/// <summary>The pictures behind the laptop's screens, on a page of 100 by 62.5.</summary>
internal static class Wallpapers
{
    public static readonly Sprite Hills = Page(PaintHills);
    public static readonly Sprite Street = Page(PaintStreet);

    private static readonly Rgba Sky = Rgba.Hex(0xF3DDB6);
    private static readonly Rgba Haze = Rgba.Hex(0xF6E6C6);
    private static readonly Rgba Sun = Rgba.Hex(0xF2C14E);
    private static readonly Rgba Moss = Rgba.Hex(0x6C9678);
    private static readonly Rgba Pane = Rgba.Hex(0xFBF1DC);

    /// <summary>
    /// A scale of 8 turns the page of 100 by 62.5 into exactly 800 by 500 pixels; change the three
    /// numbers together.
    /// </summary>
    private static Sprite Page(Action<Pen> paint) => Sprite.Painted(800, 500, sheet => new Pen(sheet).At(0, 0, paint, scale: 8));

    /// <summary>
    /// The order gives the depth: sky, sun and cloud, then three hills from the palest to the
    /// nearest, then the trees. The hills run down to 63, just past the lower edge at 62.5, so no
    /// strip of sky is left below.
    /// </summary>
    private static void PaintHills(Pen pen) => pen.Wash(Sky).Dot(Haze, 83, 18, 13).Dot(Sun, 83, 18, 8).At(14, 15, Cloud)
        .Fill(Sage.Lighter(0.35f), "M0 31Q40 24 75 50V63H0z").Fill(Sage, "M30 63Q45 33 100 36V63z")
        .Fill(Moss, "M0 51Q45 42 86 63H0z").At(6, 56, Tree).At(13, 58, Tree, 0.7f).At(92, 55, Tree, 0.85f);

    private static void PaintStreet(Pen pen)
    {
        // The number of colours is also the number of houses. Five end at x = 73, just before the
        // shop at 76; a sixth would start at 74.5 and be partly covered by it.
        Rgba[] fronts = [Rgba.Hex(0xE6B98C), Sage.Lighter(0.25f), Rgba.Hex(0xE8A88C), Rgba.Hex(0xA9C6CC), Rgba.Hex(0xEDCF86)];
        // Houses are 13 wide and 14.5 apart, which leaves gaps of 1.5. The height expression runs
        // from left to right, (i * 7 % 3) * 3, and so gives 14, 17, 20, 14 and 17. Pavement and
        // road come after the buildings, from y = 54 where these stand, and the van comes last,
        // over the lane marks.
        pen.Wash(Sky).Dot(Haze, 14, 33, 9).Dot(Sun, 14, 33, 5).At(52, 27, Cloud).At(86, 24, Cloud, 0.7f)
            .Repeat(fronts.Length, i => pen.At(2 + (14.5f * i), 54, house => House(house, fronts[i], 14 + (i * 7 % 3 * 3))))
            .At(76, 54, Shop).At(74.5f, 54, Tree).At(30.5f, 54, Tree, 0.8f)
            .Patch(Rgba.Hex(0xD9C7A8), 0, 54, 100, 2).Patch(Rgba.Hex(0x8A7F7A), 0, 56, 100, 7)
            .Repeat(10, i => pen.Patch(Pane, 2 + (10 * i), 59, 5, 0.6f, 0.3f))
            .At(44, 59.5f, Van);
    }

    /// <summary>
    /// The upper windows hang from the roof and the lower one is fixed to the ground. At height 14
    /// the upper ones span -11.8 to -8.4 and the lower starts at -6; below a height of about 11.6
    /// they would meet.
    /// </summary>
    private static void House(Pen pen, Rgba front, float height) => pen.Patch(front, 0, -height, 13, height)
        .At(0, -height, roof => roof.Fill(front.Darker(0.22f), "M-0.8 0.2L2.5 -4H10.5L13.8 0.2z"))
        .Repeat(3, i => pen.Patch(Pane, 1.6f + (3.7f * i), 2.2f - height, 2.4f, 3.4f, 0.4f))
        .Patch(Pane, 1.6f, -6, 6, 4, 0.4f).Patch(front.Darker(0.3f), 9, -6, 2.6f, 6, 0.4f);

    /// <summary>
    /// Ten awning stripes of 2.3 make 23, from -0.5 to 22.5, so the awning juts out by 0.5 on both
    /// sides of the front of 22. Even stripes are terracotta and odd ones cream.
    /// </summary>
    private static void Shop(Pen pen) => pen.Patch(Terracotta, 0, -22, 22, 10).Patch(Walnut, -0.8f, -23, 23.6f, 1.6f, 0.5f)
        .Repeat(4, i => pen.Patch(Pane, 2.2f + (4.9f * i), -19.5f, 2.9f, 4, 0.4f))
        .Patch(DeepGreen, 0, -13, 22, 13).Patch(Pane, 2, -8, 11, 6, 0.4f).Patch(Oak, 15.5f, -8, 4.5f, 8, 0.4f)
        .Repeat(10, i => pen.Patch(i % 2 == 0 ? Terracotta : Cream, (2.3f * i) - 0.5f, -11.5f, 2.3f, 4.2f, 0.9f));

    /// <summary>
    /// The wheels, at x = 4.2 and 15, reach 0.5 below the origin. The loose lines at negative x
    /// trail behind the van, which faces right.
    /// </summary>
    private static void Van(Pen pen) => pen.Fill(Pane, "M0 -2V-9.5q0 -1.5 1.5 -1.5H15q1.2 0 1.8 1.2L19 -6V-2z")
        .Patch(Sun, 0, -6.2f, 19.4f, 4.8f, 0.7f).Fill(Rgba.Hex(0xA9C6CC), "M12.5 -9.8H15.4L17.2 -6.8H12.5z")
        .Patch(Oak, 3.6f, -9, 5, 4.6f, 0.3f).Patch(Sage, 5.5f, -9, 1.2f, 1.8f)
        .Repeat(2, i => pen.Dot(Ink, 4.2f + (10.8f * i), -1.5f, 2).Dot(Pane, 4.2f + (10.8f * i), -1.5f, 0.8f))
        .Line(Pane, 0.45f, "M-2 -6h-4M-1.5 -4h-6");

    /// <summary>
    /// The origin is the foot of the trunk, so a scaled tree still stands on its spot. The paler
    /// crown is drawn last, over the two lower ones.
    /// </summary>
    private static void Tree(Pen pen) => pen.Patch(Walnut, -0.45f, -5, 0.9f, 5)
        .Dot(DeepGreen.Lighter(0.12f), -1.7f, -6, 2.4f).Dot(DeepGreen.Lighter(0.12f), 1.7f, -6, 2.4f)
        .Dot(DeepGreen.Lighter(0.2f), 0, -8.2f, 2.7f);

    /// <summary>
    /// Unlike the others, this is placed by its middle: the base runs from -7 to 7, and two dots of
    /// different size rise from it.
    /// </summary>
    private static void Cloud(Pen pen) =>
        pen.Patch(Pane, -7, -1.5f, 14, 3, 1.5f).Dot(Pane, -1.8f, -1.6f, 2.8f).Dot(Pane, 2.2f, -1.2f, 2);
}
