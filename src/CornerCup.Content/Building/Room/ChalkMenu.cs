/*
 * Draws the chalk boards on a page that runs from 0 to 100 both ways, with Y pointing down. Three
 * of the pages go through Board, which lays out a row of wares on a Slate background, while
 * Welcome places its drawings on the Slate itself. The small drawings are made around their own
 * origin, so that a page can move and scale them. Colour is laid down before the chalk outline,
 * because later strokes cover earlier ones.
 */
using CornerCup.Content.Materials;

namespace CornerCup.Content.Building;

/// <summary>The menu boards. They are all drawings, so that they read in every language.</summary>
internal static class ChalkMenu
{
    /// <summary>
    /// Takes the drawing methods themselves, which look up the colours below when they run.
    /// </summary>
    public static readonly Album Album = new(384, HotDrinks, ColdDrinks, Bakes, Welcome);

    private static readonly Rgba White = Rgba.Hex(0xF4EFE4, 0.92f);
    private static readonly Rgba Yellow = Rgba.Hex(0xF2D283, 0.92f);
    private static readonly Rgba Pink = Rgba.Hex(0xF2A896, 0.92f);
    private static readonly Rgba Mint = Rgba.Hex(0xB5DDBB, 0.92f);
    private static readonly Rgba Coffee = Rgba.Hex(0xC8935F, 0.75f);

    public static void HotDrinks(Pen pen) => Board(pen, Yellow, Cup, Mug, Teapot);

    /// <summary>
    /// Tumbler also needs a drink, so a lambda adapts it to the Action that Board expects.
    /// </summary>
    public static void ColdDrinks(Pen pen) =>
        Board(pen, Mint, page => Tumbler(page, Coffee), page => Tumbler(page, Mint), page => Tumbler(page, Pink));

    public static void Bakes(Pen pen) => Board(pen, Pink, Croissant, Doughnut, Muffin);

    public static void Welcome(Pen pen) => Slate(pen).At(48, 38, Cup, 2.1f).At(50, 72, Croissant, 1.2f)
        .Line(Pink, 1.2f, "M28 88q5.5 -5 11 0t11 0t11 0t11 0").At(72, 16, Heart, 1.2f).At(28, 20, Heart, 0.8f, -20);

    /// <summary>
    /// The smudges get place and radius from a hash of their index, so the same pattern comes back
    /// on every board.
    /// </summary>
    private static Pen Slate(Pen pen) => pen.Wash(Rgba.Hex(0x333D3A))
        .Repeat(26, i =>
            pen.Dot(White.WithAlpha(0.012f), Noise.Hash(i) * 100, Noise.Hash(i, 1) * 100, 8 + (14 * Noise.Hash(i, 2))));

    /// <summary>
    /// Columns stand at x = 21, 50 and 79, so three wares fill the page; a fourth would land at
    /// 108. The dots below count i + 1 and are centred on their column: for i = 2 they are at 74.6,
    /// 79 and 83.4.
    /// </summary>
    private static void Board(Pen pen, Rgba accent, params Action<Pen>[] wares) => Slate(pen)
        .Line(accent, 0.8f, "M12 20q4 -4 8 0t8 0t8 0t6 0M58 20q4 -4 8 0t8 0t8 0t6 0M12 82H88").At(50, 19, Heart, 0.8f)
        .Repeat(wares.Length, i => pen.At(21 + (i * 29), 46, wares[i], 1.02f)
            .At(21 + (i * 29), 66, line => line.Line(White, 0.8f, "M-9 0q1.5 -3 3 0t3 0t3 0t3 0t3 0t3 0"))
            .Repeat(i + 1, bean => pen.Dot(accent, 21 + (i * 29) + (bean * 4.4f) - (i * 2.2f), 74, 1.4f)));

    private static void Heart(Pen pen) => pen.Fill(Pink, "M0 4C-8 -1 -3 -7 0 -2C3 -7 8 -1 0 4Z");

    private static void Steam(Pen pen) => pen.Line(White, 0.7f, "M-3 0c-3 -3 3 -5 0 -8M2 0c-3 -4 3 -6 0 -10");

    private static void Cup(Pen pen) => pen.Fill(Coffee, "M-7.5 1H7.5Q6 9 0 9T-7.5 1Z")
        .Line(White, 0.9f, "M-9 -2H9Q8 10 0 10T-9 -2ZM9 0c6 -1 5 6 -2 6M-11 12H11").At(0, -5, Steam);

    private static void Mug(Pen pen) => pen.Patch(Coffee, -6, 1, 11, 10, 2).Patch(White, -6, -4, 11, 4, 1)
        .Line(White, 0.9f, "M-7.5 -6H6.5V9q0 3 -3 3H-4.5q-3 0 -3 -3ZM6.5 -2c7 -1 7 10 0 9").At(0, -8, Steam);

    private static void Teapot(Pen pen) => pen.Dot(Mint.WithAlpha(0.5f), 0, 4, 6)
        .Line(White, 0.9f, "M-5 12C-12 6 -8 -4 0 -4S12 6 5 12ZM8 0c7 -2 6 8 0 8M-8 6Q-11 4 -13 -2L-8 1M-4 -4Q0 -8 4 -4")
        .Dot(White, 0, -7.5f, 1.2f);

    private static void Tumbler(Pen pen, Rgba drink) => pen.Fill(drink.WithAlpha(0.6f), "M-6 -4H6L4.3 11H-4.3Z")
        .Line(White, 0.9f, "M-7.5 -8H7.5L5 12H-5ZM-4 -2l3 -1l1 3l-3 1ZM0 4l3 0.5l-0.5 3l-3 -0.5Z")
        .Line(Yellow, 1.1f, "M2 0L4 -14L9 -17");

    /// <summary>
    /// Fill and outline repeat the same first curve, so a change of form has to be made in both.
    /// </summary>
    private static void Croissant(Pen pen) => pen.Fill(Coffee, "M-12 8C-13 -9 13 -9 12 8Q8 8 6 4H-6Q-8 8 -12 8Z")
        .Line(Yellow, 0.9f, "M-12 8C-13 -9 13 -9 12 8Q8 8 6 4H-6Q-8 8 -12 8ZM-4 -4L-2 4M4 -4L2 4M-10 0L-6 4M10 0L6 4");

    private static void Doughnut(Pen pen) => pen
        .Line(Pink.WithAlpha(0.6f), 5, "M-6.5 2a6.5 6.5 0 0 0 13 0a6.5 6.5 0 0 0 -13 0")
        .Line(White, 0.9f, "M-10 2a10 10 0 0 0 20 0a10 10 0 0 0 -20 0M-3 2a3 3 0 0 0 6 0a3 3 0 0 0 -6 0")
        .Line(Yellow, 0.9f, "M-6 -2l1 -1M2 -5l2 1M6 4l1 -2M-2 8h2M-7 5l1 1");

    private static void Muffin(Pen pen) => pen.Fill(Coffee, "M-8 2C-13 -3 -6 -9 0 -9S13 -3 8 2Z")
        .Line(White, 0.9f, "M-8 2C-13 -3 -6 -9 0 -9S13 -3 8 2ZM-8 2L-6 12H6L8 2M-3 4L-2 10M3 4L2 10").Dot(Pink, -3, -3, 1.1f)
        .Dot(Pink, 3, -5, 1.1f);
}
