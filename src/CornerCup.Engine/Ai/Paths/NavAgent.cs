/*
 * Moves an object along the corners that NavGrid plans for GoTo. Update checks now and then for
 * progress and a clear way, then calls Walk in short steps. Each step drops corners already
 * passed, asks Steer for a wished velocity unless the agent waits for its turn, eases Velocity
 * towards it and pushes the object off walls. These methods share corners: empty means that there
 * is no path, and its last entry is where the path ends, which may fall short of destination.
 */
namespace CornerCup.Engine.Ai;

/// <summary>Walks its object along paths. It gives way to others, but never for long, so it always arrives.</summary>
public sealed class NavAgent : NavObstacle, IUpdate
{
    private const float LongestStep = 0.06f;
    private const float SecondsToFullSpeed = 0.3f;
    private const float TurnSpeed = 420;
    private const float CornerCut = 0.25f;
    private const float BrakingDistance = 0.3f;
    private const float Foresight = 1.4f;
    private const float SecondsBetweenChecks = 0.5f;
    private const float SecondsOfPushing = 2;
    private const float Patience = 3;

    private readonly List<Vector3> corners = new(32);
    private Vector3 destination;
    private float reach;
    private float sinceCheck;
    private float waited;
    private Vector3 checkedAt;
    private double pushesUntil;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>How near to its destination the agent stops.</summary>
    public float endReachedDistance { get; set; } = 0.05f;

    /// <summary>While this is off the object stays wherever it is put.</summary>
    public bool SimulatesMovement { get; set; } = true;

    public bool IsUnderWay => corners.Count > 0;

    internal override bool IsStanding => !IsUnderWay;

    /// <summary>Having got nowhere by dodging, it goes straight on for a while.</summary>
    private bool IsPushing => World.Time.Now < pushesUntil;

    public void GoTo(Vector3 point, float? within = null)
    {
        (destination, reach, sinceCheck, checkedAt) = (point, within ?? endReachedDistance, 0, Object.Position);
        // The result is not needed: even when there is no way, at least one corner is left, and
        // the agent walks as near as it can get. Velocity is kept, so a new order does not halt a
        // walking agent.
        NavGrid.instance.FindPath(Object.Position, destination, Radius, corners, reach, this);
    }

    /// <summary>
    /// Drops the path only; Update then brakes Velocity to zero over the next frames.
    /// </summary>
    public void Stop() => corners.Clear();

    public void SkipToEnd()
    {
        if (IsUnderWay)
            Object.Position = corners[^1];
        Stop();
    }

    /// <summary>Turns a frame's worth towards a direction, and tells whether it faces that way now.</summary>
    public bool TurnAlong(Vector3 direction) => TurnAlong(direction, World.Time.Delta);

    public void Update()
    {
        var seconds = World.Time.Delta;
        if (!SimulatesMovement)
            Velocity = Vector3.Zero;
        if (!SimulatesMovement || seconds == 0 || (!IsUnderWay && Velocity == Vector3.Zero))
            return;

        var grid = NavGrid.instance;
        ReplanIfBlocked(grid, seconds);
        // At 1 m/s a frame of 0.1 s gives 0.1 / 0.06 = 1.67, cut to 1, plus 1: two steps of 0.05
        // m.
        var steps = (int)(seconds * MaxSpeed / LongestStep) + 1;
        for (var i = 0; i < steps; i++)
            Walk(grid, seconds / steps);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Velocity = Vector3.Zero;
    }

    private bool TurnAlong(Vector3 direction, float seconds)
    {
        var yaw = Angles.YawOf(Object.Forward);
        var turn = direction.Flat() == Vector3.Zero ? 0 : Angles.Delta(yaw, Angles.YawOf(direction));
        // The turn slows as it closes in: at a MaxSpeed of 1, being 90 degrees off hits the limit
        // of 420 a second, and 10 degrees off gives 90.
        var pace = Math.Clamp(MathF.Abs(turn) * 9, 30, TurnSpeed) * Math.Max(MaxSpeed, 1);
        Object.Rotation = Angles.Yaw(yaw.MoveTowards(yaw + turn, pace * seconds));
        return MathF.Abs(turn) < 1;
    }

    private void ReplanIfBlocked(NavGrid grid, float seconds)
    {
        sinceCheck += seconds;
        if (!IsUnderWay || sinceCheck < SecondsBetweenChecks)
            return;
        // Less than a quarter of the progress at full speed counts as stuck: at 1 m/s, under 0.125
        // m in 0.5 s. Pushing then suspends both replanning and courtesy to others.
        if (Vector3.Distance(checkedAt, Object.Position) < MaxSpeed * sinceCheck * 0.25f)
            pushesUntil = World.Time.Now + SecondsOfPushing;
        (sinceCheck, checkedAt) = (0, Object.Position);
        if (!IsPushing && !grid.IsWayClear(Object.Position, corners[0], Radius * 0.7f, this, destination))
            GoTo(destination, reach);
    }

