/*
 * Builds the pastry case once, as a single model, and publishes the places and solid blocks that
 * go with it. One side outline, the rib, gives the brass frame, the curved glass and the end
 * panes, so they share their edges. Trays gives the points where goods rest, and Build sets the
 * tray meshes by those same points. Trays must stay above Case, because static initialisers run
 * from top to bottom and Build reads it.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A glass case, open on the staff's side, with five trays on its floor and four on a shelf behind them.</summary>
public static class PastryCaseModel
{
    /// <summary>
    /// Five trays stand 0.385 apart on the floor, which leaves 0.015 between neighbours at this
    /// width.
    /// </summary>
    public const float TrayWidth = 0.37f;
    public const float TrayDepth = 0.23f;

    private const float Width = 1.98f;
    private const float Floor = 0.03f;
    /// <summary>
    /// The height of the shelf's top. The board is 0.012 thick and centred 0.006 lower.
    /// </summary>
    private const float Shelf = 0.165f;
    private const float Height = 0.36f;
    private const float Far = 0.29f;

    /// <summary>The middle of each tray's surface.</summary>
    public static readonly Vector3[] Trays =
    [
        .. Enumerable.Range(0, 5).Select(i => new Vector3((i - 2) * 0.385f, Floor + 0.008f, -0.14f)),
        .. Enumerable.Range(0, 4).Select(i => new Vector3((i - 1.5f) * 0.45f, Shelf + 0.008f, 0.135f)),
    ];

    /// <summary>The floor, the shelf, and the glass on the customers' side.</summary>
    public static readonly Bounds[] Solids =
    [
        new(new(-Width / 2, 0, -Far), new(Width / 2, Floor, Far)),
        new(new(-Width / 2, 0, 0.015f), new(Width / 2, Shelf, Far)),
        new(new(-Width / 2, 0, Far - 0.02f), new(Width / 2, Height, Far)),
    ];

    public static Model Case { get; } = Build();

    private static Model Build()
    {
        // Just inside the end of the base: 0.99 - 0.012 = 0.978.
        const float End = (Width / 2) - 0.012f;
        // A side view, with depth as X and height as Y. It rises from the staff's side, runs level
        // and drops on the customers' side.
        var rib = Curves.Points((-Far + 0.02f, Floor), (0.02f, Height), (Far - 0.01f, Height), (Far - 0.01f, Floor))
            .Filleted(0.09f, 5);
        // Skips the first six points, which climb the staff's side, so no glass closes it. The 6
        // and 9 used here count points after filleting, so a new outline or fillet step count
        // means choosing them again.
        var hood = rib[6..];
        Vector3[] RibAt(float x) => [.. rib.Select(point => new Vector3(x, point.Y, point.X))];
        // Across, u goes from one end to the other; along, v picks a point of the hood. Rounding
        // absorbs float error, so v = 1 gives the last point and not the one before.
        var glass = Surface(1, hood.Length - 1,
            (u, v) => RibAt(float.Lerp(-End, End, u))[6 + (int)MathF.Round(v * (hood.Length - 1))]);
        // As thick as the 0.008 that the trays are lowered by below, which brings their tops level
        // with Trays.
        var tray = Slab(Curves.RoundedRectangle(TrayWidth, TrayDepth, 0.03f, 3), 0.008f);
        return new ModelBuilder()
            .Add(Finishes.Walnut, Box(Width, Floor, 2 * Far, 0.01f).Grounded(),
                Box(Width - 0.03f, 0.012f, 0.255f, 0.004f).At(0, Shelf - 0.006f, 0.14f))
            .Add(Paints.Brass, Tube(RibAt(End), 0.007f, 6).AndMirrored(), Rod(RibAt(-End)[6], RibAt(End)[6], 0.006f, 6))
            .Add(Paints.Brass, Shape.Repeat(4, i => Cylinder(0.005f, Shelf - 0.01f, 6, 0)
                .At(i < 2 ? 0.33f : End - 0.02f, 0, i % 2 == 0 ? 0.03f : 0.25f)).AndMirrored())
            .Add(Paints.Brass, Rod(RibAt(-End)[^1], RibAt(End)[^1], 0.007f, 6), Rod(RibAt(-End)[9], RibAt(End)[9], 0.004f, 6))
            .Add(CakeBoxes(), new Vector3(-0.64f, Floor, 0.17f))
            .Add(CakeBoxes(), new Vector3(0, Floor, 0.17f), yaw: 180)
            .Add(CakeBoxes(), new Vector3(0.64f, Floor, 0.17f))
            .Add(Paints.China, Shape.Join(Trays.Select(place => tray.At(place - new Vector3(0, 0.008f, 0)))))
            .Add(Paints.Glass with { Colour = Rgba.Hex(0xDDEEF0, 0.13f), IsDoubleSided = true }, glass,
                Flat(rib).Turned(yaw: -90).At(End, 0, 0).AndMirrored())
            .Build();
    }

    /// <summary>Tied with ribbon, to fill the room under the shelf.</summary>
    private static ModelBuilder CakeBoxes()
    {
        // The ribbons are 0.002 larger than the card in height and across, so they stand proud of
        // its faces instead of flickering within them.
        static ModelBuilder Tied(Rgba card, Rgba ribbon, float height) => new ModelBuilder()
            .Add(Paints.Matte(card), Box(0.13f, height, 0.12f, 0.003f).Grounded())
            .Add(Paints.Satin(ribbon),
                (Box(0.014f, height + 0.002f, 0.122f, 0.001f) + Box(0.132f, height + 0.002f, 0.014f, 0.001f)).Grounded());
        // The tallest box reaches 0.03 + 0.092 = 0.122 from the case's base, clear of the shelf's
        // underside at 0.153.
        return new ModelBuilder()
            .Add(Tied(Palette.Cream, Palette.Terracotta, 0.08f), new Vector3(-0.16f, 0, 0), yaw: 8)
            .Add(Tied(Rgba.Hex(0xE9A9AE), Palette.Cream, 0.06f), yaw: -6)
            .Add(Tied(Palette.Sage, Palette.Cream, 0.09f), new Vector3(0.16f, 0, 0.01f), yaw: 4);
    }
}
