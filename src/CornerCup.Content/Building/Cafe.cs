/*
 * Puts the café into a scene: Build adds the colliders, shows the scenery and returns handles to
 * the parts that can change later. LayOut describes that scenery, and its groups are the keys by
 * which Build finds the renderers again, so a changeable part must be added under a group of its
 * own. Everything else goes in without one.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Building;

/// <summary>The café and its street in a scene, with the pieces that the game can change.</summary>
/// <param name="StaffDoor">Switch it off to open the way to the back room.</param>
public sealed record Cafe(SceneObject Root, MeshRenderer Floor, MeshRenderer Walls, MeshRenderer Wainscot, SceneObject StaffDoor)
{
    public static readonly Rgba WallColour = Palette.Cream;
    public static readonly Rgba WainscotColour = Palette.Sage;
    public static readonly Scenery Scenery = new("cafe", LayOut);

    private static readonly SceneryGroup FloorGroup = new();
    private static readonly SceneryGroup WallGroup = new();
    private static readonly SceneryGroup WainscotGroup = new();
    private static readonly SceneryGroup DoorGroup = new();

    /// <summary>
    /// These run at the same time on several threads, so a section must not change state that
    /// another one uses.
    /// </summary>
    private static readonly Func<ModelBuilder>[] Sections =
    [
        Furnishing.Build, WallDressing.Build, Neighbourhood.Build, ShopFront.Build, StreetLayout.Furniture, StreetLayout.Trees,
        RoomShell.Trim, Glazing.Build, Cabinetry.Build, Lamps.Build, Pavements.Build, BarDressing.Build,
    ];

    public static Cafe Build(SceneObject parent)
    {
        var root = parent.AddChild("Café");
        var colliders = new CafeColliders(root);
        colliders.AddRoom();
        colliders.AddFurniture();
        colliders.AddStreet();
        colliders.AddFences();

        var shown = Scenery.Show(root);
        var door = shown[DoorGroup].Object;
        // The collider sits on the door's own object, so switching that off removes the sight and
        // the obstacle together, as BackRoom.Build does.
        door.Add(CafeColliders.StaffDoor());
        // Walls needs its namespace here, because the record's own Walls property hides the class.
        root.Add(new Enclosure(FloorPlan.Room, [.. Building.Walls.Apertures(door)]));
        return new Cafe(root, shown[FloorGroup], shown[WallGroup], shown[WainscotGroup], door);
    }

    private static void LayOut(SceneryPlan plan)
    {
        plan.Interior = FloorPlan.Room;
        plan.Surroundings = FloorPlan.Pavement.Including(FloorPlan.SidePavement);
        plan.Lamps.AddRange([.. Lamps.Light(), .. ShopFront.Light(), .. StreetLayout.Light()]);
        plan.Add(Finishes.Floorboards, RoomShell.Floor(), FloorGroup);
        plan.Add(Finishes.Plaster(WallColour), RoomShell.Plasterwork(), WallGroup);
        plan.Add(Paints.Satin(WainscotColour), RoomShell.Wainscot(), WainscotGroup);
        plan.Add(Glazing.StaffDoor(), DoorGroup);
        // AsOrdered hands the models over in the order of the list, whichever is finished first,
        // and the plan itself is filled by this one thread.
        foreach (var section in Sections.AsParallel().AsOrdered().Select(build => build()))
            plan.Add(section);
    }
}
