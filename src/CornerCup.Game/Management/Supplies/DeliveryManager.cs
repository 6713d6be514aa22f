/*
 * Tracks orders under way in two lists: the rows on the laptop, and the records of what is still
 * owed, which go into the save. AddNewDeliveryEntry takes a pooled row, whose Initialize asks back
 * here for a record; on arrival the row calls DeliverPackage and has the record removed. Loading
 * registers each order anew, giving today's a fresh row and bringing older ones shortly after the
 * start. Arrived rows stay listed until they are cleared, although their records are gone.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Management;

/// <summary>Deliveries from their purchase until their boxes stand on the pavement.</summary>
public sealed partial class DeliveryManager : Manager<DeliveryManager>
{
    public const string RowPool = "Delivery Entry";

    /// <summary>
    /// The last argument accepts only records that have an item list, and loading reads that list
    /// without a further test.
    /// </summary>
    private static readonly SavedList<PendingDeliveryData> Key_SaveData_PendingDeliveries = new(
        "SaveData_PendingDeliveries",
        "SaveData_PendingDeliveries_StartDay",
        record => record.List_ItemType_ShopItems is not null);

    /// <summary>
    /// Counts up from 1 in each session. Loaded orders get new IDs, so an ID means nothing beyond
    /// the current run.
    /// </summary>
    private int lastDeliveryID;

    public required Widget Parent_DeliveryEntry { get; init; }

    public required Widget NoPendingDelivery { get; init; }

    public float DefaultDeliveryTime { get; private set; } = 15;

    /// <summary>
    /// The multiplier scales the time, not the speed: 15 seconds at 0.5 become 7.5, so a smaller
    /// value is faster. The debug time is used as it is, without the multiplier.
    /// </summary>
    public float DeliveryTime => DebugManager.Existing is { UseFastDelivery: true } switches
        ? switches.CustomFastDeliveryTime
        : DefaultDeliveryTime * GameBalanceManager.instance.DeliverySpeedMultiplier;

    public List<DeliveryEntry> List_CurrentDeliveryEntries { get; } = [];

    public List<PendingDeliveryData> List_PendingDeliveries_ToSave { get; } = [];

    public void AddNewDeliveryEntry(IEnumerable<ShopItem> items)
    {
        if (PoolManager.instance.SpawnRow<DeliveryEntry>(RowPool, Parent_DeliveryEntry) is not { } row)
            return;

        List_CurrentDeliveryEntries.Add(row);
        Update_Display_NO_PENDING_DELIVERIES();
        row.Initialize(items, DeliveryTime);
    }

    public void Clear_ListDeliveryEntries_ThatHasArrived()
    {
        // FindAll returns a new list, so rows can be taken out of the original inside the loop.
        foreach (var row in List_CurrentDeliveryEntries.FindAll(static row => row.hasArrived))
        {
            PoolManager.instance.ReparentToPools(RowPool, row.Object);
            List_CurrentDeliveryEntries.Remove(row);
        }

        Update_Display_NO_PENDING_DELIVERIES();
        // Leaves the delivery page only when the player is on it and no row is left to show.
        if (List_CurrentDeliveryEntries.Count == 0 && ComputerManager.instance.Current_Category == Computer_Category.Delivery)
            ComputerManager.instance.SetCurrentCategory(Computer_Category.Shop);
    }

    public void WatchRewardAD(DeliveryEntry row)
    {
        // The timer runs on during the video; ForceDeliveryArrive does nothing if the row has
        // arrived by then.
        if (Advertising.Service.IsRewardedReady)
            Advertising.ShowRewarded(row, row.ForceDeliveryArrive);
    }

    public void SaveData_PendingDeliveries(bool isEndOfDay) =>
        Key_SaveData_PendingDeliveries.Save(List_PendingDeliveries_ToSave, isEndOfDay);

    public void LoadSaveData_PendingDeliveries()
    {
        foreach (var record in Key_SaveData_PendingDeliveries.Load())
        {
            // OfType drops the kinds for which no supply is found, so the rest of the order still
            // comes. An order with nothing left is skipped.
            var items = record.List_ItemType_ShopItems.Select(PlayerDataManager.instance.FindSupply).OfType<ShopItem>().ToList();
            if (items.Count == 0)
                continue;

            // The remaining time is not in the record, so an order from the same day starts its
            // full countdown again. One from another day gets no row, only its boxes.
            if (record.DeliveryInitiatedDay == GlobalVariablesManager.CurrentDayNumber)
                AddNewDeliveryEntry(items);
            else
                Run(Delayed_Deliver_Package_OnStartOfDay(items, record.DeliveryInitiatedDay));
        }
    }

    /// <summary>Returns the new record's ID.</summary>
    internal int Add_NewPendingDeliveryData_ToSaveList(List<ShopItem> items, int? day = null)
    {
        var kinds = items.ConvertAll(static item => item.ItemType);
        // An overdue order keeps the day it was bought, so a save before its boxes come still
        // marks it as overdue.
        var boughtOn = day ?? GlobalVariablesManager.CurrentDayNumber;
        List_PendingDeliveries_ToSave.Add(new PendingDeliveryData(++lastDeliveryID, boughtOn, kinds));
        return lastDeliveryID;
    }

    /// <summary>
    /// An unknown ID removes nothing.
    /// </summary>
    internal void Remove_PendingDeliveryData_FromSaveList(int id) =>
        List_PendingDeliveries_ToSave.RemoveAll(record => record.PendingDeliveryID == id);

    protected override void OnStart()
    {
        // Hidden from the start, since an active banner would make the first delivery believe one
        // was already showing.
        RectTransform_DeliveryHasArrived_Message.Active = false;
        Update_Display_NO_PENDING_DELIVERIES();
        if (PlayTestManager.Existing is not null)
            DefaultDeliveryTime = 20;
    }

    private IEnumerable<Wait> Delayed_Deliver_Package_OnStartOfDay(List<ShopItem> items, int day)
    {
        // It stays pending until its boxes exist, so that a save in between does not lose it.
        var id = Add_NewPendingDeliveryData_ToSaveList(items, day);
        yield return Wait.Seconds(2);
        DeliverPackage(items);
        Remove_PendingDeliveryData_FromSaveList(id);
    }

    /// <summary>
    /// Arrived rows count too, so the notice returns only after they are cleared.
    /// </summary>
    private void Update_Display_NO_PENDING_DELIVERIES() => NoPendingDelivery.Active = List_CurrentDeliveryEntries.Count == 0;
}
