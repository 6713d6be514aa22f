/*
 * Runs one press at a time: OnInteract starts Press only while isPushing is off. Press plays the
 * animation and sound, then announces the item type to every button's listeners and after that
 * calls this button's own.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;

namespace CornerCup.Game.Player;

/// <summary>The push button that starts a machine.</summary>
public sealed class Base_ButtonAction : Base_InteractiveItem
{
    public const string PressTrigger = "PressButton";

    public event Action? EventOnPressAction;

    public static Signal<ItemType> Action_PressButton { get; } = new();

    public required Animator Animator { get; init; }

    public required SoundClip? Audio_PressButton { get; init; }

    public bool isPushing { get; private set; }

    public override void OnInteract()
    {
        if (!isPushing)
            Run(Press());
    }

    private IEnumerable<Wait> Press()
    {
        // Stays set through the one-second wait below, so further uses in that time are dropped.
        isPushing = true;
        Animator.Trigger(PressTrigger);
        PlayOnce(Audio_PressButton);
        Action_PressButton.Raise(ItemType);
        EventOnPressAction?.Invoke();
        yield return Wait.Seconds(1);
        isPushing = false;
    }
}
