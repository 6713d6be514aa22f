/*
 * Takes orders at the till and pictures each stage, in two games that differ in the forced way of
 * paying. Entry opens the cash game, and Cash and Serving carry on with the same customer, so
 * these three must run in this order. Card opens its own game and goes straight to the terminal.
 * Open fixes what the customers ask for, so the clicks below can rely on it.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Game.Data;

namespace CornerCup.Tools.Shots;

/// <summary>One order by cash from the asking to the handing over, and one by card.</summary>
internal static class CheckoutShots
{
    public static void Take(Shoot shoot)
    {
        Entry(shoot);
        Cash(shoot);
        Serving(shoot);
        Card(shoot);
    }

    /// <summary>
    /// The payment argument becomes a JSON key set to true. The two dollar signs make only doubled
    /// braces insert a value, so the single ones stay part of the JSON.
    /// </summary>
    private static void Open(Shoot shoot, string payment)
    {
        var player = shoot.Open(switches: $$"""
            { "{{payment}}": true, "SkipOpeningShop": true, "UseDebug_ListCustomerOrdersForTheDay": true,
              "DebugList_CustomerOrdersForTheDay": [["Latte", "Croissant"], ["Espresso"], ["Latte"], ["Americano"]] }
            """);
        player.WalkTo(FloorPlan.CashierPost + new Vector3(-0.4f, 0, 0.45f));
        player.WaitForCustomer();
    }

    private static void After(this Shoot shoot, float seconds, string name)
    {
        shoot.Player.WaitSeconds(seconds);
        shoot.Take(name);
    }

    private static void Entry(Shoot shoot)
    {
        Open(shoot, "ForceDollarBillPayment");
        var player = shoot.Player;
        player.LookAt(FloorPlan.Register + new Vector3(0, 0.35f, 0));
        shoot.After(12, "till-on-the-counter");
        player.StepUpToTill();
        shoot.After(0.2f, "till-request");
        player.Click("CASH_REGISTER/CashRegister_NEW_ORDER");
        // The customer asks for a latte and a croissant. Only the latte is entered before the
        // first confirmation, which brings up the mismatch; the croissant is added and the order
        // confirmed again.
        player.Enter(Products.Of(ProductMenuType.Latte));
        shoot.After(0.3f, "till-hot-drinks");
        player.Click("CASH_REGISTER/CashRegister_CONFIRM_ORDER");
        shoot.After(0.5f, "till-mismatch");
        player.Enter(Products.Of(ProductMenuType.Croissant));
        shoot.After(0.3f, "till-pastries");
        player.Click("CASH_REGISTER/CashRegister_CONFIRM_ORDER");
    }

    private static void Cash(Shoot shoot)
    {
        shoot.After(1, "till-take-payment");
        shoot.Player.TakePayment();
        // This amount is counted out only for the picture of the drawer, and is reset before the
        // payment is finished.
        shoot.Player.CountOut(6.91f);
        shoot.After(0.8f, "till-drawer");
        shoot.Player.Click("CASH_REGISTER/CashRegister_RESET_CHANGE");
        shoot.Player.FinishPayment();
        shoot.After(0.8f, "till-recipes");
        shoot.Player.LeaveTill();
    }

    /// <summary>
    /// Hands over an espresso with the croissant although a latte was ordered, to picture the wrong
    /// order. The same cup is then taken back, given steamed milk and served again, which completes
    /// it.
    /// </summary>
    private static void Serving(Shoot shoot)
    {
        var player = shoot.Player;
        var cup = player.MakeDrink(Products.Of(ProductMenuType.Espresso));
        player.Serve();
        player.TakePastry(Products.Of(ProductMenuType.Croissant));
        player.Serve();
        player.LookAt(FloorPlan.Queue[0] + new Vector3(-0.3f, 1.45f, 0));
        shoot.After(0.6f, "order-wrong");
        player.Take(cup);
        player.AddTo(cup, ItemType.Milk_Steamed);
        player.Take(cup);
        player.Serve();
        shoot.After(0.8f, "order-complete");
    }

    private static void Card(Shoot shoot)
    {
        Open(shoot, "ForceCardPayment");
        var player = shoot.Player;
        player.StepUpToTill();
        player.EnterOrder();
        player.TakePayment();
        player.TypeOnTerminal("7.7");
        shoot.After(0.4f, "till-terminal");
    }
}
