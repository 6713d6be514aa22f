namespace CornerCup.Game.Customers;

public sealed partial class CustomersManager
{
    private const string IndexKey = "CurrentIndexCustomer";
    private const string SeedKey = "CurrentSeed_ListCustomersOrder";
    private const string GoHomeKey = "CanTriggerGoHome_ForNextSession";
    private const string OwedKey = "Amount_Customers_Who_Didnt_Order_Yet";

    /// <summary>One past the last customer who completed an order.</summary>
    public int IndexCustomerToSave { get; private set; }

    /// <summary>All of the day's orders are done.</summary>
    public bool CanTriggerGoHome_ForNextSession { get; set; }

    /// <summary>0 until the day's shuffle has been drawn.</summary>
    public int CurrentSeed_ListCustomers { get; private set; }

    public int Amount_Customers_Who_Didnt_Order_Yet { get; private set; } = 8;

    private static int OrdersCounted => OrdersManager.instance.CurrentIndexOrders;

    public void ResetCanTriggerGoHome_ForNextSession() => CanTriggerGoHome_ForNextSession = false;

    public void LoadCustomersData()
    {
        var saves = World.Saves;
        CurrentIndexCustomer = IndexCustomerToSave = Math.Max(0, saves.Get(IndexKey, 0));
        CurrentSeed_ListCustomers = saves.Get(SeedKey, 0);
        CanTriggerGoHome_ForNextSession = saves.Get(GoHomeKey, false);
        Amount_Customers_Who_Didnt_Order_Yet = CurrentIndexCustomer == 0 ? OrdersPerDay : saves.Get(OwedKey, OrdersPerDay);
    }

    public void SaveCustomersData() => World.Saves.Batch(() =>
    {
        // An order is counted half a second before its customer takes it; a save in between counts the customer too.
        var owed = Amount_Customers_Who_Didnt_Order_Yet;
        var beingServed = OrdersPerDay - OrdersCounted == owed - 1 ? GetFrontCustomer() : null;
        owed -= beingServed is null ? 0 : 1;

        World.Saves.Set(IndexKey, beingServed?.CustomerSpawnListIndex + 1 ?? IndexCustomerToSave);
        World.Saves.Set(SeedKey, CurrentSeed_ListCustomers);
        World.Saves.Set(GoHomeKey, CanTriggerGoHome_ForNextSession || (beingServed is not null && owed == 0));
        World.Saves.Set(OwedKey, owed);
    });

    public void SaveCustomersData_ONLY_VARIABLE_CanTriggerGoHome_ForNextSession() =>
        World.Saves.Set(GoHomeKey, CanTriggerGoHome_ForNextSession);

    public void ResetCustomersData() => SaveFreshDay(seed: 0);

    /// <summary>Keeps today's seed, even if nothing had been saved yet, so that the same people come again.</summary>
    public void ResetCustomersData_ForRestartDay() => SaveFreshDay(CurrentSeed_ListCustomers);

    private void SaveFreshDay(int seed) => World.Saves.Batch(() =>
    {
        World.Saves.Set(IndexKey, 0);
        World.Saves.Set(SeedKey, seed);
        World.Saves.Set(GoHomeKey, false);
    });
}
