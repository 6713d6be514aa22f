/*
 * Exercises ray and overlap queries, rigid bodies and the character controller in a bare world,
 * without a GameRun. The constructor lays a floor with its top at height 0, and tests add boxes,
 * cups or walkers to it. Bodies move only while Play ticks the world at 60 frames a second,
 * whereas a walker moves at once on each call to Move.
 */
using CornerCup.Engine.Physics;

namespace CornerCup.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Made by the field initialiser, so the world exists before the constructor puts the floor
    /// into it.
    /// </summary>
    private readonly World world = new(new WorldOptions());

    public PhysicsTests() => Box(new(-20, -1, -20), new(20, 0, 20));

    public void Dispose() => world.Dispose();

    [Fact]
    public void RaysFollowMovedParentsAndRespectLayersTriggersAndSwitches()
    {
        var parent = new SceneObject();
        var child = parent.AddChild("Child", new(0, 1, 0));
        child.Layer = 3;
        var trigger = child.Add(new BoxCollider { IsTrigger = true });
        var ray = new Ray(new(5, 1, -3), Vector3.UnitZ);
        // The child is still at x = 0 and the ray runs along x = 5, so this misses.
        Assert.False(world.Physics.Raycast(ray, 9, LayerMask.All, out _, hitTriggers: true));

        (parent.Position, child.Scale) = (new(5, 0, 0), new(2));
        Assert.True(world.Physics.Raycast(ray, 9, LayerMask.Of(3), out var hit, hitTriggers: true));
        // Scaled by 2, the box reaches from -1 to 1 in z. The ray starts at -3 and so meets the
        // near face after 2, with the normal pointing back at it.
        Assert.Equal((2, -Vector3.UnitZ), (MathF.Round(hit.Distance, 3), hit.Normal));
        Assert.False(world.Physics.Raycast(ray, 9, LayerMask.All, out _));
        Assert.False(world.Physics.Raycast(ray, 9, LayerMask.All.Without(3), out _, hitTriggers: true));
        // A ray that begins inside the box does not hit it.
        Assert.False(world.Physics.Raycast(ray with { Origin = child.Position }, 9, LayerMask.All, out _, hitTriggers: true));
        trigger.Enabled = false;
        Assert.Equal(0, world.Physics.OverlapSphere(child.Position, 0.2f, LayerMask.All, new Collider[1], hitTriggers: true));
    }

    [Fact]
    public void ThrownCupsCrossThinTriggersStopAtThinWallsAndFallAsleep()
    {
        // At 10 m/s a cup covers about 0.17 m per frame, far more than the 2 cm of this wall or
        // the 1 cm of the curtain. Testing positions only at frame ends would let cups skip both.
        Box(new(-20, 0, 3), new(20, 5, 3.02f));
        var curtain = new SceneObject().Add(new BoxCollider(new(new(-20, 0, 1), new(20, 5, 1.01f))) { IsTrigger = true });
        var (seen, bumps) = (new HashSet<Collider>(), 0);
        curtain.Entered += visitor => seen.Add(visitor);
        // Half a metre apart in x, from -15 to 14.5, so the cups start clear of one another.
        var cups = Enumerable.Range(0, 60).Select(i => Cup(new((i * 0.5f) - 15, 1.5f, Rng.Range(-0.3f, 0.3f)))).ToList();
        foreach (var cup in cups)
        {
            (cup.Velocity, cup.AngularVelocity) = (new(0, 1.2f, 10), new(Rng.Range(-9f, 9f), 0, Rng.Range(-9f, 9f)));
            cup.Collided += _ => bumps++;
        }

        Play(10);
        Assert.Equal(cups.Count, seen.Count);
        Assert.True(bumps >= cups.Count);
        Assert.All(cups, cup => Assert.True(cup is { IsSleeping: true, Object.Position: { Z: < 3, Y: > -0.02f and < 0.2f } }));
    }

    [Fact]
    public void ASleepingBodyFallsWhenItsSupportIsSwitchedOff()
    {
        var shelf = Box(new(-1, 0.9f, -1), new(1, 1, 1));
        var cup = Cup(new(0, 1, 0));
        Play(2);
        Assert.True(cup.IsSleeping);
        Assert.Equal(1, cup.Object.Position.Y, 0.005f);
        // The body is asleep by now, so switching off its support has to wake it; otherwise it
        // would hang in the air.
        shelf.Enabled = false;
        Play(2);
        Assert.True(cup.Object.Position.Y < 0.1f);
    }

    [Fact]
    public void AWalkerSlidesAlongWallsClimbsKerbsAndStaysInCorners()
    {
        // Two walls in one plane meet at x = 0, where a walker sliding along could catch on the
        // joint. Beyond them come a kerb of 0.12 m to climb at x = 1 and a barrier of 0.5 m at x =
        // 3 that must hold.
        Box(new(-5, 0, 1), new(0, 3, 1.05f));
        Box(new(0, 0, 1), new(5, 3, 1.05f));
        Box(new(1, 0, -5), new(5, 0.12f, 1));
        Box(new(3, 0, -5), new(3.05f, 0.5f, 1));
        var walker = new SceneObject { Position = new(-3, 0, 0) }.Add(new CharacterController { Centre = new(0, 0.9f, 0) });
        for (var frame = 0; frame < 600; frame++)
        {
            var before = walker.Object.Position;
            walker.Move(new Vector3(1, 0, 1) * 0.02f);
            // The separate downward move keeps the walker on the floor, and IsGrounded is read
            // after it.
            walker.Move(new Vector3(0, -0.035f, 0));
            Assert.True(walker.IsGrounded, $"Off the ground at {walker.Object.Position}");
            // Up to x = 0.6, ahead of the kerb, the wall may take the sideways part of a step but
            // hardly any of the 0.02 m forward.
            Assert.True(before.X > 0.6f || walker.Object.Position.X > before.X + 0.019f, $"Snagged at {before}");
        }

        // The corner is formed by the barrier at x = 3 and the wall at z = 1. The walker stops
        // 0.26 m short of both, standing on the kerb.
        Assert.True(
            Vector3.Distance(new(2.74f, 0.13f, 0.74f), walker.Object.Position) < 0.02f, $"Ended at {walker.Object.Position}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerPinnedBetweenTwoBoxesCanStepOutAlongTheGap(bool areLoose)
    {
        var walker = new SceneObject { Position = new(0, 0, 0) }.Add(new CharacterController { Centre = new(0, 0.9f, 0) });
        foreach (var side in (float[])[-1, 1])
        {
            // The inner faces lie at 0.44 - 0.25 = 0.19 on either side, leaving a gap of 0.38 m.
            // That is narrower than the walker, which keeps 0.26 m from walls, so it starts out
            // overlapping both boxes.
            var box = new SceneObject { Position = new(side * 0.44f, 0, 0) };
            box.Add(new BoxCollider(new Bounds(new(-0.25f, 0, -0.2f), new(0.25f, 0.28f, 0.2f))));
            if (areLoose)
                box.Add(new Rigidbody());
        }

        Play(1);
        for (var frame = 0; frame < 60; frame++)
            walker.Move(new Vector3(0, 0, -0.02f));
        Assert.True(walker.Object.Position.Z < -0.5f, $"Still at {walker.Object.Position}");
    }

    private static BoxCollider Box(Vector3 min, Vector3 max) => new SceneObject().Add(new BoxCollider(new Bounds(min, max)));

    /// <summary>
    /// The hull's base is at the object's own height 0, so a cup's position is that of its
    /// underside and can be compared directly with the surface it stands on.
    /// </summary>
    private static Rigidbody Cup(Vector3 position)
    {
        var cup = new SceneObject { Position = position };
        cup.Add(HullCollider.Prism(new Bounds(new(-0.04f, 0, -0.04f), new(0.04f, 0.12f, 0.04f))));
        return cup.Add(new Rigidbody());
    }

    private void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            world.Tick(1f / 60);
    }
}
