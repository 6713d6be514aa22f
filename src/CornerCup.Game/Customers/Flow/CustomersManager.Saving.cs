using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

public sealed partial class CustomersManager
{
    private static readonly SaveKey<int> IndexKey = new("CurrentIndexCustomer", 0, IsSane: index => index >= 0);
    private static readonly SaveKey<int> SeedKey = new("CurrentSeed_ListCustomersOrder", 0);
    private static readonly SaveKey<bool> GoHomeKey = new("CanTriggerGoHome_ForNextSession", false);

    /// <summary>One past the last customer who completed an order.</summary>
    public int IndexCustomerToSave { get; private set; }

    /// <summary>All of the day's orders are done.</summary>
    public bool CanTriggerGoHome_ForNextSession { get; set; }

    /// <summary>0 until the day's shuffle has been drawn.</summary>
    public int CurrentSeed_ListCustomers { get; private set; }

    public int Amount_Customers_Who_Didnt_Order_Yet { get; private set; } = 8;

    /// <summary>More customers owed than a day has would keep the player from ever going home.</summary>
    private static SaveKey<int> OwedKey =>
        new("Amount_Customers_Who_Didnt_Order_Yet", OrdersPerDay, IsSane: owed => owed >= 0 && owed <= OrdersPerDay);

    private static int OrdersCounted => OrdersManager.instance.CurrentIndexOrders;

    public void ResetCanTriggerGoHome_ForNextSession() => CanTriggerGoHome_ForNextSession = false;

    public void LoadCustomersData()
    {
        CurrentIndexCustomer = IndexCustomerToSave = IndexKey.Load();
        CurrentSeed_ListCustomers = SeedKey.Load();
        CanTriggerGoHome_ForNextSession = GoHomeKey.Load();
        Amount_Customers_Who_Didnt_Order_Yet = CurrentIndexCustomer == 0 ? OrdersPerDay : OwedKey.Load();
    }

    public void SaveCustomersData() => World.Saves.Batch(() =>
    {
        // An order is counted half a second before its customer takes it; a save in between counts the customer too.
        var owed = Amount_Customers_Who_Didnt_Order_Yet;
        var beingServed = OrdersPerDay - OrdersCounted == owed - 1 ? GetFrontCustomer() : null;
        owed -= beingServed is null ? 0 : 1;

        IndexKey.Save(beingServed?.CustomerSpawnListIndex + 1 ?? IndexCustomerToSave);
        SeedKey.Save(CurrentSeed_ListCustomers);
        GoHomeKey.Save(CanTriggerGoHome_ForNextSession || (beingServed is not null && owed == 0));
        OwedKey.Save(owed);
    });

    public void SaveCustomersData_ONLY_VARIABLE_CanTriggerGoHome_ForNextSession() =>
        GoHomeKey.Save(CanTriggerGoHome_ForNextSession);

    public void ResetCustomersData() => SaveFreshDay(seed: 0);

    /// <summary>Keeps today's seed, even if nothing had been saved yet, so that the same people come again.</summary>
    public void ResetCustomersData_ForRestartDay() => SaveFreshDay(CurrentSeed_ListCustomers);

    private void SaveFreshDay(int seed) => World.Saves.Batch(() =>
    {
        IndexKey.Save(0);
        SeedKey.Save(seed);
        GoHomeKey.Save(false);
    });
}
