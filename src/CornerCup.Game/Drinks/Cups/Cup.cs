/*
 * Decides what a click on the cup does and keeps the list of what is in it. OnInteract picks a Try
 * method by the held item; that method refuses repeats and empty tools, stores the tool in its
 * Current_ property and calls PutNewItemInsideCup. From there the list grows, the start signal
 * goes out, the addition is shown and the mix is worked out, in that order. While
 * isAnimating_Filling is set, clicks are ignored, so one addition ends before the next begins.
 * ResetAll brings the cup back to a list with nothing but its own kind.
 */
using CornerCup.Engine.Physics;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Game.Drinks;

/// <summary>A drink in the making. It records which kinds went in, in order and without amounts.</summary>
public sealed partial class Cup : Base_Grab
{
    /// <summary>Raised for every addition, before its animation.</summary>
    public static Signal<ItemType> Action_OnCup_Start_AddItem { get; } = new();

    /// <summary>
    /// Raised when ice, espresso or milk from a pitcher has gone in. Bottles, tea bags, spoons and taps say nothing more.
    /// </summary>
    public static Signal<ItemType> Action_OnCup_Finished_AddItem { get; } = new();

    public required IReadOnlyList<ItemType> List_AcceptedItems { get; init; }

    /// <summary>Starts with the cup's own kind.</summary>
    public List<ItemType> List_CurrentItemsInsideCup { get; } = [];

    /// <summary>
    /// Measured once in OnCreate, before any grab can change the box. It stays zero when there is
    /// no trigger, and then nothing reads it into a collider.
    /// </summary>
    public Vector3 OriginalTrigger_Size { get; private set; }

    /// <summary>
    /// Wider but no taller: a trigger of 0.10 by 0.15 by 0.10 becomes 0.14 by 0.15 by 0.14. It is
    /// worked out from the original size, so repeated grabs do not add up.
    /// </summary>
    public Vector3 BigTrigger_Size => OriginalTrigger_Size * new Vector3(1.4f, 1, 1.4f);

    protected override bool FollowsLockWhileInactive => true;

    private static Base_Grab? Held => GrabDropManager.instance.HeldItem;

    /// <summary>
    /// The pattern does not match null, so this is false when no lesson exists.
    /// </summary>
    private static bool IsLatteLessonRunning => Tutorial_Latte.Existing is { isInTutorial: true };

    /// <summary>
    /// Cold and steamed milk count as one here, so a cup that has either refuses the other.
    /// </summary>
    private bool HoldsMilk => Holds(ItemType.Milk) || Holds(ItemType.Milk_Steamed);

    public bool Holds(ItemType kind) => List_CurrentItemsInsideCup.Contains(kind);

    public bool CheckIfCanBePutInsideTheCup(ItemType kind) => List_AcceptedItems.Contains(kind);

    public override void ResetAll()
    {
        base.ResetAll();
        List_CurrentItemsInsideCup.Clear();
        // The cup's own kind goes back in first, so an empty cup has a list of one, not of zero.
        List_CurrentItemsInsideCup.Add(ItemType);
        ResetPours();
        ResetContents();
    }

    public override void OnInteract()
    {
        if (isAnimating_Filling)
            return;

        // Whatever matches no case does nothing, such as an empty ladle or a second cup. Only an
        // empty hand reaches the base class.
        switch (Held)
        {
            case null:
                base.OnInteract();
                break;
            case Base_Ladle { isFilled: true } ladle:
                TryLadle(ladle);
                break;
            case Base_Bottle bottle:
                TryBottle(bottle);
                break;
            case MilkPitcher pitcher:
                TryPitcher(pitcher);
                break;
            case { ItemType: ItemType.Black_Tea_Bag or ItemType.Green_Tea_Bag } bag:
                TryTeaBag(bag.ItemType);
                break;
        }
    }

