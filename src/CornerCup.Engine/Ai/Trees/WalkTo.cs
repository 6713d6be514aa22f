namespace CornerCup.Engine.Ai;

/// <summary>Sends the object's agent to a point, and succeeds when it is there.</summary>
public sealed class WalkTo(Func<Vector3> destination) : TreeTask
{
    private NavAgent agent = null!;

    public WalkTo(Shared<SceneObject> target)
        : this(() => target.Value!.Position)
    {
    }

    public Shared<float>? Speed { get; init; }

    /// <summary>While set, the walk is skipped and the object is put at its end.</summary>
    public Shared<bool>? Teleports { get; init; }

    /// <summary>How near is near enough, in place of the agent's own arrival distance.</summary>
    public float? Within { get; init; }

    protected override void OnCreate() => agent = Owner.Require<NavAgent>();

    protected override void OnStart()
    {
        agent.MaxSpeed = Speed?.Value ?? agent.MaxSpeed;
        agent.GoTo(destination(), Within);
        if (Teleports is { Value: true })
            agent.SkipToEnd();
    }

    protected override TreeStatus OnRun() => RunsUntil(!agent.IsUnderWay);

    protected override void OnEnd() => agent.Stop();
}
