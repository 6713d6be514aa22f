/*
 * Chooses between two ghosts just before the base class handles the selection, so that
 * CurrentHologram already matches the held cup.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A slot for either cup, whose ghost has the colour of the one in the hand.</summary>
public sealed class Cup_DropOff : Base_DropOff
{
    public required SceneObject Hologram_Red_Cup { get; init; }

    public required SceneObject Hologram_Blue_Cup { get; init; }

    public override void SetIsSelected(bool isSelected)
    {
        if (isSelected && isEnabled && GrabDropManager.instance.HeldItem is { } held)
        {
            // Hidden before it is replaced, or the other colour could stay visible with nothing
            // pointing to it.
            CurrentHologram?.Active = false;
            CurrentHologram = held.ItemType == ItemType.Cup_Red_Hot_Drink ? Hologram_Red_Cup : Hologram_Blue_Cup;
        }

        base.SetIsSelected(isSelected);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Visibility.ShowOnly(null, Hologram_Red_Cup, Hologram_Blue_Cup);
    }
}
