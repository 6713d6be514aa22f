/*
 * Keeps what a box of supply holds and which save list it belongs to. Spawn takes a box from the
 * pool and fills it through InitializePackage; Restore does the same and then lowers the amount to
 * the saved one. Changes of the amount go through SetItemAmountFromSavedPackageData, which also
 * refreshes the label. OnGrab takes the box off the shelf list and the loose-item list, and OnDrop
 * puts it on one of them, or on neither when it ends up in the trash or a container.
 */
using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

/// <summary>A box of one supply. It is saved with its shelf when it stands on one, and as a loose item otherwise.</summary>
public sealed partial class DeliveryPackage : Base_Grab
{
    public const string Pool = nameof(ItemType.DeliveryPackage);
    public const string IsOpen = "isOpen";

    public static Signal Action_OnGrab_DeliveryPackage { get; } = new();

    public required Animator Animator { get; init; }

    /// <summary>On while the box stands about, so that people walk round it.</summary>
    public required NavObstacle Obstacle { get; init; }

    public required Label NameOfItemText { get; init; }

    public required Label ItemAmountText { get; init; }

    public required Picture ItemImage { get; init; }

    public required SoundClip Audio_Cardbox_Open { get; init; }

    public required SoundClip Audio_Cardbox_Close { get; init; }

    public ShopItem? CurrentShopItemSO { get; private set; }

    /// <summary>
    /// None, with a MaxItemAmount of 0, until InitializePackage has given the box its supply.
    /// </summary>
    public ItemType ItemTypeInDeliveryPackage => CurrentShopItemSO?.ItemType ?? ItemType.None;

    public int MaxItemAmount => CurrentShopItemSO?.ItemAmount ?? 0;

    public int CurrentItemAmount { get; private set; }

    /// <summary>
    /// Set by a drop onto a shelf and put back to 0 by the next grab.
    /// </summary>
    public int CurrentShelfDropOffID { get; private set; }

    public bool isCurrentlyOpen { get; private set; }

    /// <summary>A full box out of the pool.</summary>
    public static DeliveryPackage? Spawn(ShopItem supply, Vector3 position, Quaternion rotation)
    {
        // When the pool yields nothing, the null is passed on to the caller, who has to expect it.
        var box = PoolManager.instance.SpawnFromPool(Pool, position, rotation)?.Require<DeliveryPackage>();
        box?.InitializePackage(supply);
        return box;
    }

    /// <summary>A box out of the save, or null when its kind is no supply.</summary>
    public static DeliveryPackage? Restore(ItemType kind, int amount, Vector3 position, Quaternion rotation)
    {
        // Spawn fills the box first, so the saved amount is then clamped to the supply's size: 12
        // saved for a supply of 10 a box comes back as 10.
        var box = PlayerDataManager.instance.FindSupply(kind) is { } supply ? Spawn(supply, position, rotation) : null;
        box?.SetItemAmountFromSavedPackageData(amount);
        return box;
    }

    public ItemType GetItemTypeInDeliveryPackage() => ItemTypeInDeliveryPackage;

    public int GetCurrentItemAmount() => CurrentItemAmount;

    public int GetCurrentShelfDropOffID() => CurrentShelfDropOffID;

    public void InitializePackage(ShopItem supply)
    {
        (CurrentShopItemSO, ItemImage.Sprite) = (supply, supply.Icon_Sprite);
        UpdateItemNameText();
        // Must come after CurrentShopItemSO is set, since MaxItemAmount is 0 before that and the
        // clamp would leave the box empty.
        SetItemAmountFromSavedPackageData(supply.ItemAmount);
    }

    public void SetItemAmountFromSavedPackageData(int amount)
    {
        // Removing 3 from a box that holds 2 asks for -1 and ends at 0.
        CurrentItemAmount = Math.Clamp(amount, 0, MaxItemAmount);
        UpdateItemAmountText();
    }

    public void RemoveItemAmount(int amount) => SetItemAmountFromSavedPackageData(CurrentItemAmount - amount);

    public void UpdateItemNameText() => NameOfItemText.Term = CurrentShopItemSO?.ItemNameTranslation;

    public void UpdateItemAmountText() => ItemAmountText.ShowAmount(CurrentItemAmount, MaxItemAmount);

    public void SetBoxIsOpen(bool isOpen)
    {
        Animator.SetBool(IsOpen, isOpen);
        // Compares with the old state before it is overwritten, so closing a box that is already
        // closed, as OnDrop may do, makes no sound.
        if (isOpen != isCurrentlyOpen)
            PlayOnce(isOpen ? Audio_Cardbox_Open : Audio_Cardbox_Close);
        isCurrentlyOpen = isOpen;
    }

    public override void OnGrab()
    {
        base.OnGrab();
        (CurrentShelfDropOffID, Obstacle.Enabled) = (0, false);
        // The box leaves both save lists without a check of where it stood, because a held box
        // counts as neither shelved nor loose.
        PlayerDataManager.instance.RemoveDeliveryPackageToSaveList(this);
        Action_OnGrab_DeliveryPackage.Raise();
        Remove_FromInteractiveItem_SaveList();
    }

    public override void OnDrop(
        bool hasBeenThrown,
        Base_DropOff? DropOffDestination,
        bool isDroppedInTrashCan,
        bool isLoadedFromData,
        bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        SetBoxIsOpen(false);
        Obstacle.Enabled = DropOffDestination is null;
        // A box thrown onto a shelf does not count as shelved; it takes the other branch and is
        // saved as a loose item.
        if (!hasBeenThrown && DropOffDestination is Shelf_DropOff shelf)
        {
            // Set first, so that the box already knows its place when it is handed to the save
            // list.
            CurrentShelfDropOffID = shelf.ShelfDropOffID;
            PlayerDataManager.instance.AddDeliveryPackageToSaveList(this);
        }
        else if (!isDroppedInTrashCan && !isDroppedInContainer)
        {
            Add_ToInteractiveItem_SaveList(hasBeenThrown);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UniqueID = Guid.NewGuid().ToString();
    }
}
