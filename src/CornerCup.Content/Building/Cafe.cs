using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Building;

/// <summary>The café and its street in a scene, with the pieces that the game can change.</summary>
/// <param name="StaffDoor">Switch it off to open the way to the back room.</param>
public sealed record Cafe(SceneObject Root, MeshRenderer Floor, MeshRenderer Walls, MeshRenderer Wainscot, SceneObject StaffDoor)
{
    public static readonly Rgba WallColour = Palette.Cream;
    public static readonly Rgba WainscotColour = Palette.Sage;

    private static readonly Model FloorModel = RoomShell.Floor().In(Finishes.Floorboards);
    private static readonly Model WallsModel = RoomShell.Plasterwork().In(Finishes.Plaster(WallColour));
    private static readonly Model WainscotModel = RoomShell.Wainscot().In(Paints.Satin(WainscotColour));
    private static readonly Model DoorModel = Glazing.StaffDoor().Build();

    private static readonly Model[] Rest =
    [
        .. new[] { RoomShell.Trim(), Glazing.Build(), Cabinetry.Build(), Furnishing.Build(), WallDressing.Build(), Lamps.Build(), ShopFront.Build(), Pavements.Build(), StreetLayout.Furniture(), StreetLayout.Trees() }
            .Concat(Neighbourhood.Rows()).Select(model => model.Build()),
    ];

    public static Cafe Build(SceneObject parent)
    {
        var root = parent.AddChild("Café");
        var colliders = new CafeColliders(root);
        colliders.AddRoom();
        colliders.AddFurniture();
        colliders.AddStreet();
        colliders.AddFences();
        foreach (var model in Rest)
            root.Show("Scenery", model);
        var door = root.Show("Staff door", DoorModel).Object;
        door.Add(CafeColliders.StaffDoor());
        return new Cafe(
            root, root.Show("Floor", FloorModel), root.Show("Walls", WallsModel), root.Show("Wainscot", WainscotModel), door);
    }
}
