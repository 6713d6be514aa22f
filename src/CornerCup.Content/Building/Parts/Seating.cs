/*
 * Builds a round table and a chair from lathed profiles and bent tubes, with heights taken from
 * the floor plan, and joins them into one model. The chair is made once and placed twice, with its
 * back towards +Z, so the one on the −Z side is turned to face the table.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>Bistro tables and bentwood chairs.</summary>
internal static class Seating
{
    public const float SeatRadius = 0.205f;
    public const float BackHeight = 0.88f;

    /// <summary>A table between its two chairs.</summary>
    public static ModelBuilder Set(Material top, Material frame, Rgba cushion)
    {
        var chair = Chair(frame, cushion);
        return Table(top).Add(chair, new Vector3(0, 0, ChairDistance)).Add(chair, new Vector3(0, 0, -ChairDistance), yaw: 180);
    }

    /// <summary>
    /// The top's profile hangs below zero, so raising it by TableHeight puts its surface at 0.74.
    /// The column ends at 0.71, inside the top, whose underside is at 0.70 in the middle.
    /// </summary>
    private static ModelBuilder Table(Material top) => new ModelBuilder()
        .Add(top, Lathe(40, (0, -0.04f), (TableRadius, -0.034f), (TableRadius, -0.01f), (TableRadius - 0.012f, 0), (0, 0))
            .BoxMapped().At(0, TableHeight, 0))
        .Add(
            Paints.Iron,
            Lathe(28, (0.2f, 0), (0.19f, 0.016f), (0.03f, 0.04f)),
            Lathe(12, (0.06f, 0.03f), (0.028f, 0.09f), (0.022f, TableHeight - 0.03f)));

    private static ModelBuilder Chair(Material frame, Rgba cushion)
    {
        var hoop = Curves.Path(
            (-0.18f, 0, 0.22f), (-0.155f, 0.42f, 0.15f), (-0.19f, BackHeight, 0.245f), (0.19f, BackHeight, 0.245f),
            (0.155f, 0.42f, 0.15f), (0.18f, 0, 0.22f));
        var splat = Curves.Path((-0.06f, 0.42f, 0.18f), (-0.1f, 0.77f, 0.235f), (0.1f, 0.77f, 0.235f), (0.06f, 0.42f, 0.18f));
        // Front leg, 0.012 in radius at the floor and 0.018 at the top, ending inside the seat;
        // the hoop's ends serve as back legs.
        var leg = Tube(Curves.Path((0.165f, 0, -0.165f), (0.125f, 0.41f, -0.12f)), along => 0.012f + (0.006f * along), 5);
        var seat = Lathe(24, (0, 0.395f), (SeatRadius, 0.395f), (SeatRadius - 0.004f, 0.43f));
        var pad = Lathe(24, (SeatRadius - 0.004f, 0.43f), (SeatRadius - 0.04f, SeatHeight), (0, SeatHeight + 0.006f)).BoxMapped();
        // Only the hoop's upper bends are rounded. The filleted run loses its end points, since
        // the slices on either side already supply them.
        return new ModelBuilder()
            .Add(frame, Tube([.. hoop[..2], .. hoop[1..5].Filleted(0.17f, 6)[1..^1], .. hoop[4..]], 0.015f, 5))
            .Add(frame, Tube(splat.Filleted(0.1f, 4), 0.011f, 5), leg.AndMirrored(), seat)
            .Add(frame, Torus(0.195f, 0.009f, 18, 3).At(0, 0.25f, 0.015f))
            .Add(Finishes.Fabric(cushion), pad);
    }
}
