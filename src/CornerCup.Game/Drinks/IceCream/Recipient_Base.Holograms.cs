/*
 * Shows ghosts of the held tool and of what it would add while the recipient is selected.
 * SetIsSelected clears the old ghosts, then ShowHologramsFor lights those that suit the held item.
 * Toppings and syrups are previewed on the layers in use, which in a bowl means one for each scoop
 * so far.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

// The ghosts show where an addition would go, whether or not it would be accepted.
public sealed partial class Recipient_Base
{
    public override void SetIsSelected(bool isSelected)
    {
        if (isSelected && isAnimating_Filling)
            return;

        base.SetIsSelected(isSelected);
        ResetAllHolograms();
        if (isSelected && GrabDropManager.instance.HeldItem is { } held)
            ShowHologramsFor(held);
    }

    public void ResetAllHolograms()
    {
        Tools.ShowHologram(null);
        for (var i = 0; i < Layers.Count; i++)
        {
            Layers[i].ToppingHolograms.Hide();
            Layers[i].SyrupHologram.Active = false;
        }
    }

    private void ShowHologramsFor(Base_Grab held)
    {
        // A cone's ghosts rise with its scoops: with the default offsets and three scoops, Y is
        // 0.04 * 2 + 0.07 = 0.15.
        if (IsCone)
            Tools.Parent_Main_Holograms.LocalPosition = ToolOffset + new Vector3(0, MainOffsetY_ForContents, 0);

        switch (held)
        {
            case Base_Ladle { ItemType: ItemType.Spoon_Topping } spoon:
                Tools.ShowHologram(Tools.Ladle_Toppings_Hologram);
                foreach (var layer in LayersInUse)
                    layer.ToppingHolograms.Show(spoon.CurrentItemType_InLadle);
                break;
            case Base_Bottle:
                Tools.ShowHologram(Tools.Syrup_Bottle_Generic_Hologram);
                foreach (var layer in LayersInUse)
                    layer.SyrupHologram.Active = true;
                break;
            case { ItemType: ItemType.Ladle_Scoop } when !IsSoftServeCup:
                Tools.ShowHologram(Tools.LadleScoop_With_BasicScoop_Hologram);
                // The count doubles as the index of the next free place: after two scoops the
                // ghost sits at ScoopPositions[2].
                if (IsBowl && !isFullScoops)
                    Tools.Hologram_Scoop_Only_Inside_LadleScoop.Position = ScoopPositions[NumberOfScoops_InCup].Parent.Position;
                break;
            case { ItemType: ItemType.Spoon_Waffle_Bowl }:
                Tools.ShowHologram(Tools.Hologram_Spoon_Waffle_Bowl);
                break;
        }
    }
}
