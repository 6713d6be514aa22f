/*
 * Checks the hired cashier from contract to departure: orders taken and paid once, the quota
 * counted, and the right state after a save or a restart of the day. Each test begins in a fresh
 * run with 100 in money at level 4, or swaps it for one with extra save keys through Open. Hire
 * signs the contract at the laptop, and opening the shop's sign brings customers. The tests then
 * wait on the till's state, while the player prepares the food through FillTheTray or ServeOrder.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Management;

public sealed class HiringTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each test, so every test gets its own run from this
    /// line.
    /// </summary>
    private GameRun run = Saves.Continue(Saves.Morning(money: 100, level: 4));

    private static HiringManager Hiring => HiringManager.instance;

    private static CashRegisterManager Till => CashRegisterManager.instance;

    private static float Earned => PlayerDataManager.instance.CurrentMoneyEarned_ForTheDay;

    private Autoplayer Player => run.Player;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Two orders are enough to show that the cashier carries on after the first and that neither
    /// is paid twice.
    /// </summary>
    [Fact]
    public void TheCashierTakesEachOrderOnceAndKeepsTheRegisterUntilFired()
    {
        Hire();
        Player.Use(Shop_OpenClose_Sign.instance);
        var takings = 0f;
        for (var order = 0; order < 2; order++)
        {
            Player.WaitUntil("the cashier to take the money", () => Till.CustomerHasPaid, 90);
            // The total is read while this order is still the current one, because serving it lets
            // the next take its place.
            takings += Till.CurrentCustomerOrder.Total;
            ServeOrder();
            // A second payment for the same order would come in during this pause and break the
            // sum below.
            Player.WaitSeconds(1.5f);
            Assert.False(Till.CashRegister.IsUsable);
            Assert.Equal(takings, Earned, 0.001f);
        }

        run = run.Reopen();
        Assert.Equal("02 / 10", Hiring.Text_CurrentOrdersAmount_Taken_ByCashier.Text);
        Player.FireCashier();
        // The cashier walks out rather than vanishing, so the flags are checked only once the
        // figure is inactive.
        Player.WaitUntil("the cashier to have left", () => !Hiring.Staff_Cashier.Object.Active, 90);
        Assert.False(Hiring.hasHired_Staff_Cashier);
        Assert.True(Till.CashRegister.IsUsable);
    }

    /// <summary>
    /// The player leaves the till with the money taken but the change not yet given. Hiring must
    /// clear that half-done payment, and the order must then bring in its price once.
    /// </summary>
    [Fact]
    public void HiringInTheMiddleOfAPaymentLeavesOnePayment()
    {
        Player.Use(Shop_OpenClose_Sign.instance);
        Player.WaitForCustomer();
        Player.StepUpToTill();
        Player.EnterOrder();
        Player.TakePayment();
        Player.LeaveTill();
        // The price is kept from before the hiring, to be compared with what was earned at the
        // end.
        var price = Till.CurrentCustomerOrder.Total;

        Hire();
        Assert.Equal(
            (CashRegisterManager.CashRegisterState.isInMainMenu, 0), (Till.CurrentCashRegisterState, Till.CurrentChangeToGive));
        Player.WaitUntil("the cashier to finish", () => Till.CashRegister.IsUsable);
        Player.StepUpToTill();
        Assert.Equal((CashRegisterManager.CashRegisterState.isInWaitingForFood, price), (Till.CurrentCashRegisterState, Earned));
    }

    /// <summary>
    /// The contract starts at 19 orders taken, so this one makes 20 and ends it.
    /// </summary>
    [Fact]
    public void TheLastOrderOfTheQuotaEndsTheContract()
    {
        Open("""
            "Key_HiringState_StartDay": true, "HiringEntryID": 1, "OrdersAmount_Taken_ByCashier": 19
            """);
        Player.Use(Shop_OpenClose_Sign.instance);
        Player.WaitUntil("the cashier to take the money", () => Till.CustomerHasPaid, 90);
        ServeOrder();
        Player.WaitSeconds(2);

        Assert.False(Hiring.hasHired_Staff_Cashier);
        // Ringing up an order by hand shows that the register is back with the player.
        Player.RingUp();
    }

    /// <summary>
    /// The order is paid and on the tray but not done when the run is reopened. It has to be made
    /// again, so the count must return to 5 and not stay one higher.
    /// </summary>
    [Fact]
    public void AnOrderThatIsOwedAgainAfterQuittingCostsNoneOfTheQuota()
    {
        Open(""" "Key_HiringState_StartDay": true, "HiringEntryID": 1, "OrdersAmount_Taken_ByCashier": 5 """);
        Player.Use(Shop_OpenClose_Sign.instance);
        Player.WaitUntil("the cashier to take the money", () => Till.CustomerHasPaid, 90);
        // ServeOrder would wait for the order to be done, and the case needs it still open.
        FillTheTray();

        run = run.Reopen();

        Assert.Equal((0, 5), (OrdersManager.instance.CurrentIndexOrders, Hiring.CurrentOrdersAmount_Taken_ByCashier));
    }

    /// <summary>
    /// The last row leaves out the hired flag but names an entry, and that must count as hired. A
    /// flag that is false wins over the entry in the second row.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(""" "Key_HiringState_StartOfDay": false, "HiringEntryID_StartDay": 0 """, false)]
    [InlineData(
        """ "Key_HiringState_StartOfDay": true, "HiringEntryID_StartDay": 0, "OrdersAmount_Taken_ByCashier_StartDay": 3 """,
        true)]
    [InlineData(""" "HiringEntryID_StartDay": 0, "OrdersAmount_Taken_ByCashier_StartDay": 3 """, true)]
    public void ARestartGivesBackTheMorningsCashierWhateverWasSavedSince(string morning, bool isHired)
    {
        Open(morning);
        // Hiring now makes the current state differ from the morning's, so the restart cannot pass
        // by merely keeping what was saved last.
        Hire();
        run = run.Reopen();
        run.RestartDay();
        Assert.Equal((isHired, 100), (Hiring.hasHired_Staff_Cashier, PlayerDataManager.instance.CurrentMoney));
    }

    /// <summary>
    /// The pitcher is laid about 0.27 from the post, where the cashier's body will be. Taking it
    /// afterwards shows that it is still within the player's reach.
    /// </summary>
    [Fact]
    public void WhatLiesWhereTheCashierWillStandIsHandedBack()
    {
        var pitcher = Player.Take(Bar.instance.Espresso.Pitcher);
        Player.WalkTo(FloorPlan.CashierPost + new Vector3(1, 0, 0));
        Player.PutDown(FloorPlan.CashierPost + new Vector3(-0.08f, 0, -0.26f));
        // The pitcher has to lie still before the player goes, or it might roll away from the spot
        // under test.
        Player.WaitUntil("the pitcher to rest", () => pitcher.Rigidbody!.IsSleeping);
        Player.WalkTo(FloorPlan.PlayerStart);

        Hire();
        Player.Use(Shop_OpenClose_Sign.instance);
        // Heights are dropped, so only the place on the floor counts.
        Player.WaitUntil("the cashier to take the post", () => Vector3.Distance(
            Hiring.Staff_Cashier.Object.Position.Flat(), FloorPlan.CashierPost) < 0.1f, 60);
        Player.WaitSeconds(2);
        Assert.Same(pitcher, Player.Take(pitcher));
    }

    /// <summary>
    /// Keeps the money and level of the field's run and adds the keys as raw JSON members of the
    /// save.
    /// </summary>
    private void Open(string keys)
    {
        run.Dispose();
        run = Saves.Continue(Saves.Morning(money: 100, level: 4, more: keys));
    }

    /// <summary>
    /// The cashier is not in the shop straight after signing. The laptop is closed so that the
    /// player can walk again.
    /// </summary>
    private void Hire()
    {
        Player.HireCashier();
        Assert.False(Hiring.Staff_Cashier.Object.Active);
        Player.CloseLaptop();
    }

    /// <summary>
    /// Needs a current order at the till. Each product is handed over before the next is made,
    /// since the player carries one at a time.
    /// </summary>
    private void FillTheTray()
    {
        foreach (var product in Till.CurrentCustomerOrder.List_ProductMenuItems)
        {
            Player.Prepare(product);
            Player.Serve();
        }
    }

    private void ServeOrder()
    {
        // The index is read before serving, because the order may already be done when the last
        // product lands. Reading it later could wait for an order that does not come.
        var done = OrdersManager.instance.CurrentIndexOrders;
        FillTheTray();
        Player.WaitUntil("the order to be done", () => OrdersManager.instance.CurrentIndexOrders > done);
    }
}
