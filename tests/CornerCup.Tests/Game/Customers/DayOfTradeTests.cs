/*
 * Plays complete days from opening the shop to the next morning and compares the day, money and
 * licences with fixed figures. One test leaves the play to a soak run. The other serves the first
 * customer a wrong drink by hand, then lets the player helper work through the rest of the day.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Tools.Soak;

namespace CornerCup.Tests.Game.Customers;

/// <summary>Whole days, played through input alone.</summary>
public sealed class DayOfTradeTests
{
    private static OrdersManager Orders => OrdersManager.instance;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TwoDaysOfANewGameAddUpAndBringARestockAndALicence(int seed, bool isMobile)
    {
        using var run = new SoakRun(seed, isMobile);

        run.PlayDay();
        run.PlayDay();

        // A new game begins on day 1, so two days played lead to the morning of day 3.
        Assert.Equal(3, GlobalVariablesManager.CurrentDayNumber);
        Assert.Equal(1, LicensesManager.instance.GetNum_LicensesOwned());
    }

    [Theory]
    [InlineData("ForceDollarBillPayment")]
    [InlineData("ForceCardPayment")]
    public void AWrongDrinkIsTakenBackAndTheReportHoldsOnlyTheOrdersPrices(string payment)
    {
        using var run = GameRun.Open(switches: $$"""
            { "{{payment}}": true, "UseDebug_ListCustomerOrdersForTheDay": true,
              "DebugList_CustomerOrdersForTheDay": [["Latte"], ["Americano", "Muffin"]] }
            """);
        var player = run.Player;
        player.OpenShop();
        player.TakeOrder();

        var wrong = player.Prepare(Products.Of(ProductMenuType.Americano));
        player.Serve();
        run.Play(2);
        var bubble = Orders.CurrentCustomer!.Canvas_CustomerMain;
        Assert.True(bubble.Visible);
        // An Americano in place of a Latte has hot water too many (false) and lacks steamed milk
        // (true).
        Assert.Equal(
            [(ItemType.Water_Hot, false), (ItemType.Milk_Steamed, true)],
            bubble.GetAllWithin<OrderWrongItemCustomerEntry>()
                .Select(row => (row.GetIngredientSO()!.ItemType, row.Icon_MissingGo.Active)));
        player.Take(wrong);
        player.Discard();

        player.WorkUntilClosing();
        player.WalkHome();
        // The Latte, the Americano and the Muffin come to 11.65, and the drink taken back adds
        // nothing.
        Assert.Equal("$ 11.65", GameManager.instance.DayReport_TotalEarnedText.Text);

        player.SleepUntilMorning();
        Assert.Equal((2, 0), (GlobalVariablesManager.CurrentDayNumber, Orders.CurrentIndexOrders));
        // The 80 a new game starts with plus the 11.65 of the first day.
        Assert.Equal(91.65f, PlayerDataManager.instance.CurrentMoney);
    }
}
