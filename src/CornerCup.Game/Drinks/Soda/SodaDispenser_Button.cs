using CornerCup.Engine.Animation;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>
/// Starts one soda head. Unlike the bar's buttons it announces nothing, so no lesson takes it for one of those.
/// </summary>
public sealed class SodaDispenser_Button : Base_InteractiveItem
{
    public required SodaDispenser_DrinkType SodaDispenser_DrinkType { get; init; }

    public required Animator Animator { get; init; }

    public bool isPushing { get; private set; }

    public override void OnInteract()
    {
        if (isPushing)
            return;

        isPushing = true;
        Animator.Trigger(Base_ButtonAction.PressTrigger);
        AudioSource?.Play();
        SodaDispenser_DrinkType.OnPressButtonDispenser();
        After(1, () => isPushing = false);
    }
}
