/*
 * Runs the solver in fixed steps and turns what happened into notices for components. Moved
 * colliders wait in a queue, which is emptied before a step or a draw so that the solver works on
 * their new poses. During a step, collisions are queued as the solver and the bodies report them,
 * and trigger visits are then found by searching around each trigger that has listeners. Both
 * lists are delivered and cleared at the end of the step.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace CornerCup.Engine.Physics;

/// <summary>
/// The colliders and bodies of a world. Every collider has a solver body of its own at its centre, static unless a
/// <see cref="Rigidbody"/> is simulating it.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Jitter2.World solver = new() { SubstepCount = 4, SolveMode = Jitter2.SolveMode.Deterministic };
    private readonly List<Collider> moved = [];
    private readonly List<Collider> triggers = [];
    private readonly List<Rigidbody> simulated = [];
    private readonly List<(Rigidbody Body, Collider Other)> collisions = [];
    private readonly List<(Collider Trigger, Collider Visitor, bool IsInside)> visits = [];

    private static bool hasRehearsed;

    internal PhysicsWorld()
    {
        Rehearse();
        // A pair is dropped when either side is a trigger or a walker, so triggers get no solver
        // contacts and CollectVisits has to search for their visitors.
        solver.DynamicTree.Filter = static (a, b) => CanTouch(Owner(a)) && CanTouch(Owner(b));
        (mayHit, rayStartsOutside) = (proxy => filter.Admits(Owner(proxy)), static result => result.Lambda > 0);
        (maySweep, sweepApproaches) =
            (proxy => filter.Admits(Owner(proxy)), result => Vector3.Dot(result.Normal, sweepDirection) > 1e-3f);
    }

    internal RigidBody CreateBody(Collider owner)
    {
        // Owner follows the tag from a solver shape back to its collider, so the tag must stay set
        // to that collider.
        var body = solver.CreateRigidBody();
        (body.MotionType, body.Tag, body.Friction) = (MotionType.Static, owner, 0.6f);
        return body;
    }

    internal void Enlist(Collider collider)
    {
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    internal void Dismiss(Collider collider)
    {
        if (collider.IsTrigger)
            triggers.Remove(collider);
    }

    internal void SetSimulated(Rigidbody body, bool isSimulated)
    {
        // RefreshMotion calls this only on a change of state, which keeps a body from being
        // listed, and so stepped, twice.
        if (isSimulated)
            simulated.Add(body);
        else
            simulated.Remove(body);
    }

    internal void QueuePlacing(Collider collider) => moved.Add(collider);

    internal void QueueCollision(Rigidbody body, Collider other)
    {
        // The solver and the pull-back in AfterStep can report the same pair in one step; the body
        // hears of it once.
        if (!collisions.Contains((body, other)))
            collisions.Add((body, other));
    }

    internal void PlaceMovedColliders()
    {
        // Place must not queue a collider, because changing the list during this loop would throw.
        foreach (var collider in moved)
            collider.Place();
        moved.Clear();
    }

    internal void Step()
    {
        PlaceMovedColliders();
        // This saves each pose and speed before the solver changes them; AfterStep checks the path
        // from that pose, and collision notices report that speed.
        foreach (var body in simulated)
            body.BeforeStep();
        // On a single thread, the BeginCollide handlers can add to the plain collisions list
        // without a lock.
        solver.Step(GameTime.PhysicsStep, multiThread: false);
        foreach (var body in simulated)
            body.AfterStep();
        foreach (var trigger in triggers)
        {
            if (trigger.HasListeners)
                CollectVisits(trigger);
        }

        DeliverNotices();
    }

    internal void DrawBodies(float blend)
    {
        PlaceMovedColliders();
        // Draw raises Settled, whose handlers may switch bodies and so change this list; a foreach
        // would then throw.
        for (var i = 0; i < simulated.Count; i++)
            simulated[i].Draw(blend);
    }

    internal void Release() => solver.Dispose();

    /// <summary>
    /// Drops a box on another in a solver of its own, once a run. Much of the solver's code is compiled only when it is
    /// first used, which would otherwise stop the frame in which the first cup lands.
    /// </summary>
    private static void Rehearse()
    {
        if (hasRehearsed)
            return;

        hasRehearsed = true;
        using var rehearsal = new Jitter2.World { SubstepCount = 4, SolveMode = Jitter2.SolveMode.Deterministic };
        var floor = rehearsal.CreateRigidBody();
        (floor.MotionType, floor.Position) = (MotionType.Static, JVector.Zero);
        floor.AddShape(new BoxShape(1));
        var box = rehearsal.CreateRigidBody();
        box.AddShape(new BoxShape(0.5f));
        // The floor's top is at 0.5 and the box's bottom at 0.7 - 0.25 = 0.45, so they overlap
        // from the start and the contact code runs.
        box.Position = new JVector(0, 0.7f, 0);
        for (var step = 0; step < 10; step++)
            rehearsal.Step(GameTime.PhysicsStep, multiThread: false);
    }

    private static Collider Owner(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;

    // Bodies pass through walkers, so that nothing bounces off the hand that threw it.
    private static bool CanTouch(Collider collider) => !collider.IsTrigger && collider is not CharacterController;

    /// <summary>
    /// Catches a body that crossed the trigger between two steps. The ray's direction is the whole
    /// move, so share is a fraction of it: a hit 0.05 along a move of 0.2 gives 0.25, and above 1
    /// the trigger lies beyond the end.
    /// </summary>
    private static bool FlewThrough(Collider visitor, Collider trigger) =>
        visitor.Body is { IsSimulated: true, LastMove: var (from, to) } && from != to
        && trigger.Shape!.RayCast(from, to - from, out _, out var share) && share <= 1;

    private void CollectVisits(Collider trigger)
    {
        const float LongestFlightInAStep = 0.3f;

        // Visits of all triggers share one list, so the search below starts at this trigger's
        // first entry.
        var first = visits.Count;
        var bounds = trigger.WorldBounds;
        // The wider box also finds a body that has already flown out, say 0.2 past the trigger's
        // bounds.
        foreach (var proxy in Near(bounds.Centre, bounds.HalfSize + new Vector3(LongestFlightInAStep)))
        {
            if (Owner(proxy) is { IsVisitor: true } visitor && (Touches(trigger, visitor) || FlewThrough(visitor, trigger)))
                visits.Add((trigger, visitor, true));
        }

        foreach (var visitor in trigger.Visitors)
        {
            // A known visitor with no inside entry from this step has left.
            if (visits.IndexOf((trigger, visitor, true), first) < 0)
                visits.Add((trigger, visitor, false));
        }
    }

    // Listeners switch colliders and bodies, so they hear of a step only once it is over.
    private void DeliverNotices()
    {
        foreach (var (body, other) in collisions)
        {
            if (body.IsRunning)
                Guarded(body, other, false, static (body, other, _) => body.NoticeCollision(other));
        }

        foreach (var (trigger, visitor, isInside) in visits)
        {
            // A leaving notice goes out even if the visitor has stopped running, as one switched
            // off inside the trigger would.
            if (trigger.IsRunning && (visitor.IsRunning || !isInside))
                Guarded(trigger, visitor, isInside, static (trigger, visitor, isInside) =>
                    trigger.NoticeVisitor(visitor, isInside));
        }

        collisions.Clear();
        visits.Clear();
    }

    private static void Guarded<T>(T listener, Collider other, bool isInside, Action<T, Collider, bool> notice)
        where T : Component
    {
        // A listener that throws is logged, so the remaining notices still go out and both lists
        // are still cleared.
        try
        {
            notice(listener, other, isInside);
        }
        catch (Exception fault)
        {
            Log.Fault(listener, fault);
        }
    }
}
