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

    public void ToggleAutomaticChainsOrders()
    {
        var isOn = SkipCashRegister = !isDoingAutomaticChainsOrders;
        automaticOrders?.Stop();
        automaticOrders = isOn ? Run(AutomaticChainsOrders()) : null;
        ShowState(Panel?.ButtonImage_TEST3, isOn);
    }

    private IEnumerable<Wait> AutomaticChainsOrders()
    {
        var (register, orders) = (CashRegisterManager.instance, OrdersManager.instance);
        Log.Info("DEBUG Automatic Chains Orders");
        while (true)
        {
            if (!register.NewCustomerOrderIsPending)
            {
                yield return Wait.Until(() => register.NewCustomerOrderIsPending);
                Log.Info("OnNewOrder Triggered!");
                yield return Beat;
            }

            if (!orders.OrderIsPending && !register.IsStaffed)
                register.Run(register.UseCashRegister());
            yield return Beat;

            // The till's pages, or a hired cashier, can take longer than a beat over the payment.
            yield return Wait.Until(() => orders.OrderIsPending || !register.NewCustomerOrderIsPending);
            Debug_CompleteFakeOrder();
            yield return Beat;
            Log.Info("Wait Until OnNewOrder....");
            yield return Wait.Until(() => !orders.OrderIsPending);
        }
    }
}
