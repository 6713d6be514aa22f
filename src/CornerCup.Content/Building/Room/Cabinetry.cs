/*
 * Builds the fitted furniture from plain shapes, taking sizes and positions from the floor plan.
 * Build places the pieces in the room; TrayStation is separate and is modelled about its own
 * origin, for the caller to place. Pieces are modelled with their front towards negative Z and
 * then turned into position. Cupboards serves both the bar runs and the staff side of the counter,
 * and TopOf and the height passed to Cupboards both rely on Top, so worktop and carcass meet.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The built-in furniture that the staff work at: the counter, the bar and the stock corner.</summary>
internal static class Cabinetry
{
    /// <summary>
    /// Racking hangs its boards down from the shelf height by this much, so a shelf height is that
    /// of the upper surface.
    /// </summary>
    public const float ShelfThickness = 0.035f;

    /// <summary>The bar on either side of the fridge.</summary>
    public static readonly Bounds[] BarRuns =
    [
        Worktop with { Max = Worktop.Max with { X = Fridge.X - (FridgeWidth / 2) } },
        Worktop with { Min = Worktop.Min with { X = Fridge.X + (FridgeWidth / 2) } },
    ];

    private const float Top = 0.045f;
    private const float Plinth = 0.1f;
    /// <summary>
    /// How far a top stands out in front of the cupboards below it. BarEnds uses it too, so that
    /// the end panels stay level with the cupboard fronts.
    /// </summary>
    private const float Overhang = 0.035f;

    private static readonly Material Green = Paints.Satin(Palette.DeepGreen.Lighter(0.04f));
    private static readonly Material Shadow = Paints.Matte(Palette.Ink);
    private static readonly Shape Knob =
        Lathe(10, (0.006f, 0), (0.014f, 0.016f), (0.017f, 0.024f), (0.013f, 0.031f), (0, 0.033f)).FacingFront();

    /// <summary>A shell-shaped drawer pull, open underneath.</summary>
    private static readonly Shape Pull = Surface(10, 4, (u, v) =>
        (new Vector3(-0.052f * float.CosPi(u), 0, -0.03f * float.SinPi(u)) * float.SinPi(v / 2))
            with
        { Y = 0.036f * float.CosPi(v / 2) });

    /// <summary>
    /// The desk and the shelves are turned by 90 degrees, so their Z size goes in as the width and
    /// their X size as the depth. The sink is cut out of the second run only.
    /// </summary>
    public static ModelBuilder Build() => new ModelBuilder()
        .Add(ServiceCounter(Counter.Size.X, Counter.Size.Z), Counter.Centre.Flat())
        .Add(Cupboards(BarRuns[0].Size.X, WorktopHeight - Top), BarRuns[0].Centre.Flat() with { Z = Worktop.Min.Z + Overhang })
        .Add(Cupboards(BarRuns[1].Size.X, WorktopHeight - Top), BarRuns[1].Centre.Flat() with { Z = Worktop.Min.Z + Overhang })
        .Add(Green, [.. BarRuns.Select(BarEnds)])
        .Add(Finishes.Oak, Box(TopOf(BarRuns[0]), 0.01f), TopWithSinkOpening(TopOf(BarRuns[1])))
        .Add(WritingDesk(Desk.Size.Z, Desk.Size.X), Desk.Centre.Flat(), yaw: 90)
        .Add(Racking(Shelves.Size.Z, Shelves.Size.X), Shelves.Centre.Flat(), yaw: 90);

    /// <summary>A cupboard for used trays, with a slot for litter and a clear top.</summary>
    public static ModelBuilder TrayStation()
    {
        var (width, height, depth) = (TrayStationSize.X, TrayStationSize.Y, TrayStationSize.Z);
        // The front face of the body, which is 0.04 shallower than the top: half of depth - 0.04,
        // towards negative Z.
        var front = 0.02f - (depth / 2);
        // The body runs from Plinth - 0.01 to height - 0.03, so it laps 0.01 over the plinth and
        // 0.01 into the top board, whose underside is at height - 0.04. No gap can show at either
        // joint.
        return new ModelBuilder()
            .Add(Shadow, Block(width - 0.1f, Plinth, depth - 0.1f).At(0, Plinth / 2, 0))
            .Add(Green, Box(width - 0.04f, height - Plinth - 0.02f, depth - 0.04f, 0.012f)
                .At(0, (height + Plinth - 0.04f) / 2, 0))
            .Add(Green, Panel(0.31f, 0.48f).At(0.175f, 0.39f, front).AndMirrored())
            .Add(Finishes.Oak, Box(width, 0.04f, depth, 0.012f).At(0, height - 0.02f, 0))
            .Add(Paints.Brass, Extrusion(Curves.RoundedRectangle(0.42f, 0.15f, 0.05f, 3), 0.012f).At(0, 0.77f, front))
            .Add(Shadow, Flat(Curves.RoundedRectangle(0.38f, 0.11f, 0.035f, 3)).At(0, 0.77f, front - 0.008f))
            .Add(Paints.Brass, Knob.At(0.06f, 0.55f, front - 0.015f).AndMirrored());
    }

    private static Bounds TopOf(Bounds run) => run with { Min = run.Min with { Y = run.Max.Y - Top } };

    private static ModelBuilder ServiceCounter(float length, float depth)
    {
        var (half, height, front) = (length / 2, CounterHeight - Top, Overhang + 0.02f - (depth / 2));
        // The carcass stops 0.06 short of the staff side at -front. The cupboards placed there,
        // turned to face the staff, are 0.07 deep, so the two overlap by 0.01.
        var carcass = new Bounds(new(-half, 0, front), new(half - 0.02f, height, -front - 0.06f));
        return new ModelBuilder()
            .Add(Finishes.Marble, Box(length, Top, depth, 0.012f).At(0, CounterHeight - (Top / 2), 0))
            .Add(Green, Box(carcass))
            .Add(PanelledFront(-half, half - 0.02f, height), new Vector3(0, 0, front))
            .Add(Green, Board(front, -front, 0, height, 0.02f).Turned(yaw: -90).At(half - 0.03f, 0, 0))
            .Add(Cupboards(length - 0.04f, height), new Vector3(-0.01f, 0, -front), yaw: 180);
    }

    /// <summary>
    /// Both calls to Bays must keep the same span and the same 0.84, or the reeding would no longer
    /// fall inside its frames. The frames reach from 0.11 to height and the reeding from 0.165 to
    /// height - 0.055. Frames are 0.004 wider than their bay, so neighbours overlap.
    /// </summary>
    private static ModelBuilder PanelledFront(float left, float right, float height) => new ModelBuilder()
        .Add(Finishes.Walnut, Board(left, right + 0.012f, -0.01f, 0.12f, 0.034f))
        .Add(Paints.Brass, Board(left, right, height - 0.03f, height - 0.012f, 0.03f, 0))
        .Add(Green, Bays(left, right, 0.84f, width =>
            Frame(width + 0.004f, height - 0.11f, 0.075f, 0.044f).At(0, (height + 0.11f) / 2, 0)))
        .Add(Finishes.Walnut, Board(left, right - 0.01f, 0.1f, height - 0.02f, 0.003f, 0))
        .Add(Finishes.Oak, Bays(left, right, 0.84f, width =>
            Reeding(width - 0.14f, height - 0.22f).At(0, (height + 0.11f) / 2, 0)));

    /// <summary>
    /// A slat is 0.01 narrower than its bay, which leaves grooves where the thin walnut board
    /// behind shows through.
    /// </summary>
    private static Shape Reeding(float width, float height) =>
        Bays(-width / 2, width / 2, 0.085f, slat => Panel(slat - 0.01f, height, 0.014f, 0.012f));

    /// <summary>The front of a row of cupboards with a drawer over each, at Z = 0.</summary>
    private static ModelBuilder Cupboards(float length, float height)
    {
        // Here drawer is the height of the drawer front's centre. That front spans drawer - 0.075
        // to drawer + 0.075, and the door below runs from 0.14 to drawer - 0.11, which leaves a
        // strip of 0.035 between them. Drawers, doors and handles share left, right and the 0.55
        // bay, and so line up.
        var (left, right, drawer) = (0.03f - (length / 2), (length / 2) - 0.03f, height - 0.11f);
        var handle = Pull.At(0, drawer - 0.014f, -0.017f);
        return new ModelBuilder()
            .Add(Shadow, Block(length - 0.02f, Plinth, 0.02f).At(0, Plinth / 2, 0.06f))
            .Add(Green, Block(length - 0.01f, height - Plinth, 0.07f).At(0, (height + Plinth) / 2, 0.035f))
            .Add(Green, Bays(left, right, 0.55f, width => Panel(width - 0.04f, 0.15f, slope: 0.012f).At(0, drawer, 0)))
            .Add(Green, Bays(left, right, 0.55f, width =>
                Panel(width - 0.04f, drawer - 0.25f, slope: 0.012f).At(0, (drawer + 0.03f) / 2, 0)))
            .Add(Paints.Brass, Bays(left, right, 0.55f, _ => handle + Knob.At(0, drawer - 0.18f, -0.016f)));
    }

    /// <summary>
    /// Mirroring has to come before the move to the run's centre, since it works about X = 0. The
    /// half-overhang shift in Z puts the front edge 0.002 ahead of the cupboard face at Min.Z +
    /// Overhang.
    /// </summary>
    private static Shape BarEnds(Bounds run)
    {
        var end = Block(0.03f, WorktopHeight - Top, run.Size.Z - Overhang + 0.004f);
        return end.At((run.Size.X / 2) - 0.016f, 0, 0).AndMirrored()
            .At(run.Centre.X, (WorktopHeight - Top) / 2, run.Centre.Z + (Overhang / 2));
    }

    /// <summary>The boards meet in square joints, which do not show; a nosing gives the front its soft edge.</summary>
    private static Shape TopWithSinkOpening(Bounds top)
    {
        var hole = SinkOpening;
        // Expects left below right and near below far, so the sink opening must lie within the
        // top, behind the nosing.
        Shape Part(float left, float right, float near, float far) =>
            Box(new Bounds(new(left, top.Min.Y, near), new(right, top.Max.Y, far)), 0);

        // The boards begin 0.012 behind the front edge. The nosing fills that strip and runs on to
        // near + 0.01, so it overlaps them by 0.01.
        var near = top.Min.Z + 0.012f;
        var boards = Part(top.Min.X, hole.Min.X, near, top.Max.Z) + Part(hole.Max.X, top.Max.X, near, top.Max.Z)
            + Part(hole.Min.X, hole.Max.X, near, hole.Min.Z) + Part(hole.Min.X, hole.Max.X, hole.Max.Z, top.Max.Z);
        // Texture coordinates come from position instead of from each box, so the grain runs on
        // across the four boards. On the flat top Y is constant and Z varies; on an upright edge
        // it is the other way round.
        return boards.With(vertex => vertex with { Uv = new(vertex.Position.X, vertex.Position.Y + vertex.Position.Z) })
            + Box(top with { Max = top.Max with { Z = near + 0.01f } }, 0.01f);
    }

    private static ModelBuilder WritingDesk(float width, float depth)
    {
        // The leg widens upwards and ends at DeskHeight - 0.04, the underside of the top.
        var leg = Lathe(8, (0.016f, 0), (0.028f, DeskHeight - 0.04f)).At((width / 2) - 0.07f, 0, 0);
        var front = 0.04f - (depth / 2);
        return new ModelBuilder()
            .Add(Finishes.Oak, Box(width, 0.04f, depth, 0.012f).At(0, DeskHeight - 0.02f, 0))
            .Add(Finishes.Walnut, (leg.At(0, 0, front + 0.03f) + leg.At(0, 0, -front - 0.05f)).AndMirrored())
            .Add(Finishes.Walnut, Box(width - 0.08f, 0.13f, depth - 0.08f).At(0, DeskHeight - 0.1f, 0))
            .Add(Finishes.Oak, Panel(0.52f, 0.09f, 0.012f, 0.008f).At(0.28f, DeskHeight - 0.1f, front).AndMirrored())
            .Add(Paints.Brass, Knob.At(0.28f, DeskHeight - 0.1f, front - 0.01f).AndMirrored());
    }

    private static ModelBuilder Racking(float width, float depth)
    {
        var height = Shelves.Max.Y;
        var post = Box(0.035f, height, 0.035f).At((width / 2) - 0.018f, height / 2, 0);
        // Lowered by half its thickness, so that its upper face is at the level it is later moved
        // to.
        var board = Box(width - 0.02f, ShelfThickness, depth - 0.02f).At(0, -ShelfThickness / 2, 0);
        var brace =
            Rod(new(-width / 2, 0.2f, (depth / 2) - 0.055f), new(width / 2, height - 0.05f, (depth / 2) - 0.055f), 0.007f, 5);
        // Mirroring gives the second pair of posts and turns the single diagonal brace into a
        // cross. An extra board goes 0.004 below the post tops, on top of the levels in
        // ShelfHeights.
        return new ModelBuilder()
            .Add(Paints.Iron, (post.At(0, 0, 0.018f - (depth / 2)) + post.At(0, 0, (depth / 2) - 0.06f) + brace).AndMirrored())
            .Add(Finishes.Oak, [.. ShelfHeights.Append(height - 0.004f).Select(level => board.At(0, level, 0))]);
    }
}