    /// <summary>
    /// Passes false for isDroppedInContainer whatever the caller said, so a cup is never treated as
    /// dropped into a container.
    /// </summary>
    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer) =>
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);

    /// <summary>Adds a kind and shows it going in. The caller has made sure that it is not a repeat.</summary>
    public void PutNewItemInsideCup(ItemType kind)
    {
        Log.Info($"PutNewItemInsideCup() = {kind}");
        // Added before the signal and the animation, so whoever reacts to them already finds the
        // kind in the list.
        List_CurrentItemsInsideCup.Add(kind);
        Action_OnCup_Start_AddItem.Raise(kind);
        ShowAddition(kind);
        // Comes after ShowAddition, which sets the look for the new kind alone, whereas the mix
        // depends on everything in the cup.
        CheckForMix_And_UpdateCurrentLiquidContent();
    }

    public void Check_if_Cup_isInServeZone_And_Update_Item_Served()
    {
        // A cup can be filled while it stands on the tray. Nothing is put down or taken away then,
        // so the order has to be checked from here.
        if (CurrentDropOffThisItemIsIn is Serve_DropOff)
            OrdersManager.instance.UpdateCurrentItemsServed();
    }

    public void OnCustomer_Finished_Drinking()
    {
        ResetAll();
        SetIsEnabled(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OriginalTrigger_Size = TriggerCollider?.LocalBounds.Size ?? default;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Action_OnGrab.Subscribe(this, GrowTrigger);
        Action_OnDrop.Subscribe(this, ShrinkTrigger);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Must name the same methods as OnEnable, or a cup that is enabled again would be
        // subscribed twice.
        Action_OnGrab.Unsubscribe(GrowTrigger);
        Action_OnDrop.Unsubscribe(ShrinkTrigger);
    }

    private void GrowTrigger(Base_Grab held) => (TriggerCollider as BoxCollider)?.Size = BigTrigger_Size;

    private void ShrinkTrigger(Base_Grab dropped, Base_DropOff? slot) =>
        (TriggerCollider as BoxCollider)?.Size = OriginalTrigger_Size;

    private void TryLadle(Base_Ladle ladle)
    {
        if (Holds(ladle.CurrentItemType_InLadle))
        {
            Refusals.WarnAlreadyAdded();
            return;
        }

        // Stored before the kind is added, because the pour hides this ladle and its finishing
        // event empties it.
        Current_BaseLadle = ladle;
        PutNewItemInsideCup(ladle.CurrentItemType_InLadle);
    }

    private void TryBottle(Base_Bottle bottle)
    {
        var kind = bottle.ItemTypeInsideBottle;
        // The pattern takes both milks before the && applies: with steamed milk in the cup, a
        // carton of cold milk is no exact repeat but is still refused.
        if (Holds(kind) || (kind is ItemType.Milk or ItemType.Milk_Steamed && HoldsMilk))
        {
            Refusals.WarnAlreadyAdded();
        }
        else if (bottle.CheckNotEmpty() && CheckLessonAllows(isColdMilk: bottle.ItemType == ItemType.Milk_Carton))
        {
            Current_Bottle = bottle;
            PutNewItemInsideCup(kind);
        }
    }

    private void TryPitcher(MilkPitcher pitcher)
    {
        // Emptiness is asked first, since None is no kind to add and gets a buzz rather than the
        // warning about repeats.
        if (pitcher.CurrentMilkInside == ItemType.None)
        {
            Refusals.Buzz();
        }
        else if (HoldsMilk)
        {
            Refusals.WarnAlreadyAdded();
        }
        else if (CheckLessonAllows(isColdMilk: pitcher.CurrentMilkInside == ItemType.Milk))
        {
            Current_MilkPitcher = pitcher;
            PutNewItemInsideCup(pitcher.CurrentMilkInside);
        }
    }

    private void TryTeaBag(ItemType kind)
    {
        // Either bag rules out both: a cup with black tea refuses green tea too.
        if (Holds(ItemType.Black_Tea_Bag) || Holds(ItemType.Green_Tea_Bag))
            Refusals.WarnAlreadyAdded();
        else
            PutNewItemInsideCup(kind);
    }

    /// <summary>Cold milk would spoil the lesson's only cup.</summary>
    private static bool CheckLessonAllows(bool isColdMilk)
    {
        if (!isColdMilk || !IsLatteLessonRunning)
            return true;

        Refusals.Warn("WARNING/Warning_YOU_CANT_DO_THAT_RIGHT_NOW");
        return false;
    }
}
