using CornerCup.Game.Data;

namespace CornerCup.Game.Player;

/// <summary>A place that takes one item. It can be aimed at only while something is held.</summary>
public class Base_DropOff : Base_InteractiveItem
{
    /// <summary>What the slot takes now: nothing while it is occupied.</summary>
    public List<ItemType> List_AcceptedItems { get; set; } = [];

    /// <summary>The ghost that shows how the item will stand, and whose pose the item takes.</summary>
    public SceneObject? CurrentHologram { get; set; }

    public SceneObject? PositionForGrabbedItem { get; private set; }

    public Base_Grab? CurrentItem_InsideThisDropOff { get; set; }

    /// <summary>Shown while the player holds something that fits.</summary>
    public SceneObject? PlacementHighlight { get; set; }

    public IReadOnlyList<ItemType> OriginalListOfAcceptedItems { get; private set; } = [];

    public bool isOccupied { get; private set; }

    public bool Accepts(Base_Grab? item) => item is not null && List_AcceptedItems.Contains(item.ItemType);

    public override void SetIsSelected(bool isSelected)
    {
        var hand = GrabDropManager.instance;
        if (isSelected && !(isEnabled && hand.isGrabbing))
            return;

        base.SetIsSelected(isSelected);
        CurrentHologram?.Active = isSelected;
        if (CurrentHologram is not null && Accepts(hand.HeldItem))
            PlacementHighlight?.Active = !isSelected && IsUsable;
    }

    public override void OnInteract()
    {
        if (!isEnabled || !GrabDropManager.instance.isGrabbing || isOccupied)
            return;

        Drop_Off();
        AddDroppedItem();
    }

    public virtual void GlobalEvent_OnGrabAnItem(Base_Grab item)
    {
        SetIsEnabled(true);

        // A locked slot, such as any but the one that a lesson points at, would light up a place that refuses the item.
        if (Accepts(item) && IsUsable)
            PlacementHighlight?.Active = true;
    }

    public virtual void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot)
    {
        SetIsEnabled(false);
        PlacementHighlight?.Active = false;
    }

    public virtual void Drop_Off()
    {
        var hand = GrabDropManager.instance;
        var item = hand.CurrentGrabbedItem!;
        TakeIn(item);
        hand.OnDrop(hasBeenThrown: false, this, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false);
        hand.SetIsGrabbing(false);
        Seat(item);
    }

    public virtual void ResetListOfAcceptedItemsToOriginalList() => List_AcceptedItems = [.. OriginalListOfAcceptedItems];

    public virtual void ClearListOfAcceptedItems() => List_AcceptedItems.Clear();

    public virtual void AddDroppedItem() => SetIsOccupied(true);

    public virtual void RemoveItem()
    {
        CurrentItem_InsideThisDropOff = null;
        SetIsOccupied(false);
    }

    public virtual void SetIsOccupied(bool isOccupied)
    {
        this.isOccupied = isOccupied;
        List_AcceptedItems = isOccupied ? [] : [.. OriginalListOfAcceptedItems];
        if (isOccupied)
            PlacementHighlight?.Active = false;
    }

    public bool GetIsOccupied() => isOccupied;

    protected override void OnCreate()
    {
        base.OnCreate();
        OriginalListOfAcceptedItems = [.. List_AcceptedItems];
        Base_Grab.Action_OnGrab.Subscribe(this, GlobalEvent_OnGrabAnItem);
        Base_Grab.Action_OnDrop.Subscribe(this, GlobalEvent_OnDropAnItem);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CurrentHologram?.Active = false;
        SetIsEnabled(false);
        PlacementHighlight?.Active = false;
    }

    protected void TakeIn(Base_Grab item)
    {
        CurrentItem_InsideThisDropOff = item;
        item.Object.SetParent(Object);
    }

    /// <summary>Stands an item where the ghost is.</summary>
    protected void Seat(Base_Grab item)
    {
        if (CurrentHologram is { } ghost)
        {
            PositionForGrabbedItem = ghost;
            item.Object.SetPose(ghost.Position, ghost.Rotation);
            ghost.Active = false;
        }

        SetIsEnabled(false);
    }
}
