using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

/// <summary>
/// Everything the player owns that is meant to outlast a reload, counted in the scene and not in the save; the experience of
/// an order that is not done yet is not meant to.
/// </summary>
internal sealed class Inventory : Dictionary<string, long>
{
    public const string OrdersDone = "orders done";

    public static Inventory Now(long unsettledCents)
    {
        var progress = PlayerDataManager.instance;
        var holdings = new Inventory
        {
            ["day"] = GlobalVariablesManager.CurrentDayNumber,
            ["cents"] = Money.ToCents(progress.CurrentMoney) - unsettledCents,
            ["level"] = progress.ProgressToSave.Level,
            ["experience"] = (int)progress.ProgressToSave.Exp,
            ["licences"] = LicensesManager.instance.GetNum_LicensesOwned(),
            [OrdersDone] = OrdersManager.instance.CurrentIndexOrders,
        };
        foreach (var (line, units) in StockLine.All.Zip(InStore()))
            holdings[$"{line.Kind} in store"] = units;
        foreach (var bottles in World.Current.All<Base_Bottle>().Where(IsOutAndFinite).GroupBy(bottle => bottle.ItemType))
            holdings[$"servings in {bottles.Key}"] = bottles.Sum(bottle => bottle.CurrentAmount);
        return holdings;
    }

    /// <summary>For each line of stock, the units in its container, in boxes and on their way.</summary>
    public static int[] InStore()
    {
        var containers = PlayerDataManager.instance.List_AllContainerItems;
        var units = containers.Select(container => container.Current_Container_ItemAmount).ToArray();
        foreach (var box in Autoplayer.Boxes)
            units[LineOf(box.ItemTypeInDeliveryPackage)] += box.CurrentItemAmount;
        var coming = DeliveryManager.instance.List_PendingDeliveries_ToSave;
        foreach (var kind in coming.SelectMany(order => order.List_ItemType_ShopItems))
            units[LineOf(kind)] += Supplies.Of(kind).ItemAmount;
        return units;
    }

    /// <summary>The place of a kind in the stock, or −1 for a tool.</summary>
    public static int LineOf(ItemType kind) =>
        PlayerDataManager.instance.List_AllContainerItems.FindIndex(container => container.ItemTypeInContainer == kind);

    public string DifferencesFrom(Inventory due) => string.Join("; ", Keys.Union(due.Keys)
        .Where(name => this.GetValueOrDefault(name) != due.GetValueOrDefault(name))
        .Select(name => $"{name}: {this.GetValueOrDefault(name)} instead of {due.GetValueOrDefault(name)}"));

    private static bool IsOutAndFinite(Base_Bottle bottle) => bottle is { IsRunning: true, HasInfiniteAmount: false };
}
