/*
 * Decorates the bar wall and the counter and returns the result as one model. Build first hangs
 * the rails, ledges and print on the bar wall, then walks the Ornaments table, calls the builder
 * of each entry and sets the piece down at its place. The table also holds a size for each piece,
 * which Build passes over, so a size has to be kept in step with its builder by hand.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Crockery;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Content.Building.Kitchenware;
using static CornerCup.Content.Palette;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>
/// What makes the bar and the counter look worked at. It all hangs on the tiles or stands at the far edge, behind where
/// the player aims and puts things down.
/// </summary>
internal static class BarDressing
{
    /// <summary>
    /// The rails are staggered around this height: with the offsets in Build they hang at 1.64,
    /// 1.74, 1.80 and 1.66.
    /// </summary>
    private const float RailHeight = 1.74f;

    private static readonly Rgba Honey = Rgba.Hex(0xD89A3C);
    private static readonly Rgba Cherry = Rgba.Hex(0xA83A44);

    /// <summary>The things that stand, with the room that each takes up.</summary>
    public static readonly (Vector3 Place, Vector3 Size, Func<ModelBuilder> Build)[] Ornaments =
    [
        (AtTheTiles(-4.56f), new(0.12f, 0.2f, 0.12f), () => Crock(Terracotta)),
        (AtTheTiles(-2.52f), new(0.3f, 0.3f, 0.12f), Boards),
        (AtTheTiles(0.14f), new(0.12f, 0.2f, 0.12f), () => Plants.Fern(0.2f, 11, 14).Potted(0.055f, Cream)),
        (AtTheTiles(0.92f), new(0.14f, 0.12f, 0.14f), () => Saucers(Cream, Terracotta)),
        (AtTheTiles(2.05f), new(0.12f, 0.2f, 0.12f), () => Crock(DeepGreen)),
        (ByTheQueue(-0.6f), new(0.09f, 0.17f, 0.09f), Straws),
        (ByTheQueue(-0.44f), new(0.15f, 0.12f, 0.08f), NapkinStand),
        (ByTheQueue(0.22f), new(0.12f, 0.3f, 0.12f), Tulips),
        (ByTheQueue(-2.24f), new(0.12f, 0.16f, 0.12f), () => Plants.Fern(0.17f, 12, 14).Potted(0.05f, Terracotta)),
    ];

    public static ModelBuilder Build()
    {
        var model = new ModelBuilder()
            .Add(Walls.Bar.Hang(Rail(0.62f, Towel(Terracotta), Ladle(), Whisk()), -5.05f, RailHeight - 0.1f))
            .Add(Walls.Bar.Hang(Rail(1.05f, [.. Glazes[..5].Select(HungMug)]), -3.25f, RailHeight))
            .Add(Walls.Bar.Hang(WallDressing.Print(Prints.Lemons, 0.3f, 0.36f, Finishes.Oak), -2.5f, 1.55f, -0.01f))
            .Add(Walls.Bar.Hang(Ledge(0.62f, Bottle(Honey), Bottle(Cherry), Bottle(Walnut), Bottle(Sage)), -0.2f, 1.38f))
            .Add(Walls.Bar.Hang(Rail(0.56f, Pan(0.085f), Pan(0.065f), Ladle()), 0.62f, RailHeight + 0.06f))
            .Add(Walls.Bar.Hang(Ledge(0.8f, Tin(DeepGreen), Tin(Terracotta), Tin(Honey), Mug(Cream), Mug(Terracotta)), 1.5f,
                1.4f))
            .Add(Walls.Bar.Hang(Rail(0.62f, Whisk(), HungMug(Honey), Towel(DeepGreen)), Sink.X, RailHeight - 0.08f));
        foreach (var (place, _, build) in Ornaments)
            model.Add(build(), place);
        return model;
    }

    /// <summary>
    /// Takes x in room coordinates. The 0.085 is measured from the worktop's far edge: a piece 0.12
    /// deep and centred here reaches 0.06 back and leaves 0.025 free.
    /// </summary>
    private static Vector3 AtTheTiles(float x) => new(x, WorktopHeight, Worktop.Max.Z - 0.085f);

    private static Vector3 ByTheQueue(float x) => new(x, CounterHeight, Counter.Min.Z + 0.11f);

    private static ModelBuilder Rail(float length, params ModelBuilder[] things)
    {
        const float Proud = -0.06f;
        var half = length / 2;
        // The path starts at the wall, comes out, runs along and goes back in, so the two ends
        // look fixed. The things are then moved out by the same Proud, which puts their origins on
        // the line of the bar.
        var bar = Curves.Path((-half, 0, 0), (-half, 0, Proud), (half, 0, Proud), (half, 0, 0)).Filleted(0.025f, 2);
        return new ModelBuilder()
            .Add(Paints.Brass, Tube(bar, 0.008f, 5))
            .Add(WallDressing.Row(length - 0.04f, things), new Vector3(0, 0, Proud));
    }

    /// <summary>
    /// The board's upper edge lies at Y = 0, so things built to stand on their origin rest on it,
    /// and the height given to Hang is that of the surface.
    /// </summary>
    private static ModelBuilder Ledge(float length, params ModelBuilder[] things) => new ModelBuilder()
        .Add(Finishes.Walnut, Board(-length / 2, length / 2, -0.03f, 0, 0.13f))
        .Add(WallDressing.Row(length - 0.04f, things), new Vector3(0, 0, -0.075f));
}
