/*
 * Builds the fixed surfaces of the room: floor, plaster, wainscot, and the trim of ceiling, beams,
 * rails, cornices and tiles. Parts for a wall are modelled flat in the wall's own coordinates and
 * then put in place by Wall.Hang. Panelled holds the stretches that get wood up to the dado, while
 * Tiling covers stretches left out of it, so both take their edges from the worktop and the staff
 * door.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The room's floor, walls and ceiling.</summary>
internal static class RoomShell
{
    private const float Dado = 1.1f;
    private const float Skirting = 0.14f;
    private const float TilesTop = 2;
    private const float BeamSpacing = 1.8f;

    private static readonly Material Ceiling = Finishes.Plaster(Rgba.Hex(0xF6EFE2));

    /// <summary>
    /// Changing Left or Right does not trim Openings. The bar's door is dropped because it lies
    /// outside the new Left, where Runs would return a stretch that goes backwards. The side street
    /// keeps its windows: the last one starts at 1.15, above Dado, so neither Runs nor Panelling
    /// picks it up.
    /// </summary>
    private static readonly Wall[] Panelled =
    [
        Walls.Street, Walls.SideStreet with { Right = Worktop.Min.Z },
        Walls.Bar with { Left = Walls.StaffDoor.Right, Openings = [] }, Walls.Gallery,
    ];

    public static Shape Floor() => Ground(Room);

    public static Shape Plasterwork() => Shape.Join(Walls.All.Select(wall => wall.Face(0, Room.Max.Y)));

    public static Shape Wainscot() => Shape.Join(Panelled.Select(wall => wall.Hang(Panelling(wall))));

    public static ModelBuilder Trim() => new ModelBuilder()
        .Add(Ceiling, Ground(Room).InsideOut().At(0, Room.Max.Y, 0))
        .Add(Finishes.Wood(Rgba.Hex(0x9A6F4A)), Beams())
        .Add(Finishes.Oak, [.. Panelled.Select(wall => wall.Hang(Rails(wall)))])
        .Add(Glazing.Paint, [.. Walls.All.Select(wall => wall.Hang(Cornice(wall)))])
        .Add(Finishes.Tile, Tiling());

    public static Shape Cornice(Wall wall) => Board(wall.Left, wall.Right, Room.Max.Y - 0.1f, Room.Max.Y + 0.01f, 0.05f, 0.012f);

    public static Shape Panelling(Wall wall) => Shape.Join(
    [
        .. wall.Runs(Dado).Select(run => Panelling(run.Left, run.Right, Dado)),
        .. wall.Windows.Where(window => window.Bottom < Dado)
        .Select(window => Panelling(window.Left, window.Right, window.Bottom)),
    ]);

    private static Shape Panelling(float left, float right, float top)
    {
        // For a top of 1.1 the panels are 0.8 high around 0.61, so they reach from 0.21 to 1.01:
        // 0.07 above the skirting and 0.09 below the top. Under a window with its sill at 0.72
        // they end at 0.63.
        var (height, middle) = (top - Skirting - 0.16f, (top + Skirting - 0.02f) / 2);
        return Board(left, right, 0, top, 0.014f, 0)
            + Board(left, right, -0.01f, Skirting, 0.036f)
            + Bays(left + 0.03f, right - 0.03f, 0.55f, width => Panel(width - 0.09f, height).At(0, middle, -0.014f));
    }

    public static Shape Rails(Wall wall) =>
        Shape.Join(wall.Runs(Dado).Select(run => Board(run.Left, run.Right, Dado - 0.01f, Dado + 0.035f, 0.042f, 0.01f)));

    private static Shape Beams()
    {
        var beam = Box(Room.Size.X + 0.1f, 0.24f, 0.17f, 0.012f);
        var joist = Box(0.08f, 0.1f, Room.Size.Z, 0.008f);
        return Shape.Repeat(4, i => beam.At(0, Room.Max.Y - 0.11f, BeamSpacing * (i + 1)))
            + Bays(Room.Min.X, Room.Max.X, 1.85f, _ => joist.At(0, Room.Max.Y - 0.035f, Room.Centre.Z));
    }

    private static Shape Tiling() =>
        Walls.Bar.Hang(Board(Room.Min.X, Walls.StaffDoor.Left, 0, TilesTop, 0.012f, 0).Coursed())
        + Walls.SideStreet.Hang(Board(Worktop.Min.Z, Room.Max.Z, 0, TilesTop, 0.012f, 0).Coursed());
}
