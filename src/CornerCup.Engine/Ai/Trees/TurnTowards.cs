namespace CornerCup.Engine.Ai;

/// <summary>Turns the object on the spot until it faces a point.</summary>
public sealed class TurnTowards(Func<Vector3> point) : TreeTask
{
    private NavAgent agent = null!;

    protected override void OnCreate() => agent = Owner.Require<NavAgent>();

    protected override TreeStatus OnRun() => RunsUntil(agent.TurnAlong(point() - Owner.Position));
}
