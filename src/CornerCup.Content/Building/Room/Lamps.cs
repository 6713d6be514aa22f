/*
 * Models the café's light fittings and lists the light sources that go with them. Build and Light
 * read the same position fields, so moving a fitting moves its light too; only the lights of
 * AlongBar have no fitting. Each fitting is modelled with its glowing part around the origin,
 * which is why one point serves for both.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The room's light fittings, and the light that they shed.</summary>
internal static class Lamps
{
    public static readonly Rgba Warm = Rgba.Hex(0xFFE0B8);
    public static readonly Material Opal = Paints.Lamp(Rgba.Hex(0xFFD596), glow: 1.25f);

    private const float BulbHeight = 2.32f;

    private static readonly Vector3[] OverTables = [.. Tables.Select(table => table with { Y = BulbHeight })];
    private static readonly Vector3[] OverCounter =
        [.. new[] { -4.6f, -3.4f, 0.2f }.Select(x => new Vector3(x, BulbHeight, Counter.Centre.Z))];
    /// <summary>
    /// DeskLamp puts the lamp's foot 0.36 below its origin, so adding 0.36 to the top of the desk
    /// stands it on the surface. Change the two together.
    /// </summary>
    private static readonly Vector3 OverDesk = Desk.Max + new Vector3(-0.17f, 0.36f, -0.14f);
    private static readonly float[] AlongGallery = [-0.75f, -4.55f, -7.9f];

    /// <summary>Where light comes from over the aisle, so that the equipment is never in shadow.</summary>
    private static readonly float[] AlongBar = [-4, -1.6f, 0.8f, 3.7f];

    public static ModelBuilder Build()
    {
        var (model, dome, globe, sconce) = (new ModelBuilder(), Dome(), Globe(), Sconce());
        foreach (var place in OverTables)
            model.Add(dome, place);
        foreach (var place in OverCounter)
            model.Add(globe, place);
        foreach (var x in AlongGallery)
            model.Add(sconce, SconceAt(x), Walls.Gallery.Yaw);
        return model.Add(DeskLamp(), OverDesk);
    }

    public static IEnumerable<Lamp> Light() =>
    [
        .. OverTables.Select(place => new Lamp(place, Warm, 0.5f, Radius: 0.05f)),
        .. OverCounter.Select(place => new Lamp(place, Warm, 0.4f)),
        .. AlongGallery.Select(x => new Lamp(SconceAt(x), Warm, 0.1f, Radius: 0.06f)),
        .. AlongBar.Select(x => new Lamp(new Vector3(x, 2.6f, 7.7f), Warm.Lighter(0.7f), 0.62f, Radius: 0.25f)),
        new Lamp(OverDesk, Warm, 0.09f, Radius: 0.04f),
    ];

    /// <summary>
    /// Along the gallery wall x is the negated world Z, so the test picks the places whose Z is
    /// beyond Shelves.Min.Z and raises them to 2.65. The -0.2 brings the bulb out from the wall,
    /// and Sconce sets its brass plate at 0.2 to reach back to it.
    /// </summary>
    private static Vector3 SconceAt(float x) => Walls.Gallery.Point(x, x < -Shelves.Min.Z ? 2.65f : 2, -0.2f);

    /// <summary>
    /// Fits only a lamp hung at BulbHeight: the cord then runs from the given height above the bulb
    /// up to Room.Max.Y, where the brass cup ends it. Globe passes its own radius, 0.125, so that
    /// the cord starts at the top of the sphere.
    /// </summary>
    private static ModelBuilder Flex(float from) => new ModelBuilder()
        .Add(Paints.Rubber, Lathe(3, (0.005f, from), (0.005f, Room.Max.Y - BulbHeight)))
        .Add(Paints.Brass, Lathe(6, (0.034f, from - 0.02f), (0.026f, from + 0.04f), (0, from + 0.06f)))
        .Add(Paints.Brass, Lathe(6, (0, -0.05f), (0.06f, 0)).At(0, Room.Max.Y - BulbHeight, 0));

    private static ModelBuilder Dome() => Flex(0.17f)
        .Add(Paints.Gloss(Palette.Terracotta), Lathe(16, (0.21f, 0), (0.19f, 0.065f), (0.125f, 0.13f), (0, 0.175f)))
        .Add(Opal, Lathe(16, (0, 0.12f), (0.21f, 0)));

    public static ModelBuilder Globe() => Flex(0.125f).Add(Opal, Sphere(0.125f, 12));

    private static ModelBuilder DeskLamp() => new ModelBuilder()
        .Add(Opal, Lathe(12, (0, -0.07f), (0.115f, -0.07f), (0.07f, 0.08f), (0, 0.08f)))
        .Add(Paints.Gloss(Palette.Terracotta), Lathe(10, (0.04f, -0.36f), (0.068f, -0.29f), (0.02f, -0.17f), (0.008f, -0.07f)));

    private static ModelBuilder Sconce() => new ModelBuilder()
        .Add(Opal, Sphere(0.075f, 9))
        .Add(Paints.Brass, Cylinder(0.055f, 0.02f, 10, 0).FacingFront().At(0, -0.14f, 0.2f))
        .Add(Paints.Brass, Lathe(8, (0.01f, -0.1f), (0.04f, -0.062f)))
        .Add(Paints.Brass, Tube(Curves.Path((0, -0.14f, 0.2f), (0, -0.16f, 0), (0, -0.07f, 0)).Filleted(0.06f, 2), 0.008f, 5));
}
