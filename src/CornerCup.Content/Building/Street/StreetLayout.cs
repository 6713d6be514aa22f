/*
 * Places the trees, lamps and furniture round the café from fixed coordinates and from the edges
 * of the pavements in FloorPlan. Furniture and Trees each return one model, and where a piece
 * repeats unchanged they build it once and add it at many places. Light walks the same lamp lists
 * as Furniture, so a lamp added to either list gets both its post and its light. The near lists
 * hold what stands by the café, and the far ones what is only seen across the street.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Building.StreetFurniture;

namespace CornerCup.Content.Building;

/// <summary>Where the street's trees and furniture stand. Chains and planters line the edge of what can be walked.</summary>
internal static class StreetLayout
{
    public static readonly Vector3[] NearTrees = [new(-8.2f, 0, 6.4f), new(5.6f, 0, -5.55f)];
    public static readonly Vector3[] NearLamps = [new(-6.2f, 0, -6.05f), new(2.4f, 0, -6.05f), new(-8.6f, 0, 2.6f)];
    public static readonly Vector3 BenchPlace = new(4.45f, 0, -0.9f);
    public static readonly Vector3 EaselPlace = new(-3, 0, -0.85f);
    public static readonly Vector3 BicyclePlace = new(7.4f, 0, -0.62f);

    /// <summary>
    /// A yaw of 90 sets a planter's long side along Z, across the pavement, and 0 leaves it along
    /// the street.
    /// </summary>
    public static readonly (Vector3 Place, float Yaw)[] Planters =
        [(new(10.25f, 0, -1.1f), 90), (new(10.25f, 0, -5.55f), 90), (new(-4.4f, 0, -5.9f), 0)];

    private static readonly Vector3[] FarTrees =
    [
        new(-11, 0, -14.4f), new(2, 0, -14.4f), new(17, 0, -5.5f), new(-16, 0, 7), new(-22, 0, -5.5f), new(-8.2f, 0, 19),
    ];

    private static readonly Vector3[] FarLamps = [new(-3.5f, 0, -14), new(9, 0, -14), new(-15.7f, 0, -3.5f), new(-15.7f, 0, 14)];

    public static ModelBuilder Furniture()
    {
        // Everything is added to the model that Railings returns. The vans stand at RoadLevel
        // because their wheels touch the road, not the paving.
        var model = Railings()
            .Add(Bench(), BenchPlace)
            .Add(Easel(), EaselPlace, yaw: -18)
            .Add(DeliveryBay(), DeliveryPoint)
            .Add(Vehicles.Bicycle(Palette.Terracotta), BicyclePlace)
            .Add(Vehicles.Van(Rgba.Hex(0x7FB0A6)), new Vector3(6.8f, Pavements.RoadLevel, -7.8f), yaw: 180)
            .Add(Vehicles.Van(Rgba.Hex(0xE0AE55)), new Vector3(-14.1f, Pavements.RoadLevel, 2.2f), yaw: 90);
        var (lamp, terrace) = (LampPost(), Seating.Set(Finishes.Marble, Paints.Satin(Palette.Terracotta), Palette.Cream));
        foreach (var place in NearLamps.Concat(FarLamps))
            model.Add(lamp, place);
        foreach (var place in TerraceTables)
            model.Add(terrace, place);
        // Each planter uses three neighbouring seeds, so steps of 3 give every bush its own.
        foreach (var (index, (place, yaw)) in Planters.Index())
            model.Add(Planter(index * 3), place, yaw);
        return model;
    }

    public static ModelBuilder Trees()
    {
        // All the far trees share this one model without separate leaves, which keeps them cheap
        // to draw.
        var (model, pit, far) = (new ModelBuilder(), TreePit(), Plants.Tree(5.6f, 9, leavesInEachClump: 0));
        // Near trees are built one by one, with leaves and a seed of their own, and only they get
        // a pit.
        foreach (var (index, place) in NearTrees.Index())
            model.Add(pit, place).Add(Plants.Tree(5.2f, index * 20, leavesInEachClump: 36), place);
        // Turn and scale disguise the shared model. The scale runs from 0.9 to 1.15 and depends on
        // the index alone, so it is the same each time.
        foreach (var (index, place) in FarTrees.Index())
            model.Add(far, place, yaw: index * 70, scale: 0.9f + (0.25f * Noise.Hash(index)));
        return model;
    }

    /// <summary>
    /// 0.3 above the post's top is inside the lantern's glass, which begins a little over the post.
    /// </summary>
    public static IEnumerable<Lamp> Light() => NearLamps.Concat(FarLamps)
        .Select(place => new Lamp(place with { Y = LampHeight + 0.3f }, Lamps.Warm, 3, Radius: 0.05f) { DayShare = 0 });

    private static ModelBuilder Railings()
    {
        // The chains stand 0.1 inside the pavement's edge. One starts 0.6 and the other 0.8 from
        // the corner where they would meet, which leaves it open.
        var (west, south) = (Pavement.Min.X + 0.1f, Pavement.Min.Z + 0.1f);
        return Railing(new(west + 0.6f, 0, south), new(Pavement.Max.X, 0, south))
            .Add(Railing(new(west, 0, south + 0.8f), new(west, 0, SidePavement.Max.Z)))
            .Add(Bollard(), new Vector3(Pavement.Max.X + 0.1f, 0, -4.5f))
            .Add(Bollard(), new Vector3(-6.2f, 0, SidePavement.Max.Z));
    }
}
