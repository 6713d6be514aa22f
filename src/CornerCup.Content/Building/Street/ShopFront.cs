/*
 * Dresses the café's outer walls, taking their openings and sizes from FloorPlan and Walls so that
 * the outside agrees with the room. Build raises timber and brick to the Cornice, sets a brick
 * storey and a roof on top, then hangs the joinery, awning, signs and lanterns. Parts for a wall
 * are modelled in that wall's own frame, with negative Z towards the street, and Hang moves them
 * into place. Light reads the same Lanterns list as Build, so each lamp keeps to its lantern.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Content.Palette;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The café from outside: a painted timber shop front under a storey of brick.</summary>
internal static class ShopFront
{
    public const float WindowBoxDepth = 0.3f;
    public const float WindowBoxTop = 0.62f;

    public static readonly Wall Front = Walls.Street.Outside();
    public static readonly Wall Side = Walls.SideStreet.Outside();

    /// <summary>
    /// Heights from the ground: the name board's band runs from Fascia to Cornice, and the brick
    /// storey from there to Eaves.
    /// </summary>
    private const float Fascia = 3.14f;
    private const float Cornice = 4.02f;
    private const float Eaves = 7;
    private const float LanternHeight = 1.85f;

    /// <summary>
    /// X is measured along the wall. Front and Side must be initialised before this list, so they
    /// stay above it.
    /// </summary>
    private static readonly (Wall Wall, float X)[] Lanterns = [(Front, -2.93f), (Front, 2.55f), (Side, -5.9f)];
    private static readonly Material Timber = Paints.Satin(DeepGreen.Lighter(0.05f));
    private static readonly Rgba[] Petals = [Rgba.Hex(0xF08F8F), Rgba.Hex(0xFFF4E0), Rgba.Hex(0xF2C04E), Rgba.Hex(0xE4684E)];

    public static ModelBuilder Build()
    {
        var (width, depth) = (Room.Size.X + (2 * WallThickness), Room.Size.Z + (2 * WallThickness));
        // The box assumes a room that is centred on X = 0 and whose floor starts at Z = 0. Walls
        // are added on all sides, hence the start at minus one thickness.
        var upstairs = new Bounds(new(-width / 2, Cornice, -WallThickness), new(width / 2, Eaves, depth - WallThickness));
        return Lanterns.Aggregate(new ModelBuilder(), (all, at) => all.Add(at.Wall.Hang(Lantern(), at.X, LanternHeight)))
            .Add(Timber, Front.Face(0, Cornice), Side.Face(0, Cornice))
            .Add(Finishes.Brick, Walls.Bar.Outside().Face(0, Cornice), Walls.Gallery.Outside().Face(0, Cornice))
            .Add(Finishes.Brick, Box(upstairs, 0).Coursed())
            .Add(Front.Hang(Joinerwork(Front)))
            .Add(Side.Hang(Joinerwork(Side)))
            .Add(Roofs.Hipped(width, depth, Rgba.Hex(0x6C7680)), new Vector3(0, Eaves, Room.Centre.Z))
            .Add(NameBoard(), NameSign)
            .Add(Front.Hang(Awnings.Striped(3.7f, 0.95f, Terracotta), Door.X, Fascia + 0.04f, -0.07f))
            .Add(Front.Hang(HangingSign(), 4.2f, 3.85f));
    }

    /// <summary>
    /// The light sits 0.15 above the lantern's foot and 0.22 out from the wall, in the middle of
    /// the opal glass as scaled by Lantern.
    /// </summary>
    public static IEnumerable<Lamp> Light() => Lanterns.Select(at =>
        new Lamp(at.Wall.Point(at.X, LanternHeight + 0.15f, -0.22f), Lamps.Warm, 0.15f, 0.03f) { DayShare = 0 });

    private static ModelBuilder Joinerwork(Wall wall)
    {
        var (left, right) = (wall.Left, wall.Right);
        // The mouldings step outwards as they rise, from 0.07 to 0.21, and overlap in height so
        // that no gap shows between them. The brass line stands only 0.008 clear of the fascia,
        // just enough to be seen.
        var model = new ModelBuilder()
            .Add(Timber, Board(left - 0.05f, right + 0.05f, Fascia, Cornice, 0.07f, 0.012f))
            .Add(Paints.Brass, Board(left, right, Fascia + 0.07f, Fascia + 0.09f, 0.078f, 0))
            .Add(Glazing.Paint, Board(left - 0.12f, right + 0.12f, Cornice - 0.07f, Cornice + 0.02f, 0.13f, 0.012f))
            .Add(Glazing.Paint, Board(left - 0.2f, right + 0.2f, Cornice + 0.01f, Cornice + 0.11f, 0.21f, 0.012f))
            .Add(Timber, [.. wall.Runs(2).Select(run => Pier(run.Left, run.Right))])
            .Add(
                Pavements.Stone,
                [.. wall.Runs(0.1f).Select(run => Board(run.Left - 0.02f, run.Right + 0.02f, -0.02f, 0.16f, 0.06f, 0.012f))])
            .Add(
                HouseFronts.Storey(right - left, Sage, seed: 3, hasFlowers: true),
                new Vector3((left + right) / 2, Cornice + 0.75f, 0));
        // Each box is 0.2 narrower than its window. Its seed comes from the window's position, so
        // neighbouring boxes differ but stay the same from run to run.
        foreach (var window in wall.Windows)
            model.Add(WindowBox(window.Width - 0.2f, (int)(window.Left * 3)), new Vector3(window.Centre.X, 0, 0));
        return model;
    }

    /// <summary>
    /// Panels of about 0.9 share out the pier, a tall one above a low one. The board over them runs
    /// 0.01 up behind the fascia to hide the joint.
    /// </summary>
    private static Shape Pier(float left, float right) =>
        Bays(left + 0.07f, right - 0.07f, 0.9f, width =>
            Panel(width - 0.04f, 1.9f).At(0, 1.87f, 0) + Panel(width - 0.04f, 0.56f).At(0, 0.53f, 0))
        + Board(left, right, Walls.Head + 0.04f, Fascia + 0.01f, 0.05f, 0.01f);

    private static ModelBuilder WindowBox(float width, int seed)
    {
        // The iron straps are slightly deeper and taller than the oak, so they show as bands round
        // it.
        var box = new ModelBuilder()
            .Add(Finishes.Oak, Board(-width / 2, width / 2, 0.34f, WindowBoxTop - 0.03f, WindowBoxDepth - 0.02f, 0.012f))
            .Add(
                Paints.Iron,
                Board(width * 0.35f, (width * 0.35f) + 0.04f, 0.33f, WindowBoxTop - 0.024f, WindowBoxDepth - 0.014f, 0)
                    .AndMirrored());
        // Whole bushes only: a width of 1.8 gives 4, set at -0.675, -0.225, 0.225 and 0.675. Below
        // 0.42 the box stays empty.
        var count = (int)(width / 0.42f);
        for (var i = 0; i < count; i++)
        {
            // The seed is negative for windows left of the wall's origin, so the absolute value
            // keeps the index within Petals.
            var bush =
                Plants.FloweringBush(new Vector3(0.2f, 0.11f, 0.09f), Petals[Math.Abs(seed + i) % Petals.Length], seed + i, 11);
            box.Add(bush, new Vector3(width * (((i + 0.5f) / count) - 0.5f), WindowBoxTop, -0.18f));
        }

        return box;
    }

    private static ModelBuilder NameBoard()
    {
        // Half the margin falls on each side and is added to the corner radius too, which keeps
        // the nested outlines parallel. Larger plaques are set further back, so each shows as a
        // rim round the one before.
        Shape Plaque(float margin, float depth) =>
            Extrusion(
                Curves.RoundedRectangle(NameSignSize.X + margin, NameSignSize.Y + margin, 0.16f + (margin / 2)), depth, 0.008f);

        return new ModelBuilder()
            .Add(Paints.Satin(Cream), Plaque(0.06f, 0.04f).At(0, 0, 0.02f))
            .Add(Paints.Brass, Plaque(0.12f, 0.04f).At(0, 0, 0.03f))
            .Add(Finishes.Walnut, Plaque(0.2f, 0.09f).At(0, 0, 0.07f));
    }

    /// <summary>
    /// The bracket leaves the wall, dips and ends inside the lantern's foot, so the 0.22 must match
    /// in both.
    /// </summary>
    private static ModelBuilder Lantern() => new ModelBuilder()
        .Add(StreetFurniture.Lantern(), new Vector3(0, 0, -0.22f), scale: 0.62f)
        .Add(Paints.Iron, Tube(Curves.Path((0, -0.12f, 0), (0, -0.17f, -0.22f), (0, 0.02f, -0.22f)).Filleted(0.09f), 0.012f, 5))
        .Add(Paints.Iron, Cylinder(0.06f, 0.035f, 10).FacingFront().At(0, -0.12f, 0));

    private static ModelBuilder HangingSign()
    {
        // The picture lies in front of the board's middle, so the copy turned by 180 degrees lands
        // on the back and the sign can be read from both directions.
        var picture = Prints.Album.Sheet(Prints.MorningCup, 0.6f, 0.6f).At(0, 0, -0.016f);
        var board = new ModelBuilder()
            .Add(Finishes.Oak, Frame(0.68f, 0.68f, 0.05f, 0.05f))
            .Add(Prints.Album.Material, picture, picture.Turned(yaw: 180))
            .Add(Paints.Iron, Block(0.015f, 0.12f, 0.015f).At(0.22f, 0.39f, 0).AndMirrored());
        // The board hangs 0.45 below the rod, where its two iron straps end, and is turned to face
        // people walking along the street.
        return new ModelBuilder()
            .Add(Paints.Iron, Rod(default, new Vector3(0, 0, -1), 0.016f, 6), Sphere(0.035f, 6).At(0, 0, -1))
            .Add(board, new Vector3(0, -0.45f, -0.58f), yaw: 90);
    }
}
