/*
 * Fixes the sizes and positions of the back room, so that the modelling code and the collider code
 * work from the same numbers. Fields are set from top to bottom and later ones read earlier ones:
 * Air and Hut must stay above the points and walls derived from them. A wall's own horizontal
 * coordinate depends on its turn: it is X on Far, −X on Near, Z on Seaside and −Z on Side.
 */
using static CornerCup.Content.Building.FloorPlan;

namespace CornerCup.Content.Building;

/// <summary>Where things stand in the back room: an ice-cream parlour, with a little seaside along its −X wall.</summary>
public static class BackRoomPlan
{
    public const float PoolRadius = 0.95f;
    public const float WaterLevel = 0.07f;

    public static readonly Bounds Air = FloorPlan.BackRoom with { Min = FloorPlan.BackRoom.Min + new Vector3(0, 0, 0.02f) };
    public static readonly Bounds IceCreamCounter = new(new(1, 0, 15.6f), new(5.5f, WorktopHeight, 16.25f));
    public static readonly Bounds TeaCounter = new(new(4.85f, 0, 11.1f), new(5.5f, WorktopHeight, 14.5f));

    /// <summary>Its top is a deck.</summary>
    public static readonly Bounds Hut = new(new(-2.5f, 0, 14.4f), new(-0.4f, 1.4f, 16.25f));

    public static readonly Bounds Sand = new(new(-2.5f, 0, 12), new(0.1f, 0.02f, 14.4f));
    public static readonly Vector3 Pool = new(-1.25f, 0, 10.65f);
    public static readonly Vector3 Parasol = new(-2.2f, 0, 13.05f);
    public static readonly Vector3 DeckChair = new(-1.9f, 0, 12.5f);
    public static readonly Vector3 BeachBall = new(-0.35f, 0.02f, 12.6f);
    public static readonly Vector3 Ladder = new(Hut.Max.X + 0.05f, 0, 15);
    public static readonly Vector3 Table = new(2.5f, 0, 12.6f);
    public static readonly Vector3 GazingBall = new(0.75f, 1.5f, 11.2f);
    public static readonly Vector3 Switchboard = new(2.2f, 1.54f, Air.Min.Z);
    public static readonly Vector3 YardDoor = new(Air.Max.X, 0, 10.2f);
    public static readonly Vector3 Fig = new(0.5f, 0, 9.7f);

    /// <summary>
    /// At a turn of 180 the wall runs towards −X, so its ends are the room's X limits negated and
    /// swapped, and the staff door is mirrored to match.
    /// </summary>
    internal static readonly Wall Near = new(new(0, 0, Air.Min.Z), 180, -Air.Max.X, -Air.Min.X, Walls.StaffDoor.Mirrored());
    internal static readonly Wall Seaside = new(new(Air.Min.X, 0, 0), 270, Air.Min.Z, Air.Max.Z);
    internal static readonly Wall Far = new(new(0, 0, Air.Max.Z), 0, Air.Min.X, Air.Max.X);
    internal static readonly Wall Side = new(new(Air.Max.X, 0, 0), 90, -Air.Max.Z, -Air.Min.Z);
    internal static readonly Wall[] AllWalls = [Near, Seaside, Far, Side];

    internal static readonly Opening HutDoor = new(-2.25f, -1.6f, 0, 1.15f);
    internal static readonly Opening HutHatch = new(-1.2f, -0.62f, 0.68f, 1.15f);
    /// <summary>
    /// Unturned, so the openings are given in plain X: the door's −2.25 to −1.6 must lie within the
    /// hut's −2.5 to −0.4.
    /// </summary>
    internal static readonly Wall HutFront = new(new(0, 0, Hut.Min.Z), 0, Hut.Min.X, Hut.Max.X, HutDoor, HutHatch);

    public static Vector3 TopOf(Bounds counter) => counter.Centre with { Y = counter.Max.Y };
}
