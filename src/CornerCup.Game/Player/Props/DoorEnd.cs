using CornerCup.Engine.Animation;

namespace CornerCup.Game.Player;

/// <summary>A door that something else opens, for good.</summary>
public sealed class DoorEnd : Component
{
    public const string OpenFlag = "isOpen";

    public required Animator Animator { get; init; }

    public void OpenDoor() => Animator.SetBool(OpenFlag, true);
}
