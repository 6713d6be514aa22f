/*
 * Draws the café's pictures and the face of its clock as vector pages in one album. Each method
 * paints with a pen on a square about 100 units wide, with Y pointing down. Later calls cover
 * earlier ones, so the order within a chain decides what lies in front. A picture is chosen by
 * passing its method to Album.Sheet, and each one here is listed in Album.
 */
using static CornerCup.Content.Palette;

namespace CornerCup.Content.Building;

/// <summary>The café's framed pictures.</summary>
internal static class Prints
{
    public static readonly Album Album = new(256, Sunrise, Branch, MorningCup, Arches, Cat, Lemons, Harbour, Clock);

    /// <summary>
    /// The stalk is at the origin and the tip at 22 along X, so turning the leaf swings it about
    /// its stalk.
    /// </summary>
    private const string Leaf = "M0 0C5 -7 15 -7 22 0C15 7 5 7 0 0Z";

    private static readonly Rgba Blush = Rgba.Hex(0xEFC3A4);

    public static void Sunrise(Pen pen) => pen.Wash(Blush)
        .Dot(Cream.WithAlpha(0.5f), 58, 44, 25).Dot(Terracotta, 58, 44, 16)
        .Fill(Brass, "M0 56Q22 36 48 55T100 50V100H0Z").Fill(Sage, "M0 62Q30 76 58 61T100 64V100H0Z")
        .Fill(DeepGreen, "M0 76Q25 62 55 77T100 76V100H0Z")
        .Line(Walnut, 0.9f, "M22 33q3 -3 5 0q2 -3 5 0M33 27q2 -2.5 4 0q2 -2.5 4 0");

    /// <summary>
    /// Each step climbs the stem by 16 units, and the leaves shrink from 1.25 to 0.89 over the four
    /// steps. With Y down, -32 degrees points up to the right and -148 up to the left.
    /// </summary>
    public static void Branch(Pen pen) => pen.Wash(Cream).Dot(Blush, 50, 48, 30).Line(Walnut, 1.5f, "M46 92Q53 55 50 20")
        .Repeat(4, i => pen
            .At(49.5f + (i * 0.4f), 76 - (i * 16), leaf => leaf.Fill(DeepGreen, Leaf), 1.25f - (i * 0.12f), -32)
            .At(49.5f + (i * 0.4f), 70 - (i * 16), leaf => leaf.Fill(Sage, Leaf), 1.25f - (i * 0.12f), -148)
            .Dot(Terracotta, 46.5f, 76 - (i * 16), 2.7f).Dot(Terracotta.Darker(0.15f), 53, 79 - (i * 16), 2.5f));

    public static void MorningCup(Pen pen) => pen.Wash(DeepGreen).Dot(Brass, 50, 46, 31).Patch(Terracotta, 0, 75, 100, 25)
        .Line(Cream, 3.4f, "M66 53c13 -3 13 14 -3 14")
        .Fill(Cream, "M30 48H68C68 66 61 75 49 75S30 66 30 48ZM24 75H74Q70 81 60 81H38Q28 81 24 75Z")
        .Patch(Walnut, 32, 46.5f, 34, 4, 2)
        .Line(Cream, 2, "M41 41c-5 -6 5 -9 0 -15M50 40c-6 -8 6 -12 0 -20M59 41c-5 -6 5 -9 0 -15");

    public static void Arches(Pen pen) => pen.Wash(Cream).Dot(Brass, 63, 24, 9)
        .Line(Terracotta, 7, "M25 82V62a25 25 0 0 1 50 0V82").Line(Blush, 7, "M34 82V62a16 16 0 0 1 32 0V82")
        .Line(DeepGreen, 7, "M43 82V62a7 7 0 0 1 14 0V82");

    public static void Cat(Pen pen) => pen.Wash(Sage).Dot(Cream, 50, 42, 28).Patch(Oak, 0, 82, 100, 18)
        .Fill(Ink, "M36 84C29 68 38 56 41 50C34 45 36 37 37 34L36 22L46 29H54L64 22L63 34C64 37 66 45 59 50C62 56 71 68 64 84Z")
        .Line(Ink, 4, "M62 82c16 2 16 -12 11 -18").Line(Brass, 1.3f, "M41 38q3 3 6 0M53 38q3 3 6 0")
        .Line(Terracotta, 2.4f, "M42 51q8 4 16 0");

    /// <summary>
    /// The bowl comes after the fruit to hide its lower part, and the leaves come first so that
    /// their stalks end behind the middle lemon.
    /// </summary>
    public static void Lemons(Pen pen) => pen.Wash(Terracotta).Patch(Blush, 0, 68, 100, 32)
        .At(52, 42, leaf => leaf.Fill(DeepGreen, Leaf), 1, -40).At(50, 42, leaf => leaf.Fill(Sage, Leaf), 0.9f, -125)
        .Dot(Brass, 38, 55, 10).Dot(Brass, 62, 55, 10).Dot(Brass.Lighter(0.3f), 50, 49, 10.5f)
        .Fill(Cream, "M22 56H78C76 70 66 76 58 77V81H42V77C34 76 24 70 22 56Z")
        .Line(DeepGreen, 1.4f, "M27 63q4 4 8 0t8 0t8 0t8 0t8 0t6 0");

    public static void Harbour(Pen pen) => pen.Wash(Rgba.Hex(0xCFE0D8)).Dot(Cream, 26, 36, 9)
        .Patch(Rgba.Hex(0x5E9490), 0, 62, 100, 38)
        .Fill(Cream, "M55 24V60H34Z").Fill(Terracotta, "M57 30L73 60H57Z").Fill(Walnut, "M33 62H76L69 69H40Z")
        .Line(Cream, 1, "M10 72h14M44 75h22M78 71h12M22 79h12");

    /// <summary>
    /// The ticks at 12, 3, 6 and 9 are the thick ones, and the hands stand at about ten past ten.
    /// </summary>
    public static void Clock(Pen pen) => pen.Wash(Cream)
        .Repeat(12, hour => pen.At(50, 50, tick => tick.Line(Ink, hour % 3 == 0 ? 3 : 1.4f, "M0 -41V-34"), degrees: hour * 30))
        .Line(Ink, 3.6f, "M50 50L31 39").Line(Ink, 2.4f, "M50 50L76 34").Dot(Terracotta, 50, 50, 3.6f);
}
