/*
 * Fills the wall openings with joinery and glass. Build goes through the walls, hangs a doorway or
 * window in each opening, and then adds the top lights and two open leaves of the street entrance.
 * StaffDoor is left out of Build and is returned on its own, already hung in its place. Parts are
 * modelled with X = 0 at the middle of the opening, the wall's room face at Z = 0 and the room
 * towards negative Z, so that Hang can place them.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>What fills the openings in the room's walls: linings, windows and doors.</summary>
internal static class Glazing
{
    public const float LeafWidth = (FloorPlan.DoorWidth / 2) - Lining;
    public const float LeafThickness = 0.05f;

    public static readonly Material Paint = Paints.Satin(Rgba.Hex(0xF3EBDC));

    /// <summary>The hinges of the street door, whose two leaves stand open into the room.</summary>
    public static readonly Vector3[] Hinges =
        [.. new[] { -1, 1 }.Select(side => FloorPlan.Door + new Vector3(side * (LeafWidth - (LeafThickness / 2)), 0, -0.16f))];

    /// <summary>
    /// How much lining shows at a side of the opening. Surround makes its blocks twice as wide and
    /// centres them on the edge, so the other half is buried in the wall.
    /// </summary>
    private const float Lining = 0.035f;
    private const float Middle = FloorPlan.WallThickness / 2;

    private static readonly Material Sash = Paints.Satin(Palette.DeepGreen);
    /// <summary>
    /// The panes are flat sheets without a back, so both sides have to be drawn for them to be seen
    /// from inside and outside.
    /// </summary>
    private static readonly Material Pane =
        Paints.Glass with { Colour = Paints.Glass.Colour.WithAlpha(0.035f), IsDoubleSided = true };

    public static ModelBuilder Build()
    {
        var model = new ModelBuilder();
        foreach (var wall in Walls.All)
        {
            foreach (var opening in wall.Openings)
                model.Add(wall.Hang(opening.IsDoorway ? Doorway(opening) : Window(opening), opening.Centre.X));
        }

        // Doorway makes no top lights, so the entrance gets them here; other doorways have none.
        model.Add(Walls.Street.Hang(TopLights(FloorPlan.DoorWidth, Walls.Head), Walls.Entrance.Centre.X));
        // A leaf is modelled about its centre, so it is moved half its width along Z to bring its
        // edge to the hinge. The same turn suits both leaves, as panels and pulls are on both
        // faces.
        foreach (var hinge in Hinges)
            model.Add(GlazedLeaf(), hinge + new Vector3(0, 0, LeafWidth / 2), yaw: -90);
        return model;
    }

    public static ModelBuilder StaffDoor()
    {
        var (width, height) = (Walls.StaffDoor.Width, Walls.StaffDoor.Height);
        // Shared by the brass ring and the glass. The glass is then moved 0.003 further out, so it
        // does not coincide with the door's face at -0.025.
        var porthole = new Vector3(0, 1.58f, -0.025f);
        var door = new ModelBuilder()
            .Add(Finishes.Oak, Box(width, height, 0.05f).At(0, height / 2, 0))
            .Add(Finishes.Oak, Panel(0.3f, 0.75f).At(0.19f, 0.72f, -0.025f).AndMirrored())
            .Add(Paints.Brass, Torus(0.17f, 0.02f, 20, 6).FacingFront().At(porthole))
            .Add(Paints.Brass, Panel(0.86f, 0.18f, 0.004f, 0.004f).At(0, 0.14f, -0.025f))
            .Add(Paints.Brass, Sphere(0.03f, 8).At(-0.39f, 1.12f, -0.06f))
            .Add(Paints.Gloss(Rgba.Hex(0xB7CCC6)), Disc(0.17f, 20).FacingFront().At(porthole).At(0, 0, -0.003f));
        return Walls.Bar.Hang(door, Walls.StaffDoor.Centre.X, z: 0.06f);
    }

    /// <summary>
    /// The threshold is 0.03 thick with its centre at -0.009, so it rises only 0.006 above the
    /// floor.
    /// </summary>
    private static ModelBuilder Doorway(Opening opening) => new ModelBuilder()
        .Add(Paint, Surround(opening))
        .Add(Finishes.Walnut, Box(opening.Width, 0.03f, FloorPlan.WallThickness + 0.04f).At(0, -0.009f, Middle));

    private static ModelBuilder Window(Opening opening)
    {
        // Covers the part below the transom, while TopLights fills the rest, so the opening must
        // begin below Walls.Transom and end above it. The inner sill runs from -0.09 to Middle and
        // the outer one from Middle to 0.07 beyond the wall, meeting inside it.
        var (width, height) = (opening.Width, Walls.Transom - opening.Bottom);
        var middle = new Vector3(0, opening.Bottom + (height / 2), Middle);
        return TopLights(width, opening.Top)
            .Add(Paint, Surround(opening))
            .Add(
                Finishes.Oak,
                Box(width + 0.18f, 0.05f, Middle + 0.09f, 0.012f).At(0, opening.Bottom - 0.01f, (Middle - 0.09f) / 2))
            .Add(Sash, Box(width + 0.1f, 0.06f, Middle + 0.07f, 0.012f).At(0, opening.Bottom - 0.01f, (Middle * 1.5f) + 0.035f))
            .Add(Sash, Frame(width - 0.04f, height + 0.02f, 0.07f, 0.06f).At(middle), Block(0.045f, height, 0.048f).At(middle))
            .Add(Pane, Sheet(width, height).At(middle));
    }

    private static ModelBuilder TopLights(float width, float top)
    {
        var height = top - Walls.Transom;
        var middle = new Vector3(0, top - (height / 2), Middle);
        // The count is even, so a bar falls at the centre, over the window's middle post. A width
        // of 2.2 gives 4 panes, with bars at -0.25, 0 and 0.25 of the width. The width must be
        // more than 0.55, or the count drops to zero.
        var panes = 2 * (int)MathF.Round(width / 1.1f);
        var bars = Shape.Repeat(panes - 1, i => Block(0.03f, height, 0.04f).At(width * (((i + 1f) / panes) - 0.5f), 0, 0));
        return new ModelBuilder()
            .Add(Sash, Frame(width - 0.04f, height - 0.02f, 0.06f, 0.07f, 0).At(middle), bars.At(middle))
            .Add(Pane, Sheet(width, height).At(middle));
    }

    /// <summary>The lining through the wall and the architrave round it.</summary>
    private static Shape Surround(Opening opening)
    {
        const float Depth = FloorPlan.WallThickness + 0.02f;
        var half = opening.Width / 2;
        var jamb = Block(Lining * 2, opening.Height, Depth).At(half, opening.Centre.Y, Middle)
            + Panel(0.085f, opening.Height, 0.046f, 0.006f).At(half + 0.0325f, opening.Centre.Y, 0);
        // The head is 0.004 deeper than the jambs, so their faces do not coincide where they
        // cross.
        return jamb.AndMirrored()
            + Block(opening.Width + (Lining * 2), Lining * 2, Depth + 0.004f).At(0, opening.Top, Middle)
            + Board(-half - 0.095f, half + 0.095f, opening.Top - 0.01f, opening.Top + 0.1f, 0.054f);
    }

    private static ModelBuilder GlazedLeaf()
    {
        const float Height = Walls.Transom - 0.02f;
        // Panel and pull are made for one face; scaling Z by -1 adds the matching one on the
        // other.
        var panel = Panel(LeafWidth - 0.24f, 0.44f).At(0, 0.42f, -0.016f);
        var pull = Tube(Curves.Path((0, 0.95f, 0), (0, 0.97f, -0.07f), (0, 1.28f, -0.07f), (0, 1.3f, 0)), 0.011f, 6)
            .At((LeafWidth / 2) - 0.05f, 0, 0);
        return new ModelBuilder()
            .Add(Finishes.Oak, Frame(LeafWidth, Height, 0.1f, LeafThickness).At(0, (Height / 2) + 0.012f, 0))
            .Add(Finishes.Oak, Box(LeafWidth - 0.1f, 0.7f, 0.032f).At(0, 0.42f, 0), panel, panel.Scaled(1, 1, -1))
            .Add(Paints.Brass, pull, pull.Scaled(1, 1, -1))
            .Add(Pane, Sheet(LeafWidth - 0.15f, 1.5f).At(0, 1.5f, 0));
    }
}
