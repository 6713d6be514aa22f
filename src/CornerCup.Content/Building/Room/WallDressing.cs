/*
 * Furnishes the walls with menu boards, shelves of crockery and plants, framed pictures and a
 * clock. Build gathers the groups, and each group models its pieces facing the front around their
 * own origin, then has Wall.Hang turn and move them to a place on a wall. Shelf and Row do the
 * spreading of things, and Print and MenuBoard cut their pages from the two albums. Negative Z
 * points from the wall into the room.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Crockery;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Content.Palette;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>What hangs on the room's walls: menu boards, shelves and pictures.</summary>
internal static class WallDressing
{
    private const float ShelfDepth = 0.24f;
    private const float LowShelf = 2.04f;
    private const float HighShelf = 2.54f;

    private static readonly Rgba Beans = Rgba.Hex(0x54321F);
    private static readonly Rgba Honey = Rgba.Hex(0xD89A3C);

    /// <summary>
    /// The places are fixed numbers chosen against the openings in Walls, so check them when a
    /// window moves. Lemons, for example, spans 2.68 to 3.18, just left of the window that starts
    /// at 3.5.
    /// </summary>
    public static ModelBuilder Build() => new ModelBuilder()
        .Add(OverTheBar())
        .Add(Gallery())
        .Add(StockCorner())
        .Add(Walls.Street.Hang(Print(Prints.Lemons, 0.5f, 0.62f, Finishes.Oak), 2.93f, 1.85f))
        .Add(Walls.Street.Hang(Print(Prints.Arches, 0.3f, 0.4f, Finishes.Walnut), 0.4f, 1.8f))
        .Add(Walls.SideStreet.Hang(Print(Prints.Branch, 0.62f, 0.82f, Finishes.Walnut), 5.42f, 1.85f))
        .Add(Walls.SideStreet.Hang(Print(Prints.MorningCup, 0.46f, 0.58f, Finishes.Oak), 6.3f, 1.95f));

    /// <summary>
    /// The coffee shelves end at -3.55 and the tea shelves begin at 0.4, and the oak ledge fills
    /// that gap below the three menu boards. Its underside, at 1.995, just overlaps the top of the
    /// wall tiles at 2.
    /// </summary>
    private static ModelBuilder OverTheBar() => new ModelBuilder()
        .Add(Walls.Bar.Hang(MenuBoard(ChalkMenu.HotDrinks), -2.8f, 2.58f))
        .Add(Walls.Bar.Hang(MenuBoard(ChalkMenu.ColdDrinks), -1.6f, 2.58f))
        .Add(Walls.Bar.Hang(MenuBoard(ChalkMenu.Bakes), -0.4f, 2.58f))
        .Add(Finishes.Oak, Walls.Bar.Hang(Board(-3.55f, 0.4f, LowShelf - 0.045f, LowShelf - 0.005f, 0.05f)))
        .Add(Walls.Bar.Hang(CoffeeShelves(1.9f), -4.5f))
        .Add(Walls.Bar.Hang(TeaShelves(3.1f), 1.95f))
        .Add(Walls.Bar.Hang(Clock(), FloorPlan.BackRoomDoor.X, 2.68f));

    private static ModelBuilder CoffeeShelves(float length) => TwoShelves(
        length,
        [Jar(Beans, 0.22f), Jar(Honey, 0.18f), Jar(Beans, 0.22f), Mug(Cream), Mug(Terracotta), Mug(Cream), Teapot(DeepGreen)],
        [Ivy(0.45f, 1, Cream), CoffeeBag(DeepGreen), CoffeeBag(Terracotta), CoffeeBag(Cream), Plate(Terracotta), Plate(Sage)]);

    private static ModelBuilder TeaShelves(float length) => TwoShelves(
        length,
        [
            Teapot(Terracotta), .. Glazes[..4].Select(Mug), Jar(Sage, 0.2f), Jar(Beans, 0.24f), Jar(Honey, 0.17f),
            Bottle(Honey), Bottle(Terracotta), Bottle(Beans), Fern(2, Cream),
        ],
        [
            Ivy(0.5f, 3, Terracotta), Plate(DeepGreen), Plate(Honey), Books(6, 1), CoffeeBag(Terracotta), CoffeeBag(DeepGreen),
            Jar(Cream, 0.22f), Teapot(Cream), Ivy(0.6f, 4, Sage),
        ]);

    private static ModelBuilder TwoShelves(float length, ModelBuilder[] low, ModelBuilder[] high) => new ModelBuilder()
        .Add(Shelf(length, low), new Vector3(0, LowShelf, 0))
        .Add(Shelf(length, high), new Vector3(0, HighShelf, 0));

    /// <summary>
    /// The ledge spans -4.72 to -0.52 along the wall, which takes in all three pictures, from -4.06
    /// to -1.19.
    /// </summary>
    private static ModelBuilder Gallery()
    {
        var ledge = Shelf(
            4.2f, Ivy(0.7f, 7, Cream), Books(8, 3), Teapot(Sage), Fern(8, Terracotta), Plate(Honey), Books(5, 5),
            Ivy(0.6f, 9, Honey));
        return new ModelBuilder()
            .Add(Walls.Gallery.Hang(Print(Prints.Sunrise, 1.15f, 0.85f, Finishes.Walnut), -2.62f, 1.9f))
            .Add(Walls.Gallery.Hang(Print(Prints.Cat, 0.52f, 0.68f, Finishes.Oak), -1.45f, 1.85f))
            .Add(Walls.Gallery.Hang(Print(Prints.MorningCup, 0.52f, 0.68f, Finishes.Oak), -3.8f, 1.85f))
            .Add(Walls.Gallery.Hang(ledge, -2.62f, 2.62f));
    }

    private static ModelBuilder StockCorner()
    {
        // On the gallery wall x is the negated world Z, hence the change of sign for the desk here
        // and for the racking below.
        var (desk, racking) = (-FloorPlan.Desk.Centre.Z, FloorPlan.Shelves);
        var overDesk = Shelf(1.3f, Ivy(0.55f, 5, Terracotta), Books(7, 2), Jar(Honey, 0.16f), Fern(6, DeepGreen));
        var onRacking = Row(
            1.9f, CoffeeBag(Cream), CoffeeBag(DeepGreen), CoffeeBag(Terracotta), Jar(Beans, 0.26f), Fern(10, Sage));
        return new ModelBuilder()
            .Add(Walls.Gallery.Hang(Print(Prints.Harbour, 0.7f, 0.52f, Finishes.Walnut), desk, 1.62f))
            .Add(Walls.Gallery.Hang(overDesk, desk, 2.15f))
            .Add(Walls.Gallery.Hang(onRacking, -racking.Centre.Z, racking.Max.Y - 0.004f, -0.36f));
    }

    private static ModelBuilder Ivy(float drop, int seed, Rgba glaze) =>
        new ModelBuilder().Add(Plants.Ivy(drop, seed).Potted(0.08f, glaze), new Vector3(0, 0, -0.03f));

    private static ModelBuilder Fern(int seed, Rgba glaze) => Plants.Fern(0.27f, seed, 14).Potted(0.07f, glaze);

    /// <summary>
    /// The origin is at the wall, in the middle of the board's top, because the board runs from
    /// -0.045 up to 0. The height given to a shelf is therefore the height at which its things
    /// stand. The row is 0.06 shorter than the board, which leaves 0.03 free at each end.
    /// </summary>
    private static ModelBuilder Shelf(float length, params ModelBuilder[] things)
    {
        var bracket = Tube(Curves.Path((0, -0.04f, 0.04f - ShelfDepth), (0, -0.13f, -0.02f)), 0.008f, 4);
        return new ModelBuilder()
            .Add(Finishes.Oak, Board(-length / 2, length / 2, -0.045f, 0, ShelfDepth, 0.008f))
            .Add(Paints.Brass, Bays(-length / 2, length / 2, 1, _ => bracket))
            .Add(Row(length - 0.06f, things), new Vector3(0, 0, -ShelfDepth / 2));
    }

    /// <summary>
    /// Gives each thing an equal slot and sets it near the middle of that slot, shifted by a hash.
    /// With a hash of 0.5, the first of seven things on a length of 1.84 stands at -0.79. The hash
    /// depends on index and count alone, so the row comes out the same each time, but one more
    /// thing moves the others. No things give an empty model.
    /// </summary>
    public static ModelBuilder Row(float length, params ModelBuilder[] things)
    {
        var row = new ModelBuilder();
        for (var i = 0; i < things.Length; i++)
            row.Add(
                things[i],
                new Vector3(length * (((i + 0.35f + (0.3f * Noise.Hash(i, things.Length))) / things.Length) - 0.5f), 0, 0));
        return row;
    }

    private static ModelBuilder MenuBoard(Action<Pen> page) => new ModelBuilder()
        .Add(Finishes.Oak, Frame(1.14f, 0.94f, 0.045f, 0.07f))
        .Add(ChalkMenu.Album.Material, ChalkMenu.Album.Sheet(page, 1.08f, 0.88f).At(0, 0, -0.015f));

    /// <summary>
    /// The mount lies at -0.012 and the picture 0.003 in front of it, so that they don't share a
    /// plane. The picture is 0.15 smaller than the frame each way, so both sizes must be larger
    /// than that: a print 0.5 wide shows a picture 0.35 wide.
    /// </summary>
    public static ModelBuilder Print(Action<Pen> page, float width, float height, Material frame) => new ModelBuilder()
        .Add(frame, Frame(width, height, 0.03f, 0.06f))
        .Add(Paints.Matte(Rgba.Hex(0xFAF5EA)), Sheet(width - 0.03f, height - 0.03f).At(0, 0, -0.012f))
        .Add(Prints.Album.Material, Prints.Album.Sheet(page, width - 0.15f, height - 0.15f).At(0, 0, -0.015f));

    /// <summary>
    /// The square page is 0.37 wide, so its corners lie 0.262 from the middle, beyond the disc of
    /// 0.23. They end inside the walnut rim, which stands further forward, and the page's cream
    /// ground matches the disc.
    /// </summary>
    private static ModelBuilder Clock() => new ModelBuilder()
        .Add(Finishes.Walnut, Lathe(24, (0.27f, 0), (0.265f, 0.05f), (0.235f, 0.05f), (0.22f, 0.02f)).FacingFront())
        .Add(Paints.Matte(Cream), Disc(0.23f).FacingFront().At(0, 0, -0.02f))
        .Add(Prints.Album.Material, Prints.Album.Sheet(Prints.Clock, 0.37f, 0.37f).At(0, 0, -0.023f));
}
