/*
 * Plays a day of four espresso orders and quits at awkward moments, checking that money,
 * experience, stock and waiting customers agree after each reload. QuitAfter drives one round: it
 * fetches a customer, plays the given moment, then reopens the game and compares. Reopen replaces
 * the run, so anything read through Player or the static instances must be fetched again
 * afterwards, and only plain values such as names and counts are carried across. The rounds share
 * one save and build on each other, so their order matters.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Core;

/// <summary>A day of trade that is broken off again and again.</summary>
public sealed class ContinueTests : IDisposable
{
    private const float Morning = 200;

    private static readonly Product_Menu_Item Espresso = Products.Of(ProductMenuType.Espresso);

    /// <summary>
    /// Four identical orders make every expected sum a multiple of the number of orders done. The
    /// doubled dollar sign leaves single braces to the JSON and fills in only the doubled ones.
    /// </summary>
    private static readonly string Switches = $$"""
        {
          "StartGameFromBeginning": true, "FastEatingCustomers": true, "UseDebug_ListCustomerOrdersForTheDay": true,
          "DebugList_CustomerOrdersForTheDay": [{{string.Join(", ", Enumerable.Repeat("""["Espresso"]""", 4))}}]
        }
        """;

    private GameRun run = Saves.Continue(Saves.Morning(Morning), switches: Switches);

    private Autoplayer Player => run.Player;

    private static PlayerDataManager Progress => PlayerDataManager.instance;

    private static int OrdersDone => OrdersManager.instance.CurrentIndexOrders;

    public void Dispose() => run.Dispose();

    [Fact]
    public void QuittingAtAnyMomentKeepsTheBooksAndTheCustomersStillOwed()
    {
        // A carton standing on the floor makes the stock comparisons cover loose items as well as
        // the containers.
        LeaveACartonOut();
        Action[] unfinished =
        [
            () => Player.StepUpToTill(),
            () => { Player.StepUpToTill(); Player.EnterOrder(); Player.TakePayment(); },
            () => Player.RingUp(),
            () => { Player.RingUp(); Player.Prepare(Espresso); },
            () => ServeAndWait(0.2f),
        ];
        // None of these moments completes an order, so the count stays at 0 and the same customer
        // has to come back each time.
        foreach (var moment in unfinished)
            QuitAfter(moment, completesOrder: false);

        // An order is counted half a second after it is served, and handed over half a second after that.
        foreach (var seconds in (float[])[0.7f, 1.2f, 6, 0.7f])
            QuitAfter(() => ServeAndWait(seconds), completesOrder: true);

        // All four orders are done by now, so the day may end.
        Assert.True(GameManager.instance.canGoHome && Shop_OpenClose_Sign.instance.IsUsable);
        Player.WalkHome();
        // The game is quit after the walk home but before the report is confirmed, so the walk has
        // to be possible again and the report must still hold the day's total: four espressos,
        // 12.00.
        QuitAndContinue();
        Player.WalkHome();
        Assert.Equal("$ 12.00", GameManager.instance.DayReport_TotalEarnedText.Text);

        Player.Click("INTERFACE/Interface_OK");
        run.PlayUntil("the day to be over", () => GlobalVariablesManager.CurrentDayNumber == 3);
        // A plain Reopen, since QuitAndContinue expects the earnings of the finished orders and
        // the new day starts them at 0.
        Reopen();
        Assert.Equal((3, 0, 0f), (GlobalVariablesManager.CurrentDayNumber, OrdersDone, Progress.CurrentMoneyEarned_ForTheDay));
        Assert.False(GameManager.instance.canGoHome);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RestartingGivesBackTheMorningAndTheSameFirstCustomer(bool hasSavedSince)
    {
        LeaveACartonOut();
        // Ends on the morning of day 3, which is the state the restart has to give back.
        Player.PlayDay();
        var morning = (Progress.CurrentMoney, Belongings());
        var first = FirstCustomer();
        Player.ServeCustomer();
        Player.TakeOrder();
        Player.Prepare(Products.Of(ProductMenuType.Latte));
        // With a save made since, the file no longer holds just the morning, and the restart must
        // still find its way back to it.
        if (hasSavedSince)
            Progress.SaveAllData(isEndOfDay: false);

        run.RestartDay();
        Assert.Equal(morning, (Progress.CurrentMoney, Belongings()));
        Assert.Equal((3, 0, first), (GlobalVariablesManager.CurrentDayNumber, OrdersDone, FirstCustomer()));
    }

    private static string Belongings() => $"{Progress.CurrentShopLevel}/{Progress.CurrentShopExp} {Stock()}";

    /// <summary>
    /// Loose items are sorted because a reload may list them in another order; containers keep
    /// theirs, so a swap between two of them shows.
    /// </summary>
    private static string Stock() => string.Join(
        " ",
        [
            .. Bar.instance.Containers.Select(stock => $"{stock.GetCurrentItemAmount()}"),
            .. InteractiveItemSaveManager.instance.List_InteractiveItem_ToSave
                .Select(item => $"{item.ItemType}:{item.CurrentAmount}").Order(),
        ]);

    private void LeaveACartonOut()
    {
        Player.TakeFromStock(ItemType.Milk_Carton);
        Player.PutDown(FloorPlan.Water + new Vector3(-0.38f, 0, 0));
    }

    /// <summary>
    /// Returns the name and not the object, since the object belongs to a run that is about to be
    /// closed.
    /// </summary>
    private string FirstCustomer()
    {
        Player.OpenShop();
        Player.WalkTo(FloorPlan.CashierPost + new Vector3(0, 0, 0.1f));
        Player.WaitForCustomer();
        return OrdersManager.instance.CurrentCustomer!.Object.Name;
    }

    /// <summary>
    /// The wait decides where the quit falls: 0.2 seconds is before the order is counted, 0.7
    /// between counting and handing over, 1.2 and 6 after both.
    /// </summary>
    private void ServeAndWait(float seconds)
    {
        Player.RingUp();
        Player.Prepare(Espresso);
        Player.Serve();
        run.Play(seconds);
    }

    /// <summary>
    /// An unfinished order must bring the same customer back, a finished one the next. After the
    /// fourth order nobody is left to compare, so that check is passed over.
    /// </summary>
    private void QuitAfter(Action moment, bool completesOrder)
    {
        var (customer, before) = (FirstCustomer(), OrdersDone);
        moment();
        QuitAndContinue();

        Assert.Equal(before + (completesOrder ? 1 : 0), OrdersDone);
        Assert.Equal(4 - OrdersDone, CustomersManager.instance.Amount_Customers_Who_Didnt_Order_Yet);
        if (OrdersDone < 4)
            Assert.Equal(!completesOrder, FirstCustomer() == customer);
    }

    /// <summary>What an order brings, its payment and its experience, is kept only once it is done.</summary>
    private void QuitAndContinue()
    {
        // Taken at the moment of quitting: ingredients already used stay used, even when the order
        // they went into is lost.
        var before = Stock();
        Reopen();
        Assert.Equal(before, Stock());
        // Holds only while the shop stays on level 1, which the experience of these four orders
        // must not exceed.
        Assert.Equal(
            (1, (CashRegisterManager.EntryExperience + OrdersManager.OrderExperience) * OrdersDone),
            (Progress.CurrentShopLevel, Progress.CurrentShopExp));
        Assert.Equal(Morning + (Espresso.Price * OrdersDone), Progress.CurrentMoney);
        Assert.Equal(Espresso.Price * OrdersDone, Progress.CurrentMoneyEarned_ForTheDay);
    }

    private void Reopen() => run = run.Reopen(Switches);
}
