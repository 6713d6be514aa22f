/*
 * Checks the café's building by physics alone, in a bare world without a running game. A walker
 * the size of a person tries the ways through it, and rays look for gaps in the shell and for
 * clear tops. WalkTo is the shared measure of whether a place can be reached, and it leaves the
 * walker where it stopped, so the next leg starts there.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using static CornerCup.Content.Building.FloorPlan;

namespace CornerCup.Tests.Content;

public sealed class CafeTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: initialisers run from top to bottom, and the scene objects below
    /// are made without being handed a world.
    /// </summary>
    private readonly World world = new(new WorldOptions());
    private readonly Cafe cafe = Cafe.Build(new SceneObject());
    /// <summary>
    /// The centre lies at half the height, 0.875 of 1.75, so the object's position is at the
    /// walker's feet.
    /// </summary>
    private readonly CharacterController walker =
        new SceneObject().Add(new CharacterController { Radius = 0.25f, Height = 1.75f, Centre = new(0, 0.875f, 0) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryTableCanBeWalkedRound()
    {
        (float X, float Z)[] way =
            [(0.68f, 0.6f), (0.68f, -0.5f), (0.3f, -1.09f), (-0.3f, -1.09f), (-0.68f, -0.5f), (-0.68f, 0.6f), (-0.3f, 1.15f)];
        foreach (var table in Tables)
        {
            // Starts beside the way's last corner, at x 0.3 against -0.3, so the seven legs lead
            // almost fully round the table.
            walker.Object.Position = table + new Vector3(0.3f, 0.02f, 1.15f);
            foreach (var corner in way.Select(step => table + new Vector3(step.X, 0, step.Z)))
                Assert.True(WalkTo(corner), $"Stuck at {walker.Object.Position} on the way round the table at {table}.");
        }
    }

    [Fact]
    public void TheWayLeadsFromThePavementBehindTheCounterAndEndsAtTheShutStaffDoor()
    {
        walker.Object.Position = PlayerStart with { Y = 0.02f };
        Vector3[] way =
            [Door, Queue[0], new(2.2f, 0, 5.6f), new(2.2f, 0, 7.6f), new(-4.6f, 0, 7.6f), BackRoomDoor with { Z = 7.6f }];
        Assert.All(way, corner => Assert.True(WalkTo(corner)));

        var threshold = BackRoomDoor with { Z = BackRoomDoor.Z + 0.1f };
        // The goal lies 0.1 past the door's line and must be out of reach until the door is made
        // inactive. The second try sets out from where the first was stopped.
        Assert.False(WalkTo(threshold));
        cafe.StaffDoor.Active = false;
        Assert.True(WalkTo(threshold));
    }

    [Fact]
    public void NoStraightLineLeavesTheWorld()
    {
        Vector3[] eyes = [PlayerStart, GoHomeSpot, SidePavement.Centre, Queue[2], CashierPost];
        // A thousand random directions from each of five places at eye height. Each ray must hit
        // something within 25, and as the directions change between runs, the message names the
        // ray that found a gap.
        foreach (var eye in eyes.SelectMany(place => Enumerable.Repeat(place with { Y = 1.6f }, 1000)))
        {
            var direction = Angles.Euler(Rng.Range(-90f, 90f), Rng.Range(0f, 360f), 0).Rotate(Vector3.UnitZ);
            var ray = new Ray(eye, direction);
            Assert.True(world.Physics.Raycast(ray, 25, LayerMask.All, out _), $"From {eye} along {direction}.");
        }
    }

    [Fact]
    public void ThingsCanBePutDownOnEveryTop()
    {
        Vector3[] tops =
        [
            ServeTray, Grinder, TeaAndPowders, Desk.Centre with { Y = DeskHeight }, Queue[1], DeliveryPoint,
            .. Tables.Concat(TerraceTables).Select(table => table with { Y = TableHeight }),
            .. TrayStations.Select(station => station with { Y = TrayStationSize.Y }),
        ];
        Assert.All(tops, top =>
        {
            Assert.True(world.Physics.Raycast(new Ray(top with { Y = 1.6f }, -Vector3.UnitY), 2, Layers.Scenery, out var hit));
            Assert.Equal(Tags.Surface, hit.Collider.Object.Tag);
            // The ray falls from 1.6, so a top at 0.9 must be hit after 0.7. Anything standing on
            // it would be hit sooner and fail the check.
            Assert.Equal(1.6f - top.Y, hit.Distance, tolerance: 0.005f);
        });
    }

    /// <summary>
    /// Moves in steps of 0.05, at most 400 of them, so a goal more than about 20 away is out of
    /// reach even on open ground. Height is ignored in the distance, and the small pull downwards
    /// keeps the walker on the floor. Steps shorter than the 0.1 allowed at the goal keep it from
    /// overshooting.
    /// </summary>
    private bool WalkTo(Vector3 goal)
    {
        Vector3 Left() => (goal - walker.Object.Position).Flat();
        for (var step = 0; step < 400 && Left().Length() > 0.1f; step++)
            walker.Move((Left().Unit() * 0.05f) with { Y = -0.01f });
        return Left().Length() <= 0.1f;
    }
}
