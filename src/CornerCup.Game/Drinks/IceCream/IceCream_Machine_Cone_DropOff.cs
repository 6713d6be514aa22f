using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>The place under a soft-serve head. Like every slot, it frees itself when its item is picked up.</summary>
public sealed class IceCream_Machine_Cone_DropOff : Base_DropOff
{
    public required SceneObject Hologram_IceCream_Cone_Swirl { get; init; }

    public void AddCone() => SetIsOccupied(true);

    public void RemoveCone() => SetIsOccupied(false);

    public override void SetIsSelected(bool isSelected)
    {
        base.SetIsSelected(isSelected);
        Hologram_IceCream_Cone_Swirl.Active = isSelected && GrabDropManager.instance.HeldItem is IceCream_Cone { isFull: true };
    }
}
