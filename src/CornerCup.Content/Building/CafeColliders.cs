using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using static CornerCup.Content.Building.FloorPlan;

namespace CornerCup.Content.Building;

/// <summary>The plain solids that stand in for the scenery. They need none of its geometry.</summary>
internal sealed class CafeColliders(SceneObject root)
{
    /// <summary>The height of the walls and fences, which have a lid on them so that nothing is thrown out of reach.</summary>
    private const float Lid = 7;

    public void AddRoom()
    {
        Surface("Floor", Filling(new(-6, -1, Room.Min.Z), Room.Max.Flat() + new Vector3(0.5f, 0, WallThickness)));
        Solid("Ceiling", Filling(Room.Min with { Y = Room.Max.Y }, Room.Max with { Y = Lid }));
        foreach (var part in Walls.All.SelectMany(wall => wall.Solids(Lid)))
            Solid("Wall", new BoxCollider(part));
        AddDoorLeaves();
    }

    /// <summary>
    /// The open leaves, and a block that fills the slot between one leaf and the tray station beside it: too narrow to
    /// stand in, it would wedge whoever steered for the door past the station. Its face rises gently from the station's
    /// front to the leaf's edge, so that a player sliding along the station is led round the leaf.
    /// </summary>
    private void AddDoorLeaves()
    {
        var leaf = new Vector3(Glazing.LeafThickness, Walls.Transom, Glazing.LeafWidth);
        foreach (var hinge in Glazing.Hinges)
            Solid("Door", Standing(hinge + new Vector3(0, 0, leaf.Z / 2), leaf));

        var (station, edge) = (TrayStations[1], Glazing.Hinges[0] + new Vector3(0, 0, leaf.Z));
        var (front, side) = (station.Z + (TrayStationSize.Z / 2), station.X + (TrayStationSize.X / 2));
        Vector3[] outline = [new(side - 0.3f, 0, Room.Min.Z), new(side - 0.3f, 0, front), edge, edge with { Z = Room.Min.Z }];
        Solid("Door", new HullCollider([.. outline, .. outline.Select(point => point with { Y = Walls.Transom })]));
    }

    public void AddFurniture()
    {
        Surface("Counter", new BoxCollider(Counter));
        Surface("Desk", new BoxCollider(Desk));
        foreach (var run in Cabinetry.BarRuns)
            Surface("Worktop", new BoxCollider(run));
        foreach (var level in ShelfHeights.Append(Shelves.Max.Y))
            Solid("Shelf", Filling(Shelves.Min with { Y = level - Cabinetry.ShelfThickness }, Shelves.Max with { Y = level }));
        foreach (var (place, yaw) in TrayStations.Zip(Furnishing.TrayStationYaws))
            Surface("Tray station", Standing(place, TrayStationSize, yaw));
        foreach (var place in Tables.Concat(TerraceTables))
            AddTable(place);
        foreach (var place in Furnishing.FloorPots)
            Solid("Pot", Post(place, Furnishing.PotRadius, 0.45f));
        foreach (var (place, size, _) in BarDressing.Ornaments)
            Solid("Ornament", Standing(place, size));
    }

    public void AddStreet()
    {
        Surface("Pavement", Filling(new(-40, -1, Pavement.Min.Z - 1), new(40, 0, Room.Min.Z)));
        Surface("Side pavement", Filling(new(SidePavement.Min.X - 1, -1, Room.Min.Z), new(SidePavement.Max.X, 0, 35)));
        Solid("Neighbours", Filling(new(Room.Max.X + WallThickness, 0, Pavement.Max.Z), new(20, Lid, 1)));
        Solid("Neighbours", Filling(SidePavement.Max + new Vector3(0, 0, WallThickness), new(-3, Lid, 23)));
        Surface("Bench", Standing(StreetLayout.BenchPlace, StreetFurniture.BenchSize));
        Solid("Easel", Standing(StreetLayout.EaselPlace, StreetFurniture.EaselSize));
        Solid("Bicycle", Standing(StreetLayout.BicyclePlace, Vehicles.BicycleSize));
        foreach (var (place, yaw) in StreetLayout.Planters)
            Solid("Planter", Standing(place, StreetFurniture.PlanterSize with { Y = 0.9f }, yaw));
        foreach (var place in StreetLayout.NearTrees.Concat(StreetLayout.NearLamps))
            Solid("Post", Post(place, 0.15f, 3));
        foreach (var box in WindowBoxes(ShopFront.Front).Concat(WindowBoxes(ShopFront.Side)))
            Solid("Window box", box);
    }

    /// <summary>Keeps the player and everything thrown on the café's own stretch of pavement.</summary>
    public void AddFences()
    {
        var (west, east, south, north) = (Pavement.Min.X + 0.15f, Pavement.Max.X, Pavement.Min.Z + 0.15f, SidePavement.Max.Z);
        Fence(new(west - 1, 0, south - 1), new(east + 1, Lid, south));
        Fence(new(west - 1, 0, south), new(west, Lid, north));
        Fence(new(east, 0, south), new(east + 1, Lid, 0));
        Fence(new(west - 1, 0, north), new(SidePavement.Max.X, Lid, north + 1));
        Fence(new(west, Lid, south), new(east, Lid + 1, north));
    }

    /// <summary>The shut door to the back room, which goes when its object is switched off.</summary>
    public static BoxCollider StaffDoor() =>
        Standing(
            BackRoomDoor + new Vector3(0, 0, WallThickness / 2), new(BackRoomDoorWidth, Walls.StaffDoor.Height, WallThickness));

    private static BoxCollider Filling(Vector3 corner, Vector3 opposite) =>
        new(Bounds.Empty.Including(corner).Including(opposite));

    /// <summary>A box on the ground, turned by whole quarters.</summary>
    private static BoxCollider Standing(Vector3 place, Vector3 size, float yaw = 0) =>
        new(Bounds.Around(place + new Vector3(0, size.Y / 2, 0), yaw % 180 == 0 ? size : new(size.Z, size.Y, size.X)));

    private static HullCollider Post(Vector3 place, float radius, float height) =>
        HullCollider.Prism(new(place - new Vector3(radius, 0, radius), place + new Vector3(radius, height, radius)));

    private static IEnumerable<BoxCollider> WindowBoxes(Wall wall) => wall.Windows.Select(window => Filling(
        wall.Point(window.Left + 0.1f, 0), wall.Point(window.Right - 0.1f, ShopFront.WindowBoxTop, -ShopFront.WindowBoxDepth)));

    public void AddTable(Vector3 place)
    {
        const float Top = 0.08f;
        var chairBack = new Vector3(0.32f, Seating.BackHeight, 0.06f);
        Surface("Table", Post(place with { Y = TableHeight - Top }, TableRadius * 1.03f, Top));
        Surface("Table leg", Post(place, 0.04f, TableHeight - Top));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Solid("Chair", Post(place + new Vector3(0, 0, side * ChairDistance), Seating.SeatRadius, SeatHeight));
            Solid("Chair back", Standing(place + new Vector3(0, 0, side * (ChairDistance + 0.2f)), chairBack));
        }
    }

    private SceneObject Solid(string name, Collider collider) => root.AddChild(name).Add(collider).Object;

    private void Surface(string name, Collider collider) => Solid(name, collider).Tag = Tags.Surface;

    private void Fence(Vector3 corner, Vector3 opposite) =>
        Solid("Fence", Filling(corner, opposite)).Layer = Layers.Unseen;
}
