using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using static CornerCup.Content.Building.BackRoomPlan;

namespace CornerCup.Content.Building;

/// <summary>The room behind the staff door in a scene, with one renderer of its baked scenery.</summary>
public sealed record BackRoom(SceneObject Root, MeshRenderer Floor)
{
    public static readonly Scenery Scenery = new("back-room", LayOut);

    private static readonly SceneryGroup FloorGroup = new();
    private static readonly SceneryGroup PorchGroup = new();

    public static BackRoom Build(SceneObject parent, Cafe cafe)
    {
        var root = parent.AddChild("Back room");
        var shown = Scenery.Show(root);
        (shown[PorchGroup].Object.Active, cafe.StaffDoor.Active) = (false, false);
        var doorway = Near.Openings[0];
        root.Add(new Enclosure(Air, new Aperture(Near.Point(doorway.Left, 0), Near.Point(doorway.Right, doorway.Top))));
        AddSolids(root);
        AddGrounds(root);
        return new BackRoom(root, shown[FloorGroup]);
    }

    private static void LayOut(SceneryPlan plan)
    {
        plan.Interior = Air;
        plan.Lamps.AddRange([.. Parlour.Light(), .. Seashore.Light()]);
        plan.Add(Parlour.Chequer, Joinery.Ground(Air), FloorGroup);
        plan.Add(Parlour.Build());
        plan.Add(Seashore.Build());

        // The room is baked without the café, so something must keep the sun and the sky out of its doorway.
        var porch = Bounds.Around(FloorPlan.BackRoomDoor + new Vector3(0, 1.2f, -0.6f), new Vector3(1.6f, 2.42f, 1.7f));
        plan.Add(Paints.Matte(Palette.Cream), Parlour.Lining(porch), PorchGroup);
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
        new CafeColliders(root).AddTable(Table);

        // The deck's railings stop the player, but not the aim: the ladder must be usable through them.
        var (low, high) = (Hut.Min with { Y = Hut.Max.Y }, Hut.Max with { Y = Air.Max.Y });
        root.Solid(new Bounds(low, high with { Z = low.Z + 0.06f })).Object.Layer = Layers.Unseen;
        root.Solid(new Bounds(low with { X = high.X - 0.06f }, high)).Object.Layer = Layers.Unseen;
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
