/*
 * Turns the shop's containers and shelved boxes into save records and back. Containers and shelf
 * slots get their numbers from the GetAll methods, which must run before a load, since the records
 * find their container or slot by number alone. Saving reads the live objects at that moment;
 * loading refills existing containers but makes the boxes anew and puts each on its slot.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;

namespace CornerCup.Game.Core;

// The stock containers and the boxes on the shelves, in the save.
public sealed partial class PlayerDataManager
{
    private const int MostStock = 9999;

    /// <summary>
    /// The check passes counts from 0 to 9999, both included.
    /// </summary>
    private static readonly SavedList<ContainerItemData> SavedContainers = new(
        "SaveData_AllContainerItems",
        "SaveData_AllContainerItems_StartDay",
        record => record.Container_ItemAmount is >= 0 and <= MostStock);

    private static readonly SavedList<DeliveryPackageData> SavedShelves = new(
        "SaveData_DeliveryPackages", "SaveData_DeliveryPackages_StartDay", record => record.SavedItemAmount >= 0);

    public List<ContainerItem> List_AllContainerItems { get; } = [];

    public List<Shelf_DropOff> List_AllShelves_DropOff { get; } = [];

    /// <summary>
    /// Callers must add a box once and remove it when it leaves its shelf: a box listed twice is
    /// saved as two records, and one left behind is still saved.
    /// </summary>
    public List<DeliveryPackage> List_DeliveryPackages_InSaveList { get; } = [];

    public List<ShopItem> List_AllShopItems { get; } = [];

    /// <summary>The laptop's list of supply rows, from which <see cref="List_AllShopItems"/> is read.</summary>
    public SceneObject? Shops_Parent_Content_Items { get; set; }

    public List<ShopItem> Get_List_AllShopItems() => List_AllShopItems;

    /// <summary>The supply of a saved kind, or null, with a log line, when the shop sells no such thing.</summary>
    public ShopItem? FindSupply(ItemType kind)
    {
        var supply = List_AllShopItems.Find(each => each.ItemType == kind);
        if (supply is null)
            Log.Warning($"A saved box of {kind} names no supply and is skipped.");
        return supply;
    }

    public void AddDeliveryPackageToSaveList(DeliveryPackage box) => List_DeliveryPackages_InSaveList.Add(box);

    public void RemoveDeliveryPackageToSaveList(DeliveryPackage box) => List_DeliveryPackages_InSaveList.Remove(box);

    /// <summary>
    /// Numbers the containers in the order of building. Saves go by these numbers, so a new one must come last.
    /// </summary>
    public void GetAllContainerItemsAndAssignIDs(IEnumerable<ContainerItem> containers) =>
        Number(containers, List_AllContainerItems, static (container, id) => container.ContainerID = id);

    public void GetAllShelvesDropOffAndAssignIDs(IEnumerable<Shelf_DropOff> slots) =>
        Number(slots, List_AllShelves_DropOff, static (slot, id) => slot.ShelfDropOffID = id);

    /// <summary>
    /// Read once, so Shops_Parent_Content_Items must be set before this runs. Without it the list
    /// stays empty, and FindSupply then finds nothing.
    /// </summary>
    protected override void OnCreate() =>
        List_AllShopItems.AddRange(
            Shops_Parent_Content_Items?.GetAllWithin<ShopItemEntry>().Select(row => row.ShopItemType) ?? []);

    private static void Number<T>(IEnumerable<T> things, List<T> list, Action<T, int> assign)
    {
        foreach (var thing in things)
        {
            // The count before adding is the next free number: the first thing gets 0, and after
            // twelve the next gets 12. A second call carries on from there instead of starting
            // over.
            assign(thing, list.Count);
            list.Add(thing);
        }
    }

    /// <summary>
    /// The amounts behind are copied into an array of their own, or given as null when there are
    /// none, which leaves them out of the JSON.
    /// </summary>
    private void SaveContainers(bool isEndOfDay) => SavedContainers.Save(
        List_AllContainerItems.Select(each => new ContainerItemData(
            each.ContainerID,
            each.GetCurrentItemAmount(),
            each.GetCurrentItemAmount(true),
            each.AmountsBehind.Count > 0 ? [.. each.AmountsBehind] : null)),
        isEndOfDay);

    private void SaveShelves(bool isEndOfDay) => SavedShelves.Save(
        List_DeliveryPackages_InSaveList.Select(box =>
            new DeliveryPackageData(box.ItemTypeInDeliveryPackage, box.CurrentItemAmount, box.CurrentShelfDropOffID)),
        isEndOfDay);

    private void LoadContainers()
    {
        // A record whose container is gone is passed over, and a container without a record keeps
        // the amount it has.
        foreach (var (id, count, next, behind) in SavedContainers.Load())
            List_AllContainerItems.Find(container => container.ContainerID == id)?.LoadSaved_ItemAmount(count, next, behind);
    }

    private void LoadShelves()
    {
        foreach (var (kind, amount, shelfId) in SavedShelves.Load())
        {
            Log.Info($"PackageData.SavedItemType = {kind}");
            Log.Info($"PackageData.SavedItemAmount = {amount}");
            Log.Info($"PackageData.SavedShelfDropOffID = {shelfId}");
            // Restore can give null, and then the record is skipped. The zero position is only
            // passing, as Shelve places the box. An unknown or occupied slot counts as no slot, so
            // a second box for the same place goes to the delivery point and is not lost.
            if (DeliveryPackage.Restore(kind, amount, Vector3.Zero, Quaternion.Identity) is { } box)
                Shelve(box, List_AllShelves_DropOff.Find(slot => slot.ShelfDropOffID == shelfId && !slot.isOccupied));
        }
    }

    private static void Shelve(DeliveryPackage box, Shelf_DropOff? slot)
    {
        if (slot is null)
        {
            DeliveryManager.instance.SetDownAtDeliveryPoint(box);
            return;
        }

        // Both sides are told: the slot takes the box, then the box is dropped into that slot.
        slot.ForceDropOff_DeliveryPackage(box);
        box.DropAsLoaded(slot);
    }
}
