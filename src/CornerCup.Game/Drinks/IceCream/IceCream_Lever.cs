using CornerCup.Engine.Animation;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>The handle of a soft-serve head: it comes down for a pour, and only rattles when there can be none.</summary>
public sealed class IceCream_Lever : Base_InteractiveItem
{
    public const string PressingFlag = "isPressing";
    public const string LockedTrigger = "TryLocked";

    public required Animator Animator_Lever { get; init; }

    /// <summary>Set by the head as it is created.</summary>
    public IceCream_Machine_Flavor? IceCream_Machine_Flavor { get; set; }

    public bool isTryingPressWhileLocked { get; private set; }

    public bool GetIsTryingPressWhileLocked() => isTryingPressWhileLocked;

    public override void OnInteract() => IceCream_Machine_Flavor?.OnInteractWithLever();

    public void DoTryLockedAnimation()
    {
        isTryingPressWhileLocked = true;
        Animator_Lever.Trigger(LockedTrigger);
    }

    public void AnimEvent_EndOfTryLockedAnimation() => isTryingPressWhileLocked = false;

    public void StartPressAnimation() => Animator_Lever.SetBool(PressingFlag, true);

    public void StopPressAnimation() => Animator_Lever.SetBool(PressingFlag, false);
}
