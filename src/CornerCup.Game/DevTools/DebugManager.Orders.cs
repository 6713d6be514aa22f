using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.DevTools;

// Serving customers with no help from the player.
public sealed partial class DebugManager
{
    private static readonly Wait Beat = Wait.Seconds(0.2f);
    private static readonly Vector3 OutOfSight = new(0, -40, 0);

    private Sequence? automaticOrders;

    public bool isDoingAutomaticChainsOrders => automaticOrders is not null;

    /// <summary>Serves an empty cup, which the customer accepts. An order that is not yet paid for cannot be served.</summary>
    public void Debug_CompleteFakeOrder()
    {
        if (!OrdersManager.instance.OrderIsPending)
            return;

        var cup = PoolManager.instance.SpawnFromPool(nameof(ItemType.Cup_Red_Hot_Drink), OutOfSight, Quaternion.Identity)!;
        CustomerAcceptAnyOrder = true;
        OrdersManager.instance.AddItemServed(cup.Require<Base_Grab>());
        CustomerAcceptAnyOrder = false;
    }

    /// <summary>Set by the register's news of a customer with an order, and cleared as the loop takes it up.</summary>
    public bool ActionHasBeenTiggered_OnNewOrder { get; private set; }

    public void ToggleAutomaticChainsOrders()
    {
        var isOn = SkipCashRegister = !isDoingAutomaticChainsOrders;
        automaticOrders?.Stop();
        CashRegisterManager.instance.Action_OnInitializeNewCustomerAndOrder.Unsubscribe(OnNewOrder);
        automaticOrders = isOn ? Run(AutomaticChainsOrders()) : null;
        ShowState(Panel?.ButtonImage_TEST3, isOn);
    }

    private IEnumerable<Wait> AutomaticChainsOrders()
    {
        var register = CashRegisterManager.instance;
        Log.Info("DEBUG Automatic Chains Orders");

        // Listening from the first, so that a customer who comes up while the first order is served is not missed.
        (ActionHasBeenTiggered_OnNewOrder, var isWaitingAlready) = (false, register.NewCustomerOrderIsPending);
        register.Action_OnInitializeNewCustomerAndOrder.Subscribe(this, OnNewOrder);
        if (isWaitingAlready)
            yield return Wait.For(ServeAtTheRegister(register));

        while (true)
        {
            yield return Wait.Until(() => ActionHasBeenTiggered_OnNewOrder);
            Log.Info("OnNewOrder Triggered!");
            yield return Beat;
            ActionHasBeenTiggered_OnNewOrder = false;
            yield return Wait.For(ServeAtTheRegister(register));
        }
    }

    private IEnumerable<Wait> ServeAtTheRegister(CashRegisterManager register)
    {
        var orders = OrdersManager.instance;
        if (!orders.OrderIsPending && !register.IsStaffed)
            register.Run(register.UseCashRegister());
        yield return Beat;

        // The till's pages, or a hired cashier, can take longer than a beat over the payment.
        yield return Wait.Until(() => orders.OrderIsPending || !register.NewCustomerOrderIsPending);
        Debug_CompleteFakeOrder();
        yield return Beat;
        Log.Info("Wait Until OnNewOrder....");
    }

    private void OnNewOrder() => ActionHasBeenTiggered_OnNewOrder = true;
}
