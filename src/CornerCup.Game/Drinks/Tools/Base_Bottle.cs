using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Drinks;

/// <summary>A carton, bottle, pot or canister: some servings of one ingredient.</summary>
public class Base_Bottle : Base_Grab
{
    public ItemType ItemTypeInsideBottle { get; init; }

    /// <summary>Never runs out, shows no amount and is not saved.</summary>
    public bool HasInfiniteAmount { get; init; }

    public int CurrentAmount { get; private set; } = 10;

    public int DefaultAmount { get; init; } = 10;

    public int MaxAmount { get; set; } = 20;

    public LicenseType LicenseNeeded { get; init; }

    /// <summary>Later licences whose products use the contents too; any one of them also lets the bottle be picked up.</summary>
    public IReadOnlyList<LicenseType> LicensesAlsoOpening { get; init; } = [];

    public bool SaveItemPosition { get; init; }

    /// <summary>The container that hands the bottle out sets its amounts, so a reset keeps them.</summary>
    public bool AmountsIsSetByOtherContainerItem { get; init; }

    public SceneObject? Amount_Text_Grabbed_Go { get; init; }

    public SceneObject? Amount_Text_Dropped_Go { get; init; }

    public Label? Amount_Text_Grabbed { get; init; }

    public Label? Amount_Text_Dropped { get; init; }

    public SceneObject? Name_Text { get; init; }

    /// <summary>Keeps the standing bottle's label turned to the player.</summary>
    public LookAtCam? LookAtCam { get; init; }

    public int GetCurrentAmount() => CurrentAmount;

    public int GetMaxAmount() => MaxAmount;

    public bool GetIsInfiniteAmount() => HasInfiniteAmount;

    public ItemType GetItemTypeInsideBottle() => ItemTypeInsideBottle;

    public void SetAmounts(int current, int max)
    {
        (CurrentAmount, MaxAmount) = (current, max);
        UpdateAmountText();
    }

    public void RemoveAmount() => SetAmounts(CurrentAmount - 1, MaxAmount);

    /// <summary>False, with the error sound and a red flash, when there is nothing to pour.</summary>
    public bool CheckNotEmpty()
    {
        if (HasInfiniteAmount || CurrentAmount > 0)
            return true;

        Flash_AmountTextInRed();
        Refusals.Buzz();
        return false;
    }

    public virtual void UpdateAmountText()
    {
        if (HasInfiniteAmount)
            return;

        Amount_Text_Grabbed?.ShowAmount(CurrentAmount, MaxAmount);
        Amount_Text_Dropped?.ShowAmount(CurrentAmount, MaxAmount);
    }

    public void Flash_AmountTextInRed() => Amount_Text_Grabbed?.FlashTextInRed();

    /// <summary>Hides the bottle in the hand while a stand-in pours for it.</summary>
    public void SetIsVisible(bool isVisible)
    {
        (Grab_Obj ?? Default_Obj)?.Active = isVisible;
        Amount_Text_Grabbed_Go?.Active = isVisible && !HasInfiniteAmount;
    }

    public override void ResetAll()
    {
        base.ResetAll();
        if (!HasInfiniteAmount && !AmountsIsSetByOtherContainerItem)
            SetAmounts(DefaultAmount, MaxAmount);
    }

    public override void OnGrab()
    {
        if (!Refusals.CheckLicence(LicenseNeeded, LicensesAlsoOpening))
            return;

        base.OnGrab();
        ShowLabels(isHeld: true);
        if (SaveItemPosition)
            Remove_FromInteractiveItem_SaveList();
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        ShowLabels(isHeld: false);
        if (SaveItemPosition && !HasInfiniteAmount && !isDroppedInTrashCan && !isDroppedInContainer)
            Add_ToInteractiveItem_SaveList(hasBeenThrown);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowLabels(isHeld: false);
        if (!HasInfiniteAmount && UniqueID == "")
            UniqueID = Guid.NewGuid().ToString();
    }

    private void ShowLabels(bool isHeld)
    {
        Name_Text?.Active = !isHeld;
        Amount_Text_Grabbed_Go?.Active = isHeld && !HasInfiniteAmount;
        Amount_Text_Dropped_Go?.Active = !isHeld && !HasInfiniteAmount;
        LookAtCam?.SetIsUpdating(!isHeld);
    }
}
