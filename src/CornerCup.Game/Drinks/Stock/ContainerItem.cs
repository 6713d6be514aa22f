using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A fixed stock of one kind of thing, drawn on by hand, by a ladle or by a machine, and refilled from boxes.</summary>
public partial class ContainerItem : Base_InteractiveItem
{
    /// <summary>Raised whenever a unit leaves any container, however it is taken.</summary>
    public static Signal<ItemType> Action_OnTakeItem { get; } = new();

    /// <summary>Names the container in the save.</summary>
    public int ContainerID { get; set; }

    public required ItemType ItemTypeInContainer { get; init; }

    /// <summary>The pool of the units: by default the one named after their kind.</summary>
    public string UnitPoolTag { get => field ??= ItemTypeInContainer.ToString(); init; }

    public LicenseType LicenseContainer { get; init; }

    /// <summary>Later licences whose products use this stock too; any one of them also opens the container.</summary>
    public IReadOnlyList<LicenseType> LicensesAlsoOpening { get; init; } = [];

    public bool BlockInteractionWhenNOTGrabbing { get; init; }

    /// <summary>The units are bottles with an amount of their own.</summary>
    public bool isContainerForObjects_WithTheirOwnAmount { get; init; }

    public bool isInfiniteAmount { get; init; }

    public int DefaultItemAmount { get; init; } = 10;

    public int MaxItemAmount { get; init; } = 20;

    public int DefaultItemAmount_ForObject_Inside_Container { get; init; } = 10;

    public int MaxItemAmount_ForObject_Inside_Container { get; init; } = 10;

    public int Current_Container_ItemAmount { get; protected set; }

    /// <summary>What the next bottle handed out will hold.</summary>
    public int Current_ObjectInsideContainer_ItemAmount { get; private set; }

    protected static Base_Grab? Held => GrabDropManager.instance.HeldItem;

    private bool IsFull => Current_Container_ItemAmount >= MaxItemAmount;

    public int GetCurrentItemAmount(bool ofObjectInside = false) =>
        ofObjectInside ? Current_ObjectInsideContainer_ItemAmount : Current_Container_ItemAmount;

    public int GetCurrentItemMaxAmount() => MaxItemAmount;

    public bool Get_BlockInteractionWhenNOTGrabbing() => BlockInteractionWhenNOTGrabbing;

    public bool HandsOut(Base_Grab item) => item.PoolTagName == UnitPoolTag;

    public override void OnInteract()
    {
        switch (Held)
        {
            case null:
                if (!BlockInteractionWhenNOTGrabbing && CheckNotEmpty())
                    TakeItem();
                break;
            case Base_Ladle ladle:
                TryScoop(ladle);
                break;
            case DeliveryPackage box when !IsFull:
                box.TryRefillWithDeliveryPackage(this);
                break;
            case { ItemType: ItemType.DeliveryPackage }:
                Refuse(flashes: !isContainerForObjects_WithTheirOwnAmount);
                break;
            case var unit when HandsOut(unit):
                TryPutBack(unit);
                break;
        }
    }

    /// <summary>False, with a warning, when no licence that opens this stock is owned.</summary>
    private bool CheckLicence() => Refusals.CheckLicence(LicenseContainer, LicensesAlsoOpening);

    /// <summary>False, with the error sound and a red flash, when nothing is left.</summary>
    public bool CheckNotEmpty()
    {
        if (Current_Container_ItemAmount > 0)
            return true;

        Refuse(flashes: true);
        return false;
    }

    /// <summary>Hands one unit to the player.</summary>
    public virtual void TakeItem()
    {
        if (ItemTypeInContainer == ItemType.None)
        {
            Log.Error("ItemTypeInContainer is not Set !");
            return;
        }

        if (!CheckLicence())
            return;

        if (PoolManager.instance.SpawnFromPool(UnitPoolTag, Vector3.Zero,
            Quaternion.Identity)?.Get<Base_Grab>() is not { } unit)
        {
            Log.Error($"No Items in PoolManager for ItemType = {ItemTypeInContainer} - Check PoolManager!");
            return;
        }

        unit.OnGrab();
        (unit as Base_Bottle)?.SetAmounts(Current_ObjectInsideContainer_ItemAmount, MaxItemAmount_ForObject_Inside_Container);
        MoveBottlesUp();
        Base_TakeItem();
    }

