using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

/// <summary>Turns an object towards another at once.</summary>
public sealed class LookAtV2 : TreeTask
{
    private SceneObject? targetTransform;

    /// <summary>What is turned; the tree's own object when empty.</summary>
    public Shared<SceneObject> targetObject { get; set; } = new();

    public Shared<SceneObject> targetLookAt { get; set; } = new();

    /// <summary>Looks at the point a metre in front of the target instead.</summary>
    public Shared<bool> LookInFront { get; init; } = new();

    public void Reset() => (targetObject, targetLookAt) = (new(), new());

    protected override void OnStart() => targetTransform = targetObject.Value ?? Owner;

    protected override TreeStatus OnRun()
    {
        if (targetTransform is not { IsDestroyed: false })
        {
            Log.Warning("Transform is null");
            return TreeStatus.Failure;
        }

        if (targetLookAt.Value is { } target)
            targetTransform.LookAt(target.Position + (LookInFront.Value ? target.Forward : Vector3.Zero));
        return TreeStatus.Success;
    }
}
