/*
 * Plays the lessons of the first day, welcome, till and latte, and tries to break them with wrong
 * presses, mislaid tools and restarts. The Autoplayer follows the arrow of the current lesson, one
 * step per call, so a test can step in between at a chosen arrow. The latte lesson is over when
 * isInTutorial turns false, after which the shop must be fully usable and able to save. Tests
 * share their helpers through the run field, which some of them replace midway.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Engine.Input;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Tutorials;

public sealed class LessonTests : IDisposable
{
    private static readonly Vector3 OutOfTheWay = FloorPlan.Radio + new Vector3(-0.6f, 0, 0.15f);

    /// <summary>
    /// Not readonly, because Reopen and the forced lessons put another run here. Player reads the
    /// field on each use, and Dispose closes whichever run is current.
    /// </summary>
    private GameRun run = GameRun.Open(withLessons: true);

    private Autoplayer Player => run.Player;

    private static Tutorial_Latte Latte => Tutorial_Latte.instance;

    /// <summary>
    /// Valid once the lesson's cup has been taken from its container; before that there is none to
    /// return.
    /// </summary>
    private static Cup TheCup => Latte.CurrentCup_TakenFrom_Container_Red_Cups!;

    private static CashRegisterManager Till => CashRegisterManager.instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheWelcomeHoldsThePlayerAndOnlyTheSignAndTheLaptopAreLeftUnlocked()
    {
        var cards = Player.WelcomeCards();
        // The welcome swallows Escape, so the pause menu can't be used to slip past it. The first
        // card's button can't be clicked straight away either.
        run.Press(Key.Escape);
        Assert.False(PlayerMovement.instance.canMove || PauseManager.instance.isPauseMenuOpen);
        Assert.False(Player.CanClick(cards[0].Button_OK!));

        Array.ForEach(cards, card => Player.Click(card.Button_OK!));
        Player.WaitForControl();
        var usable = run.World.All<Base_InteractiveItem>().Where(item => item is { IsRunning: true, IsUsable: true });
        Assert.Equal([nameof(Computer), nameof(Shop_OpenClose_Sign)], usable.Select(item => item.GetType().Name).Order());

        Player.FollowArrow(Tutorial_Welcome.instance);
        Player.WaitUntil("the objective", () => Player.Sees("OBJECTIVES/Objective_WAIT_FOR_CUSTOMER"), 2);
        Player.WaitUntil("the tip", () => Player.Sees("WARNING/Warning_YOU_CAN_CHANGE_WALKING_SPEED"), 5);
        // The till stays locked until the first customer has come, which also clears the
        // objective.
        Assert.False(Till.CashRegister.IsUsable);
        Player.WaitForCustomer();
        Assert.True(Till.CashRegister.IsUsable && !GameManager.instance.Get_Is_Objective_Message_Showing());
    }

    [Fact]
    public void TheTillTakesOneLatteAndNothingElseUntilItIsPaid()
    {
        Player.PlayWelcome();
        Player.FollowArrow(Tutorial_CashRegister.instance);
        Player.Click("CASH_REGISTER/CashRegister_NEW_ORDER");

        // Confirming an empty order and entering an espresso must both be ignored, so the arrow
        // stays where it was.
        Player.Click("CASH_REGISTER/CashRegister_CONFIRM_ORDER");
        Player.Enter(Products.Of(ProductMenuType.Espresso));
        Assert.Same(
            Tutorial_CashRegister.instance.Tutorial_CashRegister_Item_Espresso, Tutorial_CashRegister.instance.CurrentArrow);

        // A second latte, clearing and leaving are tried before the order is confirmed. Payment
        // can go through only if the order outlived them.
        Player.Enter(Products.Of(ProductMenuType.Latte));
        Player.Enter(Products.Of(ProductMenuType.Latte));
        Player.Click("CASH_REGISTER/CashRegister_CLEAR_ORDER");
        Player.Click("CASH_REGISTER/CashRegister_EXIT");
        Player.Click("CASH_REGISTER/CashRegister_CONFIRM_ORDER");
        Player.TakePayment();
        Player.FinishPayment();
        Player.LeaveTill();
        Assert.True(Latte.isInTutorial);
    }

    [Fact]
    public void AClumsyPlayerIsNeverLeftWithoutAnArrowToFollow()
    {
        Player.PlayLessonsUntilTheLatte();
        // Fumbles before each step of the lesson, so no stage is left untried.
        while (Latte.isInTutorial)
        {
            Player.PointedAt(Latte);
            Fumble();
            Player.FollowLatteLesson();
        }

        AssertShopIsFreeAndOrderDone();
    }

    [Fact]
    public void APressWithTheToolTakenOutAgainKeepsTheGuidance()
    {
        PlayUntilTheArrowIs(() => Latte.Arrow_Espresso_Grinder_Button);
        var grinder = Bar.instance.Espresso.Grinder;
        // Grinding without the portafilter in its slot must not count as done. The arrow stays on
        // the button, and the lesson can still be finished after the tool is put back.
        Player.Take(Latte.Portafilter);
        Player.PutDown(OutOfTheWay);
        Player.Use(grinder.Button);
        Assert.Same(Latte.Arrow_Espresso_Grinder_Button, Latte.CurrentArrow);

        Player.StandIn(grinder.Slot, Latte.Portafilter);
        while (Latte.isInTutorial)
            Player.FollowLatteLesson();
    }

    [Fact]
    public void PouringTheMilkIntoACupOnTheTrayEndsTheLesson()
    {
        PlayUntilTheArrowIs(() => Latte.Arrow_Fridge);
        // Serves the cup before the milk is in. The last pour then finishes the drink on the tray,
        // with the pitcher still in the player's hand.
        Player.Take(TheCup);
        Player.Serve();
        while (Latte.isInTutorial)
            Player.FollowLatteLesson();

        Assert.IsType<MilkPitcher>(Player.Held);
        AssertShopIsFreeAndOrderDone();
    }

    [Fact]
    public void QuittingDuringTheLatteSavesNothingAndAfterItSkipsTheLessons()
    {
        PlayUntilTheArrowIs(() => Latte.Arrow_Fridge);
        Reopen();
        // A restart during the lesson begins from nothing, so the lessons are played again from
        // the start below.
        Assert.False(run.World.Saves.Has("CurrentMoney"));

        Player.PlayLessons();
        AssertShopIsFreeAndOrderDone();
        Reopen();
        Player.WaitForControl();
        Assert.True(Shop_OpenClose_Sign.instance.isCurrenlyFlippedOpen && Bar.instance.IceScoop.IsUsable);
        Assert.Equal(84.5f, PlayerDataManager.instance.CurrentMoney);
    }

    [Theory]
    [InlineData(Tutorial_Steps.None)]
    [InlineData(Tutorial_Steps.Tutorial_Welcome)]
    [InlineData(Tutorial_Steps.Tutorial_CashRegister)]
    [InlineData(Tutorial_Steps.Tutorial_BasicOrder)]
    public void AForcedLessonStartsAtOnce(Tutorial_Steps step)
    {
        // The run from the field initializer began without these switches, so it has to give way
        // to a new one.
        run.Dispose();
        var switches = $$"""{ "ForceTutorial": true, "Debug_Tutorial_Step_ToForce": "{{step}}" }""";
        run = GameRun.Open(switches: switches, withLessons: true);
        run.Play(2);

        // Each forced step has one sign of its own: the welcome holds the player, the till brings
        // a customer, and the basic order starts the latte. None must show no sign at all.
        var isWelcomed = Tutorial_Welcome.instance.Popup_Welcome.Object.Active && !PlayerMovement.instance.canMove;
        Assert.Equal(step == Tutorial_Steps.Tutorial_Welcome, isWelcomed);
        var hasCustomers = CustomersManager.instance.List_CurrentCustomersSpawned.Count > 0;
        Assert.Equal(step == Tutorial_Steps.Tutorial_CashRegister, hasCustomers);
        Assert.Equal(step == Tutorial_Steps.Tutorial_BasicOrder, Latte.isInTutorial);
    }

    /// <summary>
    /// Takes a function so that the arrow is looked up on each pass, after the earlier lessons have
    /// been played, and not when the caller writes it down.
    /// </summary>
    private void PlayUntilTheArrowIs(Func<SceneObject> arrow)
    {
        Player.PlayLessonsUntilTheLatte();
        for (Player.PointedAt(Latte); Latte.CurrentArrow != arrow(); Player.PointedAt(Latte))
            Player.FollowLatteLesson();
    }

    private void Reopen()
    {
        run.World.Quit();
        run.Dispose();
        // Hands the same save file to the new run, so what was saved is all that carries over.
        run = GameRun.Open(save: run.World.Options.SaveFile, withLessons: true);
        run.Play(0.5f);
    }

    /// <summary>Presses every button but the due one, and tries to throw, mislay and spoil what is in the hand.</summary>
    private void Fumble()
    {
        // Notes the arrow, the due button and the held item before anything is touched, since the
        // end compares against them.
        var (arrow, due, held) = (Latte.CurrentArrow, Player.PointedAt(Latte), Player.Held);
        if (held is not null)
        {
            Player.Press(Control.Alternate);
            Assert.Same(held, Player.Held);
            if (held is Base_Bottle)
                Player.Use(TheCup);
            Player.PutDown(OutOfTheWay);
        }

        // The list is fixed before the first press, because a press can change which buttons are
        // usable.
        foreach (var button in run.World.All<Base_ButtonAction>().Where(each => each.IsUsable && each != due).ToList())
            Player.Use(button);
        if (held is not null)
            Player.Take(held);
        // Whatever was tried, the guidance must still point at the same step.
        Assert.Same(arrow, Latte.CurrentArrow);
    }

    private void AssertShopIsFreeAndOrderDone()
    {
        Player.WaitUntil(
            "the order to be done", () => OrdersManager.instance is { CurrentIndexOrders: 1, OrderIsPending: false }, 3);
        Assert.False(Latte.isInTutorial || Latte.CurrentArrow is not null);
        Assert.False(GameManager.instance.Get_Is_Objective_Message_Showing());
        Assert.All(Bar.instance.Containers, stock => Assert.True(stock.IsUsable));
        // Bottles that are not running are left out, as they take no part in the shop.
        Assert.All(run.World.All<Base_Bottle>().Where(bottle => bottle.IsRunning), bottle => Assert.True(bottle.IsUsable));
        // Saving is refused during the lesson, so a successful save shows that the game is free
        // again.
        Assert.True(PlayerDataManager.instance.SaveAllData(isEndOfDay: false));
    }
}
