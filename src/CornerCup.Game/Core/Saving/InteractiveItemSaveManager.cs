/*
 * Carries loose items over from one session to the next. A save gathers the listed items, the one
 * in the player's hand and the coffee pot, and turns each into a record; a load spawns new boxes
 * and bottles from those records and sets them down. The coffee pot is the exception: it belongs
 * to the scene, so it is refilled and not spawned.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Game.Core;

/// <summary>
/// Saves the boxes, cartons and bottles that lie about, and the coffee pot. It keeps the items themselves and writes their
/// records only when asked, so that no record can go stale.
/// </summary>
public sealed class InteractiveItemSaveManager : Manager<InteractiveItemSaveManager>
{
    private const float FarthestPlace = 100;

    /// <summary>
    /// The distance is measured from the origin and the limit itself is refused: (60, 0, 80) is
    /// exactly 100 away and fails.
    /// </summary>
    private static readonly SavedList<InteractiveItemData> Saved = new(
        "SaveData_InteractiveItems",
        "SaveData_InteractiveItems_StartDay",
        record => record.Position.Length() < FarthestPlace && record.CurrentAmount >= 0 && IsSavedKind(record.ItemType));

    private readonly List<Base_InteractiveItem> lying = [];

    public required CoffeePot? Current_CoffeePot_InScene { get; init; }

    /// <summary>One record for each item as it is now, be it at rest, in the air or in the hand.</summary>
    public List<InteractiveItemData> List_InteractiveItem_ToSave =>
    [
        .. lying.Append(GrabDropManager.instance.HeldItem).Append(Current_CoffeePot_InScene)
            .OfType<Base_InteractiveItem>()
            .Where(item => IsSavedKind(item.ItemType) && item.Object.Active)
            .Distinct()
            .Select(RecordOf),
    ];

    /// <summary>
    /// An item already listed is quietly passed over, so callers may add it again.
    /// </summary>
    public void AddBase_InteractiveItemToSaveList(Base_InteractiveItem item)
    {
        if (!IsSavedKind(item.ItemType))
            Log.Error($"AddBase_InteractiveItemToSaveList() : ItemType {item.ItemType} not found!");
        else if (!lying.Contains(item))
            lying.Add(item);
    }

    public void Remove_InteractiveItemFromSaveList(string UniqueIDToRemove) =>
        lying.RemoveAll(item => item.UniqueID == UniqueIDToRemove);

    /// <summary>
    /// An empty hand or a missing pot adds no record, and a held item that is also listed gives
    /// just one.
    /// </summary>
    public void SaveData_InteractiveItems(bool isEndOfDay) => Saved.Save(List_InteractiveItem_ToSave, isEndOfDay);

    public void LoadSaveData_InteractiveItems()
    {
        foreach (var record in Saved.Load())
        {
            if (record.ItemType == ItemType.Coffee_Pot)
                RestorePot(record);
            else if (Recreate(record) is { } item)
                SetDown(item);
        }
    }

    /// <summary>
    /// RecordOf casts whatever is not a DeliveryPackage to Base_Bottle, and Recreate uses the
    /// kind's name as a pool tag. A kind added here must fit both, or get a case of its own in
    /// them.
    /// </summary>
    private static bool IsSavedKind(ItemType kind) =>
        kind is ItemType.Milk_Carton or ItemType.Cold_Brew_Concentrate_Bottle or ItemType.Coffee_Pot or ItemType.DeliveryPackage;

    private static InteractiveItemData RecordOf(Base_InteractiveItem item)
    {
        // A hand can be halfway through a wall; where the player stands can always be reached again.
        var (position, rotation) = item is Base_Grab { isGrabbed: true }
            ? (GameManager.instance.Player.Position + new Vector3(0, 0.1f, 0), GameManager.instance.Player.Rotation)
            : (item.Object.Position, item.Object.Rotation);
        var (amount, contents) = item is DeliveryPackage box
            ? (box.CurrentItemAmount, box.ItemTypeInDeliveryPackage)
            : (((Base_Bottle)item).CurrentAmount, ItemType.None);
        return new InteractiveItemData(item.UniqueID, item.ItemType, position, rotation, amount, contents);
    }

    /// <summary>
    /// The record's UniqueID is not passed on, so do not look up a recreated item by its saved one.
    /// Null means that the item could not be made, and the load goes on without it.
    /// </summary>
    private static Base_Grab? Recreate(InteractiveItemData record)
    {
        var rotation = record.Rotation.ToQuaternion();
        if (record.ItemType == ItemType.DeliveryPackage)
            return DeliveryPackage.Restore(record.ItemTypeB, record.CurrentAmount, record.Position, rotation);

        var bottle =
            PoolManager.instance.SpawnFromPool(record.ItemType.ToString(), record.Position, rotation)?.Require<Base_Bottle>();
        // Capped at what the bottle holds now: a record of 12 for a bottle with a maximum of 10
        // gives 10.
        bottle?.SetAmounts(Math.Min(record.CurrentAmount, bottle.MaxAmount), bottle.MaxAmount);
        return bottle;
    }

    private static void SetDown(Base_Grab item)
    {
        // Physics comes on only once the item has been dropped without a slot, so that it comes to
        // rest from its saved place.
        item.DropAsLoaded(slot: null);
        item.SetPhysicsIsEnabled(true);
    }

    private void RestorePot(InteractiveItemData record)
    {
        if (Current_CoffeePot_InScene is not { } pot)
        {
            Log.Error("No Coffee Pot in scene when trying to load interactive item saved data for Coffee Pot");
            return;
        }

        // Only the amount is taken from the record. The saved position is ignored, and the pot
        // goes back to the drop-off it is in already.
        pot.SetAmounts(Math.Min(record.CurrentAmount, pot.MaxAmount), pot.MaxAmount);
        pot.DropAsLoaded(pot.CurrentDropOffThisItemIsIn);
    }
}
