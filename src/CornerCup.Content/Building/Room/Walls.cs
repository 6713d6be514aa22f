/*
 * Fixes where the room's walls stand and which openings break them. The yaw decides which world
 * axis x follows along a wall: minus X for Street, Z for SideStreet, X for Bar and minus Z for
 * Gallery. Openings must be listed from left to right, since Wall.Runs pairs each right edge with
 * the next left edge without sorting. The doorways come before the walls, and All after them,
 * because static fields are set in order.
 */
using static CornerCup.Content.Building.FloorPlan;

namespace CornerCup.Content.Building;

/// <summary>The room's four walls as seen from inside, each with its openings from left to right.</summary>
internal static class Walls
{
    public const float Sill = 0.72f;
    public const float Head = 2.88f;
    public const float Transom = 2.3f;

    public static readonly Opening Entrance = Doorway(-Door.X, DoorWidth, Head);
    public static readonly Opening StaffDoor = Doorway(BackRoomDoor.X, BackRoomDoorWidth, 2.15f);

    public static readonly Wall Street = new(
        default, 180, -Room.Max.X, -Room.Min.X, Window(-5.15f, -2.75f), Window(-2.35f, 0.05f), Entrance, Window(3.5f, 5.15f));

    public static readonly Wall SideStreet = new(
        new(Room.Min.X, 0, 0), 270, 0, Room.Max.Z, Window(0.35f, 2.4f), Window(2.8f, 4.85f),
        Window(6.95f, 8.2f) with { Bottom = 1.15f });

    public static readonly Wall Bar = new(new(0, 0, Room.Max.Z), 0, Room.Min.X, Room.Max.X, StaffDoor);
    public static readonly Wall Gallery = new(new(Room.Max.X, 0, 0), 90, -Room.Max.Z, 0);
    public static readonly Wall[] All = [Street, SideStreet, Bar, Gallery];

    /// <summary>
    /// Openings compare by value, so the leaf goes to the opening whose four numbers equal those of
    /// StaffDoor, and the others get null.
    /// </summary>
    public static IEnumerable<Aperture> Apertures(SceneObject staffDoor) =>
        from wall in All
        from opening in wall.Openings
        let leaf = opening == StaffDoor ? staffDoor : null
        select new Aperture(wall.Point(opening.Left, opening.Bottom), wall.Point(opening.Right, opening.Top), leaf);

    private static Opening Window(float left, float right) => new(left, right, Sill, Head);

    private static Opening Doorway(float middle, float width, float height) =>
        new(middle - (width / 2), middle + (width / 2), 0, height);
}
