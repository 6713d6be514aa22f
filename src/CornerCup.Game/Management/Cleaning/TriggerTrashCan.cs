using CornerCup.Engine.Physics;

namespace CornerCup.Game.Management;

/// <summary>The inside of a trash can, which catches what is thrown in.</summary>
public sealed class TriggerTrashCan : Component
{
    public required TrashCan TrashCan { get; init; }

    protected override void OnCreate() => Object.Require<Collider>().Entered += TrashCan.OnEvent_TriggerEnter_Interior;
}
