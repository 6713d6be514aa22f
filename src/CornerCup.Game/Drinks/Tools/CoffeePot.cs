/*
 * Adds to Base_Bottle an amount label on the coffee machine and a coffee level that rises and
 * falls. A change made through SetAmounts, as AddAmount does, ends in UpdateAmountText, which
 * refreshes both. OnDrop and OnGrab switch the machine's label as the pot goes in and comes out.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>The filter machine's pot. While it stands in the machine, the machine shows its amount.</summary>
public sealed class CoffeePot : Base_Bottle
{
    public required Label Amount_Text_In_Drop_Off_Coffee_Machine { get; init; }

    /// <summary>The coffee behind the glass, at its full height.</summary>
    public required SceneObject Content_Coffee { get; init; }

    public bool IsFull => CurrentAmount >= MaxAmount;

    public void AddAmount() => SetAmounts(Math.Min(CurrentAmount + 1, MaxAmount), MaxAmount);

    public void Flash_AmountText_Dropped_InRed() => Amount_Text_In_Drop_Off_Coffee_Machine.FlashTextInRed();

    public override void UpdateAmountText()
    {
        base.UpdateAmountText();
        Amount_Text_In_Drop_Off_Coffee_Machine.ShowAmount(CurrentAmount, MaxAmount);
        Content_Coffee.Active = CurrentAmount > 0;
        // The height follows the share left: 5 of 20 gives 0.25. The floor of 0.02 keeps an empty
        // pot's scale above zero.
        Content_Coffee.ScaleTo(new Vector3(1, Math.Clamp((float)CurrentAmount / MaxAmount, 0.02f, 1), 1), 0.6f);
    }

    public override void OnGrab()
    {
        base.OnGrab();
        // Base_Bottle.OnGrab returns early without the licence, so the label goes off only if the
        // pot was really taken.
        if (isGrabbed)
            Amount_Text_In_Drop_Off_Coffee_Machine.Active = false;
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);
        if (DropOffDestination?.ItemType != ItemType.Drop_Off_Coffee_Machine)
            return;

        // The base call may just have turned this label on, so the swap has to follow it.
        Amount_Text_Dropped_Go?.Active = false;
        Amount_Text_In_Drop_Off_Coffee_Machine.Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Amount_Text_In_Drop_Off_Coffee_Machine.Active = false;
    }
}
