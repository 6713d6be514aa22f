using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using static CornerCup.Content.Building.BackRoomPlan;

namespace CornerCup.Content.Building;

/// <summary>The room behind the staff door in a scene, with the renderers that its lighting switches need.</summary>
public sealed record BackRoom(SceneObject Root, MeshRenderer Floor, MeshRenderer Skylight)
{
    public static readonly Scenery Scenery = new("back-room", LayOut);

    private static readonly SceneryGroup FloorGroup = new();
    private static readonly SceneryGroup SkylightGroup = new();
    private static readonly SceneryGroup ShadeGroup = new();

    public static BackRoom Build(SceneObject parent, Cafe cafe)
    {
        var root = parent.AddChild("Back room");
        var shown = Scenery.Show(root);
        (shown[ShadeGroup].Object.Active, cafe.StaffDoor.Active) = (false, false);
        var doorway = Near.Openings[0];
        root.Add(new Enclosure(Air, new Aperture(Near.Point(doorway.Left, 0), Near.Point(doorway.Right, doorway.Top))));
        AddSolids(root);
        AddGrounds(root);
        AddShadows(root);
        return new BackRoom(root, shown[FloorGroup], shown[SkylightGroup]);
    }

    private static void LayOut(SceneryPlan plan)
    {
        plan.Interior = Air;
        plan.Evening = Daylight.Evening with { LampGain = 1.25f, Fill = new(0.075f, 0.048f, 0.035f) };
        plan.Lamps.AddRange([.. Parlour.Light(), .. Seashore.Light()]);
        plan.Add(Parlour.Chequer, Joinery.Ground(Air), FloorGroup);
        plan.Add(Parlour.Panes(), SkylightGroup);
        plan.Add(Parlour.Build());
        plan.Add(Seashore.Build());

        // The room is baked without the café, so something must keep the sun and the sky out of its doorway and its seams.
        var shade = Air.Including(FloorPlan.BackRoomDoor - Vector3.UnitZ).Grown(0.05f);
        plan.Add(Paints.Matte(Palette.Cream), Shapes.Box(shade, 0).InsideOut(), ShadeGroup);
    }

    private static void AddSolids(SceneObject root)
    {
        root.Solid(new Bounds(Air.Min - new Vector3(1, 1, 0.05f), Air.Max.Flat() + new Vector3(1, 0, 1)), isSurface: true);
        root.Solid(new Bounds(Air.Min with { Y = Air.Max.Y }, Air.Max + Vector3.UnitY));
        foreach (var part in AllWalls.SelectMany(wall => wall.Solids(Air.Max.Y)).Append(Hut))
            root.Solid(part);
        root.Solid(BackRoomPlan.IceCreamCounter, isSurface: true);
        root.Solid(BackRoomPlan.TeaCounter, isSurface: true);
        foreach (var (place, width) in new[] { (Parasol, 0.1f), (Fig, 0.45f), (GazingBall.Flat(), 0.16f) })
            root.Solid(Bounds.Around(place + new Vector3(0, 0.55f, 0), new Vector3(width, 1.1f, width)));
        root.Solid(Bounds.Around(DeckChair + new Vector3(0, 0.35f, 0), new Vector3(0.8f, 0.7f, 0.6f)));
        new CafeColliders(root).AddTable(Table);

        // The deck's railings stop the player, but not the aim: the ladder must be usable through them.
        var (low, high) = (Hut.Min with { Y = Hut.Max.Y }, Hut.Max with { Y = Air.Max.Y });
        root.Solid(new Bounds(low, high with { Z = low.Z + 0.06f })).Object.Layer = Layers.Unseen;
        root.Solid(new Bounds(low with { X = high.X - 0.06f }, high)).Object.Layer = Layers.Unseen;
    }

    /// <summary>No sun reaches the tiles, so the table and its chairs would seem to float without a shade beneath.</summary>
    private static void AddShadows(SceneObject root)
    {
        root.AddChild("Table's shadow", Table).Add(new ContactShadow(0.62f));
        foreach (var side in (float[])[-1, 1])
        {
            var chair = Table + new Vector3(0, 0, side * FloorPlan.ChairDistance);
            root.AddChild("Chair's shadow", chair).Add(new ContactShadow(0.5f));
        }
    }

    /// <summary>Thin triggers that tell the player's feet what they walk on.</summary>
    private static void AddGrounds(SceneObject root)
    {
        Ground(Tags.Sand, Sand);
        Ground(Tags.WaterShallow, Bounds.Around(Pool, new Vector3(PoolRadius * 1.7f, WaterLevel, PoolRadius * 1.7f)));
        Ground(Tags.WaterDeep, Bounds.Around(Pool, new Vector3(PoolRadius * 0.8f, 2 * WaterLevel, PoolRadius * 0.8f)));

        void Ground(string tag, Bounds area) =>
            root.AddChild(tag).Add(new BoxCollider(area) { IsTrigger = true }).Object.Tag = tag;
    }
}
