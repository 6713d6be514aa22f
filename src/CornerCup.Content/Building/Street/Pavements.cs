/*
 * Lays flat polygons for the road and the paving, sets kerb stones along the road's edge and
 * paints the markings just above it. Build rounds the two street corners once and shares those
 * points between the road's outline and the pavements, so that their curved edges coincide. Plan
 * points are Vector2 values whose Y is the world's Z. Paving lies at height 0 and the road at
 * RoadLevel, which other classes use too.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The ground outside: pavements, kerbs, roads and what is painted on them.</summary>
internal static class Pavements
{
    public const float RoadLevel = -0.12f;

    // The lines that the houses stand on.
    public const float Opposite = -16.4f;
    /// <summary>
    /// An X, like East and West, whereas Opposite and North are Z values.
    /// </summary>
    public const float Across = -17.5f;
    public const float East = 30;
    public const float West = -34;
    public const float North = 31;

    public static readonly Material Stone = Paints.Matte(Rgba.Hex(0xCFC6B6));

    private const float FarKerb = -13.6f;
    private const float AcrossKerb = -15.2f;
    private const float KerbWidth = 0.18f;
    private const float Footway = 2.5f;
    private const float CrossingX = 12.6f;

    /// <summary>
    /// A kerb's width outside the walkable pavement, so the stones, which are centred on this line,
    /// don't reach into it.
    /// </summary>
    private static readonly float NearKerb = Pavement.Min.Z - KerbWidth;
    private static readonly float SideKerb = Pavement.Min.X - KerbWidth;
    private static readonly Material RoadPaint = Paints.Matte(Rgba.Hex(0xE8E2D4));

    public static ModelBuilder Build()
    {
        // The road stops a footway short of the houses that close off each street, and the strips
        // paved below fill the difference.
        var (east, west, north) = (East - Footway, West + Footway, North - Footway);
        var (ourCorner, acrossCorner) = (Corner(SideKerb, east), Corner(AcrossKerb, west));
        // One closed ring round the whole junction. The bend across the side street is reversed
        // because the ring comes down that side from the north, while the corner was drawn going
        // up.
        Vector2[] kerb =
        [
            new(east, NearKerb), .. ourCorner, new(SideKerb, north), new(AcrossKerb, north),
            .. acrossCorner.Reverse(), new(west, NearKerb), new(west, FarKerb), new(east, FarKerb),
        ];
        return new ModelBuilder()
            .Add(Finishes.Asphalt, Ground(kerb, RoadLevel))
            .Add(Stone, Shape.Repeat(kerb.Length, i => KerbStone(kerb[i], kerb[(i + 1) % kerb.Length], i)))
            .Add(Finishes.Paving, Ground(OurSide(ourCorner)), Ground(AcrossSide(acrossCorner)))
            .Add(Finishes.Paving, Paved(West, Opposite, East, FarKerb), Paved(West, FarKerb, west, NearKerb))
            .Add(Finishes.Paving, Paved(east, FarKerb, East, NearKerb), Paved(AcrossKerb, north, SideKerb, North))
            .Add(RoadPaint, Markings());
    }

    /// <summary>The bend from the main street into the side street.</summary>
    private static Vector2[] Corner(float x, float fromX) =>
        Curves.Points((fromX, NearKerb), (x, NearKerb), (x, North)).Filleted(0.9f)[1..^1];

    /// <summary>
    /// Follows the kerb, then returns behind the pavement in steps. The extra 0.05 runs the paving
    /// on past the walkable edge, so no gap shows there, and the steps at 22 and 19 widen it where
    /// the rows of houses end.
    /// </summary>
    private static Vector2[] OurSide(Vector2[] corner)
    {
        var (front, side) = (Pavement.Max.Z + 0.05f, SidePavement.Max.X + 0.05f);
        return
        [
            new(East, NearKerb), .. corner, new(SideKerb, North), new(0, North), new(0, 22), new(side, 22),
            new(side, front), new(19, front), new(19, 5), new(East, 5),
        ];
    }

    private static Vector2[] AcrossSide(Vector2[] corner) =>
        [new(West, NearKerb), .. corner, new(AcrossKerb, North), new(West, North)];

    /// <summary>
    /// South is the lower Z and north the higher, so the arguments go in rising order.
    /// </summary>
    private static Shape Paved(float west, float south, float east, float north) =>
        Ground(new Bounds(new(west, 0, south), new(east, 0, north)));

    private static Shape KerbStone(Vector2 from, Vector2 to, int index)
    {
        // A stone lies along Z until it is turned, hence X before Y in the arctangent: an edge
        // towards +X gives 90 degrees. The 0.08 of extra length closes the joints at bends, and
        // lifting odd stones by 0.002 keeps overlapping tops from flickering.
        var (middle, along) = ((from + to) / 2, to - from);
        return Box(KerbWidth, 0.3f, along.Length() + 0.08f, 0.012f)
            .Turned(yaw: float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)))
            .At(middle.X, -0.142f + (index % 2 * 0.002f), middle.Y);
    }

    private static Shape Markings()
    {
        // Paint floats 0.006 above the asphalt, since two surfaces at the same height would
        // flicker.
        static Shape Stripe(float x, float z, float width, float depth) =>
            Ground(Bounds.Around(new(x, RoadLevel + 0.006f, z), new(width, 0, depth)));

        // The dashes along the main street stand at -4 to 8 and at -11 to -27, with a wider gap by
        // the junction, and end before the zebra stripes at 12.6.
        return Shape.Repeat(7, i => Stripe(CrossingX, NearKerb - 0.65f - (i * 0.95f), 2.8f, 0.5f))
            + Shape.Repeat(4, i => Stripe(-4 + (i * 4), (NearKerb + FarKerb) / 2, 1.8f, 0.13f))
            + Shape.Repeat(5, i => Stripe(-11 - (i * 4), (NearKerb + FarKerb) / 2, 1.8f, 0.13f))
            + Shape.Repeat(8, i => Stripe((SideKerb + AcrossKerb) / 2, -4 + (i * 4), 0.13f, 1.8f));
    }
}
