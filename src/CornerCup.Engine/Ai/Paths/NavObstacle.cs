namespace CornerCup.Engine.Ai;

/// <summary>Someone whom agents walk round.</summary>
public class NavObstacle : Component
{
    private NavGrid? joined;

    public float Radius { get; init; } = 0.26f;

    public Vector3 Velocity { get; protected set; }

    /// <summary>Paths are planned round those who stand; those who walk are dodged on the way.</summary>
    internal virtual bool IsStanding => true;

    protected override void OnEnable() => (joined = NavGrid.Existing)?.Crowd.Add(this);

    protected override void OnDisable() => joined?.Crowd.Remove(this);
}
