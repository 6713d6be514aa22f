/*
 * Passes selection and use on to the target item, so aiming at this one lights the other;
 * selection also runs through the base class, use does not.
 */
namespace CornerCup.Game.Player;

/// <summary>Lets a large volume stand for another item.</summary>
public sealed class TriggerInteractionForwarding : Base_InteractiveItem
{
    public required Base_InteractiveItem TargetInteractionToFowardEvents { get; init; }

    public override void SetIsSelected(bool isSelected)
    {
        base.SetIsSelected(isSelected);
        TargetInteractionToFowardEvents.SetIsSelected(isSelected);
    }

    public override void OnInteract() => TargetInteractionToFowardEvents.OnInteract();
}