    private void Walk(NavGrid grid, float seconds)
    {
        var position = Object.Position;
        PassCorners(grid, position);
        var wish = IsUnderWay && !WaitsForItsTurn(grid, position, seconds) ? Steer(grid, position) : Vector3.Zero;
        // Full speed from rest takes 0.3 s at a MaxSpeed of 1 but 0.15 s at 2, where the rate is
        // four times as high.
        Velocity = Velocity.MoveTowards(wish, MaxSpeed * Math.Max(MaxSpeed, 1) * seconds / SecondsToFullSpeed);
        position += Velocity * seconds;

        // The default Radius of 0.26 asks for 0.195 m of clearance. The push is capped for each
        // step, so an agent deep in an obstacle slides out instead of jumping.
        var intrusion = (Radius * 0.75f) - grid.ClearanceAt(position);
        if (intrusion > 0)
            position += grid.AwayFromObstacles(position) * Math.Min(intrusion, MaxSpeed * seconds * 1.5f);
        Object.Position = position;
        if (wish != Vector3.Zero && Vector3.Distance(position, corners[^1]) > BrakingDistance / 2)
            TurnAlong(wish, seconds);
    }

    private void PassCorners(NavGrid grid, Vector3 position)
    {
        // The last corner is kept here, because braking and waiting are measured to it; the test
        // below ends the path.
        while (corners.Count > 1 && Vector3.Distance(position, corners[0]) is var distance && (distance < CornerCut
            || (distance < Foresight && grid.IsWayClear(position, corners[1], Radius + 0.05f, this, destination))))
        {
            corners.RemoveAt(0);
        }

        // The second test ends paths that stop short of destination and so may never come within
        // reach of it.
        if (IsUnderWay && (Vector3.Distance(position, destination) <= reach || Vector3.Distance(position, corners[^1]) < 0.04f))
            Stop();
    }

    /// <summary>Holds back for a while, a step short, when another agent is on the very spot.</summary>
    private bool WaitsForItsTurn(NavGrid grid, Vector3 position, float seconds)
    {
        var remaining = Vector3.Distance(position, corners[^1]);
        if (remaining > Radius * 4)
            waited = 0;
        if (remaining > Radius * 4 || waited > Patience)
            return false;

        foreach (var other in grid.Crowd)
        {
            // Only an agent nearer to the end than this one holds it back, so two bound for the
            // same spot do not wait for each other. Clearing sinceCheck keeps the wait from being
            // taken for being stuck.
            if (other != this && other is NavAgent
                && Vector3.Distance(other.Object.Position, corners[^1]) < Math.Min(remaining, Radius * 2))
            {
                (waited, sinceCheck) = (waited + seconds, 0);
                return true;
            }
        }

        return false;
    }

    private Vector3 Steer(NavGrid grid, Vector3 position)
    {
        var heading = (corners[0] - position).Flat().Unit();
        var remaining = Vector3.Distance(position, corners[^1]);
        var right = new Vector3(heading.Z, 0, -heading.X);
        var (swerve, shove, pace) = (0f, Vector3.Zero, Math.Clamp(remaining / BrakingDistance, 0.3f, 1));
        foreach (var other in grid.Crowd)
        {
            var offset = (other.Object.Position - position).Flat();
            var room = Radius + other.Radius;
            shove -= offset.Unit() * Math.Max(0, 1 - (offset.Length() / (room * 1.15f)));

            // Someone crossing is dodged where they are about to be.
            var soon = offset + (other.Velocity * Math.Min(offset.Length() / (2 * MaxSpeed), 0.5f));
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(soon, right));
            var lookahead = other.IsStanding ? room * 1.5f : Foresight;
            if (other == this || ahead < -room / 2 || ahead > Math.Min(lookahead, remaining + (room / 2))
                || MathF.Abs(aside) > room * 1.2f)
                continue;

            // When it is a toss-up everyone keeps right, so two who meet head on never mirror each other.
            var urgency = Math.Min(1, (1 - (MathF.Abs(aside) / (room * 1.2f))) * 2) * Math.Min(1, 1.3f - (ahead / lookahead));
            // Negative swerves left. Urgency can be full while aside is within 0.6 of room, and
            // fades to nothing at 1.2.
            swerve += aside > 0.03f ? -urgency : urgency;
            if (ahead > 0 && offset.Length() < room * 1.5f)
                pace = Math.Min(pace, 1 - (0.6f * urgency));
        }

        // Swerving fades out near the end of the path, or someone standing on it could be circled for ever.
        var courtesy = IsPushing ? 0 : Math.Clamp(remaining - BrakingDistance, 0, 1);
        // Swerve and shove bend the heading before it is made a unit vector, so they change the
        // direction while pace sets the speed.
        return (heading + (((right * Math.Clamp(swerve, -1, 1) * 1.3f) + (shove * 3)) * courtesy)).Unit() * MaxSpeed * pace;
    }
}
