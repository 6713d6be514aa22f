/*
 * Sends agents through the doorway and asks the grid for paths directly, with people, boxes or a
 * shut door in the way. The constructor lays out grid and walls for all tests; each test then adds
 * its own obstacles. Agents are driven by playing the run until they are no longer under way,
 * while path tests read the returned flag and the list of corners.
 */
using CornerCup.Engine.Ai;
using CornerCup.Engine.Physics;

namespace CornerCup.Tests.Engine;

/// <summary>Two rooms with a doorway of 1.4 m in the wall between them.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly GameRun run = GameRun.Empty();
    private readonly NavGrid grid;

    public NavigationTests()
    {
        grid = new SceneObject().Add(new NavGrid { Area = new Bounds(new(-6, 0, -6), new(6, 0, 6)) });
        // The walls reach to 7 on either side while the grid ends at 6, so the doorway is the only
        // way through.
        AddWall(-7, -0.7f);
        AddWall(0.7f, 7);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwoWhoMeetInTheDoorwayPassEachOtherAndSomeoneStandingAbout()
    {
        var bystander = new SceneObject { Position = new Vector3(0, 0, 2) }.Add(new NavObstacle());
        var (first, second) = (Send(new(0, 0, -4), new(0, 0, 4)), Send(new(0, 0, 4), new(0, 0, -4)));

        run.PlayUntil("both to arrive", () =>
        {
            // The condition also carries assertions, so distances are checked whenever it is
            // evaluated on the way and not just on arrival.
            Assert.True(Gap(first, second) > 0.4f && Gap(first, bystander) > 0.4f && Gap(second, bystander) > 0.4f);
            Assert.True(grid.ClearanceAt(first.Object.Position) > 0.18f);
            return !first.IsUnderWay && !second.IsUnderWay;
        }, withinSeconds: 13);
        Assert.Equal(4, first.Object.Position.Z, 0.1f);
    }

    [Fact]
    public void SomeoneStandingOnTheGoalOrFillingTheDoorwayStopsNobody()
    {
        // Centred in the doorway, a radius of 0.6 leaves 0.1 m on either side, too little for a
        // body to pass untouched. The walker must arrive all the same.
        new SceneObject().Add(new NavObstacle { Radius = 0.6f });
        new SceneObject { Position = new Vector3(3, 0, 3) }.Add(new NavObstacle());
        var walker = Send(new(-3, 0, -3), new(3, 0, 3));

        run.PlayUntil("the arrival", () => !walker.IsUnderWay, withinSeconds: 20);
        Assert.True(Vector3.Distance(walker.Object.Position, new Vector3(3, 0, 3)) < 0.1f);
    }

    [Fact]
    public void APathHasFewCornersAndWithTheDoorShutLeadsAsNearAsItCan()
    {
        var corners = new List<Vector3>();
        Assert.True(grid.FindPath(new(-4, 0, -3), new(-4, 0, 3), 0.26f, corners));
        Assert.InRange(corners.Count, 2, 5);

        AddWall(-1, 1);
        grid.Rescan();
        Assert.False(grid.FindPath(new(-4, 0, -3), new(-4, 0, 3), 0.26f, corners));
        // FindPath returns false but still fills in the corners. The wall's near face is at -0.1
        // and the body's radius is 0.26, so the closest standing place is about -0.36.
        Assert.InRange(corners[^1].Z, -0.5f, -0.25f);
    }

    [Fact]
    public void AWalkerWhomPeopleStopIsNotLedBetweenTwoWhoStandCloserThanItsBody()
    {
        new SceneObject { Position = new Vector3(-0.4f, 0, 0) }.Add(new NavObstacle());
        new SceneObject { Position = new Vector3(0.4f, 0, 0) }.Add(new NavObstacle());
        run.Tick();

        var corners = new List<Vector3>();
        // By default people do not block a path, so the same route that exists here is refused
        // once isStoppedByPeople is set.
        Assert.True(grid.FindPath(new(0, 0, -3), new(0, 0, 3), 0.26f, corners));
        Assert.False(grid.FindPath(new(0, 0, -3), new(0, 0, 3), 0.26f, corners, isStoppedByPeople: true));
    }

    [Fact]
    public void AWalkerPinnedAgainstAWallByABoxCanStepOut()
    {
        // Against the wall there is too little room to walk along it, and every step away from it comes nearer the box.
        new SceneObject { Position = new Vector3(-3, 0, -0.7f) }.Add(new NavObstacle { Radius = 0.25f });
        run.Tick();

        var corners = new List<Vector3>();
        // The start lies 0.15 m from the wall's face, less than the radius of 0.26, and 0.45 m
        // from the box's centre, less than the two radii together (0.51). Refusing starts that are
        // too tight would trap the walker.
        Assert.True(grid.FindPath(new(-3, 0, -0.25f), new(-3, 0, -3), 0.26f, corners, isStoppedByPeople: true));
    }

    private static void AddWall(float from, float to) =>
        new SceneObject().Add(new BoxCollider(new Bounds(new(from, 0, -0.1f), new(to, 3, 0.1f))));

    /// <summary>
    /// Measured between centres, so the 0.4 m asked for above includes both bodies.
    /// </summary>
    private static float Gap(Component a, Component b) => Vector3.Distance(a.Object.Position, b.Object.Position);

    private static NavAgent Send(Vector3 from, Vector3 to)
    {
        var agent = new SceneObject { Position = from }.Add(new NavAgent());
        agent.GoTo(to);
        return agent;
    }
}