    /// <summary>One unit leaves. Machines call this on their stock.</summary>
    public virtual void Base_TakeItem()
    {
        if (!isInfiniteAmount)
            Current_Container_ItemAmount--;
        UpdateAmountText_And_PackMeshesInContainer();
        Action_OnTakeItem.Raise(ItemTypeInContainer);
    }

    public virtual void PutItemBackInContainer()
    {
        if (Held is not { } unit)
            return;

        if (isContainerForObjects_WithTheirOwnAmount && unit is Base_Bottle bottle)
            PutInFront(bottle.CurrentAmount);
        PoolManager.instance.ReparentToPools(UnitPoolTag, unit.Object);
        GrabDropManager.instance.DropInContainer_OrCup(isDroppedInContainer: true);
        SetCount(Current_Container_ItemAmount + (isInfiniteAmount ? 0 : 1));
    }

    /// <summary>
    /// Adds to the count, even past the capacity. New bottles go in behind those already there, which keep what they hold.
    /// </summary>
    public virtual void Refill(int amount)
    {
        if (Current_Container_ItemAmount <= 0)
            ForgetBottles();
        SetCount(Current_Container_ItemAmount + amount);
    }

    public virtual void LoadSaved_ItemAmount(int count, int amountInNextBottle, IEnumerable<int>? behind = null)
    {
        Current_ObjectInsideContainer_ItemAmount = FitToBottle(amountInNextBottle);
        amountsBehind.Clear();
        amountsBehind.AddRange(behind?.Take(count - 1).Select(FitToBottle) ?? []);
        SetCount(isInfiniteAmount ? MaxItemAmount : count);
    }

    public void Debug_AddAmount() => SetCount(Current_Container_ItemAmount + 1);

    public void Debug_ReduceAmount() => SetCount(Current_Container_ItemAmount - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        Current_Container_ItemAmount = DefaultItemAmount;
        Current_ObjectInsideContainer_ItemAmount = DefaultItemAmount_ForObject_Inside_Container;
        fullContentPosition = ContentMesh?.LocalPosition ?? default;
        fullLadleHeight = Parent_Anim_Ladle?.LocalPosition.Y ?? 0;
        Parent_Anim_Ladle?.Active = false;
        Base_Grab.Action_OnGrab.Subscribe(this, GlobalEvent_OnGrabAnItem);
        Base_Grab.Action_OnDrop.Subscribe(this, GlobalEvent_OnDropAnItem);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Visibility.ShowOnly(null, Placement_Highlight_Yellow, Icon_Package_Refill_Here);
        SetCount(Current_Container_ItemAmount);
        if (ItemTypeInContainer == ItemType.None)
            SetIsEnabled(false);
        if (List_ObjectsToOutline.Count > 0)
            UpdateOutlineObjects();
    }

    private void SetCount(int count)
    {
        Current_Container_ItemAmount = count;
        UpdateAmountText_And_PackMeshesInContainer();
        Update_State_IfEmpty();
    }

    private void TryPutBack(Base_Grab unit)
    {
        if (unit is Cup { isFilled_With_AtLeast_OneLiquid: true } or Cup { isFilledWithIceCubes: true })
            Refuse(flashes: IsFull);
        else if (IsFull && !isInfiniteAmount)
            Refuse(flashes: true);
        else
            PutItemBackInContainer();
    }

    private void Refuse(bool flashes)
    {
        Refusals.Buzz();
        if (flashes)
            Flash_CurrentAmountText_InRed();
    }
}
