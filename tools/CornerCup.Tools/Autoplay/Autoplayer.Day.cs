using CornerCup.Content.Building;
using CornerCup.Content.Screens;
using CornerCup.Engine.Services;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.DevTools;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Autoplay;

// A day of trade, from the sign to the next morning.
public sealed partial class Autoplayer
{
    private static GameManager Day => GameManager.instance;

    private static OrdersManager Orders => OrdersManager.instance;

    /// <summary>Plays whatever is left of the day, and ends with the next one loaded.</summary>
    public void PlayDay()
    {
        WorkUntilClosing();
        WalkHome();
        SleepUntilMorning();
    }

    public void WaitForMorning() => WaitUntil(
        "the day to begin",
        () => CashRegisterManager.Existing is { Canvas_Main.Visible: true } && !LoadingScreenManager.instance.isInLoadingScreen);

    public void WorkUntilClosing()
    {
        OpenShop();
        while (Orders.CurrentIndexOrders < Orders.MaxOrdersPerDay)
            ServeCustomer();
        SweepUp();
        BuyLicencesWithinMeans();
    }

    /// <summary>Turns the sign, or sits through the lessons where the day begins with them.</summary>
    public void OpenShop()
    {
        WaitForMorning();
        ShrugOffInterruptions();
        if (GameManager.IsBeforeFirstOrder && DebugManager.Existing is not { SkipAllTutorials: true })
        {
            PlayLessons();
            WaitForHandOver();
        }
        else if (!Day.IsShopOpen)
        {
            Use(Shop_OpenClose_Sign.instance);
        }
    }

    public void ServeCustomer()
    {
        TakeOrder();
        var order = Orders.GetCurrentCustomerOrder();
        Restock(order);
        foreach (var product in order)
        {
            Prepare(product);
            Serve();
        }

        WaitForHandOver();
    }

    /// <summary>Ends with an order paid for, whether at the player's hands or the cashier's.</summary>
    public void TakeOrder()
    {
        WaitUntil(
            "an order to take or to make",
            () => Orders.OrderIsPending || IsCustomerMine,
            120);
        if (!Orders.OrderIsPending)
            RingUp();
    }

    public void WaitForHandOver()
    {
        WaitUntil("the customer to take the order", () => !Orders.OrderIsPending, 5);

        // A new level is announced a moment later, and would cut into the next thing done.
        WaitSeconds(1);
    }

    /// <summary>Sees the last customer out, and ends with the day's report on the screen.</summary>
    public void WalkHome()
    {
        WaitUntil("the last customer to leave", () => Day.canGoHome, 180);
        WalkTo(FloorPlan.GoHomeSpot, orUntil: () => Day.Popup_GoHome.Active);
        Click("INTERFACE/Interface_YES");
        WaitUntil("the day's report", () => Day.Popup_DayReport is { Active: true, CatchesInput: true });
    }

    public void SleepUntilMorning()
    {
        var today = Day;
        Click("INTERFACE/Interface_OK");
        WaitUntil("the night to pass", () => GameManager.Existing != today);
        WaitForMorning();
    }

    /// <summary>
    /// From now on, closes a phone's ads and prompts, news of a level and the hint about boxes as they come up.
    /// </summary>
    public void ShrugOffInterruptions()
    {
        Reflexes -= CloseInterruption;
        Reflexes += CloseInterruption;
    }

    private void CloseInterruption()
    {
        if (StandInServices.Existing?.Screen is StandInScreen { Showing: not null } phone)
            CloseTopCard(phone);
        else if (PlayerDataManager.Existing?.Popup_LevelUp is { Object.Active: true } news)
            Confirm(news);
        else if (Tutorial_DeliveryPackage.Existing?.Popup_DeliveryPackage_HoldToRefill is { Object.Active: true } hint)
            Confirm(hint);
    }

    private void CloseTopCard(StandInScreen phone)
    {
        // The store's request for a review comes up over an ad, a frame or two after it.
        WaitSeconds(0.1f);
        Click(phone.Showing == StandInCard.Consent ? "INTERFACE/Interface_YES" : "SERVICES/Services_CLOSE");
    }
}
