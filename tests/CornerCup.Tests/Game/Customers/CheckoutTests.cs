/*
 * Plays orders through the till, from entering products to payment, serving and saving, and reads
 * the outcome from the managers. Three helpers build on each other: Open starts day 2 with fixed
 * orders, AtTheTill waits for the customer and steps up, and Paying also enters the order and
 * takes the payment. The switch name passed in selects cash or card, or stops the spawning. The
 * managers are static instances, so a run must be open before the shorthand properties are read.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Engine.Input;
using CornerCup.Engine.Storage;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using static CornerCup.Game.Customers.CashRegisterManager;

namespace CornerCup.Tests.Game.Customers;

/// <summary>The till on day 2, where every customer wants an espresso and a croissant.</summary>
public sealed class CheckoutTests
{
    /// <summary>
    /// Switch names, not texts: Open writes the one it is given into the JSON as a key set to true.
    /// </summary>
    private const string Cash = "ForceDollarBillPayment";
    private const string Card = "ForceCardPayment";
    /// <summary>
    /// Buttons are found by the key of their text, not by the words on screen.
    /// </summary>
    private const string Confirm = "CASH_REGISTER/CashRegister_CONFIRM_ORDER";
    private const string GiveChange = "CASH_REGISTER/CashRegister_GIVE_CHANGE";
    /// <summary>
    /// An espresso and a croissant together. Both listed customers want this pair, so each order
    /// completed adds this much.
    /// </summary>
    private const float Price = 6.25f;

    private static CashRegisterManager Till => CashRegisterManager.instance;

    private static OrdersManager Orders => OrdersManager.instance;

    private static PlayerDataManager Progress => PlayerDataManager.instance;

    private static float Earned => Progress.CurrentMoneyEarned_ForTheDay;

    [Fact]
    public void ConfirmingWithNobodyAtTheCounterDoesNothing()
    {
        // The switch goes where the payment method usually does, and keeps the counter empty.
        using var run = Open("DisableCustomerSpawning");
        run.Player.StepUpToTill();
        run.Player.Click(Confirm);

        Assert.Equal((0, CashRegisterState.isInMainMenu), (Progress.CurrentShopExp, Till.CurrentCashRegisterState));
        run.Player.LeaveTill();
    }

    [Fact]
    public void OnlyTheCustomersOrderIsConfirmed()
    {
        using var run = AtTheTill(Cash);
        var player = run.Player;
        player.Click("CASH_REGISTER/CashRegister_NEW_ORDER");
        // The bound is inclusive, so this enters one Latte more than the limit, and the last one
        // must raise the warning.
        for (var i = 0; i <= MostProducts; i++)
            player.Enter(Products.Of(ProductMenuType.Latte));
        Assert.True(player.Sees("WARNING/Warning_ORDER_LIMIT_REACHED"));
        // The order is already full, yet the warning seen is about the licence. The total is read
        // after both refusals, so it may hold accepted products only.
        player.Enter(Products.Of(ProductMenuType.Mocha));
        Assert.True(player.Sees("WARNING/Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT"));
        Assert.Equal("$18.00", Till.Total_OrderAmount_Text.Text);

        player.Click(Confirm);
        player.WaitUntil("the mismatch", () => player.Sees("CASH_REGISTER/CashRegister_ORDER_FAILED_MISMATCH_DETECTED"), 1);
        Assert.Equal(0, Progress.CurrentShopExp);

        player.Click("CASH_REGISTER/CashRegister_CLEAR_ORDER");
        player.Enter(Products.Of(ProductMenuType.Croissant));
        player.Enter(Products.Of(ProductMenuType.Espresso));
        player.Click(Confirm);
        Assert.Equal((20, CashRegisterState.isInTakePaymentMenu), (Progress.CurrentShopExp, Till.CurrentCashRegisterState));
    }

    [Fact]
    public void LeavingTakesTheMismatchNoticeDown()
    {
        using var run = AtTheTill(Cash);
        run.Player.Click("CASH_REGISTER/CashRegister_NEW_ORDER");
        // Confirms an order with nothing in it while a customer waits, which is enough for a
        // mismatch.
        run.Player.Click(Confirm);
        Till.OnClickButton_Exit();
        run.Play(0.6f);

        // Both values matter: a notice that has faded but still catches input would block the
        // buttons beneath it.
        Assert.True(Till.CanvasGroup_PopupError_OrderMismatch is { Opacity: 0, CatchesInput: false });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChangeMustBeExactAndWaitsWhileThePlayerIsAway(bool isMobile)
    {
        using var run = Paying(Cash, isMobile);
        var player = run.Player;
        // One cent too much must be refused just like too little.
        player.CountOut(Till.CurrentChangeToGive + 0.01f);
        player.Click(GiveChange);
        Assert.False(Till.CustomerHasPaid);

        player.Click("CASH_REGISTER/CashRegister_RESET_CHANGE");
        player.CountOut(0.25f);
        player.LeaveTill();
        player.StepUpToTill();
        // The quarter counted out before leaving is still there, and FinishPayment has to go on
        // from it. Only the price counts as earned, not the cash handed over.
        Assert.Equal(0.25f, Till.CurrentChangeGiven);
        player.FinishPayment();
        Assert.Equal(Price, Earned);
    }

    [Fact]
    public void TheKeyboardTypesOnlyAtTheTerminalWhichWaitsWhileThePlayerIsAway()
    {
        using var run = Paying(Card);
        var player = run.Player;
        // The 6 is typed at the terminal. The 9 is then pressed twice where it must not count,
        // once between two presses of Escape and once away from the till, so "6" alone may remain.
        player.Press(Key.Keypad6);
        player.Press(Key.Escape);
        player.Press(Key.Digit9);
        player.Press(Key.Escape);
        player.LeaveTill();
        player.Press(Key.Digit9);
        player.StepUpToTill();
        Assert.Equal(("6", false), (Till.CurrentAmountString_OnCardTerminal, Till.Canvas_TakePayment.Visible));

        // The keys would make 6.24999, but the entry holds no more than 6.2499 and drops the last
        // 9. Enter must refuse this although it is within a hundredth of a cent of the price, and
        // leave the terminal usable.
        Array.ForEach([Key.Period, Key.Digit2, Key.Digit4, Key.Digit9, Key.Digit9, Key.Digit9, Key.Enter], player.Press);
        Assert.Equal(("6.2499", true), (Till.CurrentAmountString_OnCardTerminal, Till.canUseCardTerminal));

        // One Backspace has to clear the whole entry, since the keys after it spell 6.25 from the
        // start. The second Enter must not charge the card again.
        Array.ForEach([Key.Backspace, Key.Digit6, Key.Period, Key.Digit2, Key.Digit5, Key.Enter, Key.Enter], player.Press);
        run.Play(2);
        Assert.Equal(Price, Earned);
    }

    [Fact]
    public void AnAcceptedCardPaysOnceAndListsTheOrderEvenIfThePlayerLeavesAtOnce()
    {
        using var run = Paying(Card);
        run.Player.TypeOnTerminal("6.25");
        run.Player.TapTerminal(Button_CardTerminal.Confirm);
        // Leaves with no time played after confirming, so the payment has to finish without the
        // player at the till.
        run.Player.LeaveTill();
        run.Play(2);

        Assert.Equal((Price, CashRegisterState.isInWaitingForFood), (Earned, Till.CurrentCashRegisterState));
        Assert.True(Orders.isCurrentOrderHUD_Showing);
        // One entry for each of the two products, on the order display as well as at the till. A
        // payment handled twice would list more.
        Assert.Equal(
            (2, 2), (Orders.List_CurrentSpawnedOrderEntriesHUD.Count, Till.List_CurrentSpawned_OrderRecipeItemEntriesGo.Count));
    }

    /// <summary>The view swings round to the customer while the hand comes up, so the button has to keep up with both.</summary>
    [Fact]
    public void TheTakePaymentButtonIsOnTheHandThatHoldsThePayment()
    {
        using var run = AtTheTill(Cash);
        run.Player.EnterOrder();
        run.Play(1.5f);

        var hand = GlobalVariablesManager.MainCamera!.PixelOf(Till.CurrentCustomer_HandTransform!.Position)!.Value;
        // The widget hit may be a child of the button, so the parents are climbed until the button
        // is found. The climb ends in false when a parent is missing or is not a widget.
        Assert.True(IsWithin(run.World.Ui.WidgetAt(hand), Till.Button_TakePaymentCustomerHand_RectTransform));

        static bool IsWithin(Widget? widget, Widget button) =>
            widget is not null && (widget == button || IsWithin(widget.Parent as Widget, button));
    }

    /// <summary>The player may be back at the till when the order is handed over; the view must stay on its screen.</summary>
    [Fact]
    public void AnOrderCompletedWhileThePlayerIsAtTheTillLeavesTheViewOnItsScreen()
    {
        using var run = Open(Cash);
        var player = run.Player;
        player.RingUp();
        player.Prepare(Products.Of(ProductMenuType.Espresso));
        player.Serve();
        player.StepUpToTill();
        // Only the espresso has been served, so the order is still pending when the player returns
        // to the till. The switch lets the next check accept the tray, and that check is called by
        // hand because nothing on the tray changes any more.
        DebugManager.instance.CustomerAcceptAnyOrder = true;
        Orders.UpdateCurrentItemsServed();
        run.Play(2);

        Assert.Equal((1, true), (Orders.CurrentIndexOrders, Till.VirtualCamera_Screen.Priority > 0));
        Assert.True(Till.Canvas_CashRegister.Interactable);
    }

    /// <summary>
    /// A customer takes one cup and one pastry. A tray that the developer switch accepts may hold a second cup, which
    /// must not stay on the tray for good.
    /// </summary>
    [Fact]
    public void WhatTheCustomerHasNoHandForGoesBackToItsPool()
    {
        using var run = Open(Cash);
        var player = run.Player;
        player.RingUp();
        // Held in a local because the order is over by the time the customer's hands are checked.
        var customer = Orders.CurrentCustomer!;
        var espresso = player.MakeDrink(Products.Of(ProductMenuType.Espresso));
        player.Serve();
        var spare = (Cup)player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        player.Serve();
        DebugManager.instance.CustomerAcceptAnyOrder = true;
        // The test does not ask for a check of the tray itself. The order has to complete in play,
        // after milk goes into the cup that already stands there.
        player.TakeFromStock(ItemType.Milk_Carton);
        player.PourInto(spare);
        run.Play(2);

        Assert.Equal((espresso, (BakeryItem?)null, 1), (customer.CurrentCup, customer.CurrentBakeryItem, Orders.CurrentIndexOrders));
        Assert.DoesNotContain(spare.Object, PoolManager.instance.MembersInUse(spare.PoolTagName));
    }

    [Fact]
    public void TwoPastriesAreRefusedAndTheRightTrayCompletesOnce()
    {
        // Shared by both runs, so the second begins from what the first one saved.
        var save = new MemorySaveFile();
        using (var run = Open(Cash, save: save))
        {
            var (player, croissant) = (run.Player, Products.Of(ProductMenuType.Croissant));
            player.RingUp();
            player.Prepare(croissant);
            player.Serve();
            var spare = player.Prepare(croissant);
            player.Serve();
            run.Play(2);
            // One croissant matches and the other is too many, while the espresso is missing, so
            // the order stays open and the bubble shows.
            Assert.True(Orders is { OrderIsPending: true, CurrentCustomer.Canvas_CustomerMain.Visible: true });

            player.Take(spare);
            // Sets the spare croissant down beside the tray, so that it no longer counts as
            // served.
            player.PutDown(FloorPlan.ServeTray + new Vector3(0.55f, 0, 0.2f));
            var cup = player.Prepare(Products.Of(ProductMenuType.Espresso));
            player.Serve();
            Assert.False(cup.IsUsable);
            // A second check right after the completing one must not complete the next order too.
            // The 120 points are 20 for confirming, as another test shows, and 100 for the rest of
            // the order.
            Orders.UpdateCurrentItemsServed();
            run.Play(2);
            Assert.Equal((1, 120), (Orders.CurrentIndexOrders, Progress.CurrentShopExp));

            player.RingUp();
            Assert.True(Progress.SaveAllData(isEndOfDay: false));
        }

        // The second order was paid for but not served, so it is owed, and paid for, again.
        using var reloaded = Open(Cash, save: save);
        // The money is the 80 of a new game plus one payment of 6.25, so 86.25 and not 92.50.
        Assert.Equal((1, Price, 80 + Price), (Orders.CurrentIndexOrders, Earned, Progress.CurrentMoney));
        Assert.Equal([ProductMenuType.Croissant, ProductMenuType.Espresso], Orders.List_Unique_Menu_Served_For_Achievement);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxNeverStandsInsideACupOnTheTray(bool isBoxThereFirst)
    {
        using var run = Open(Cash);
        var (player, slot) = (run.Player, Bar.instance.ServeZone.Left);
        player.RingUp();
        // The box either lies in the slot before the cup comes or is dropped on it afterwards from
        // 0.5 above. Exactly one box is made in each case.
        var box = isBoxThereFirst ? DropBox(run, slot.Object.Position) : null;
        var cup = player.Prepare(Products.Of(ProductMenuType.Espresso));
        slot.OnInteract();
        box ??= DropBox(run, slot.Object.Position + new Vector3(0, 0.5f, 0));
        run.Play(3);

        Assert.Same(cup, slot.CurrentItem_InsideThisDropOff);
        // Both boxes are shrunk by 0.005, so resting against each other is allowed and only real
        // overlap fails.
        Assert.False(cup.CollisionCollider!.WorldBounds.Grown(-0.005f).Touches(box.CollisionCollider!.WorldBounds.Grown(-0.005f)),
            $"The box at {box.Object.Position} stands in the cup at {cup.Object.Position}.");
    }

    [Fact]
    public void RandomOrdersAreALicensedDrinkAndHalfTheTimeAPastry()
    {
        using var run = GameRun.Open(switches: """{ "ForceDayNumber": true }""");
        run.Play(1);
        var orders = Enumerable.Range(0, 400).Select(_ => Orders.GenerateRandomCustomerOrder()).ToList();

        Assert.All(orders, order => Assert.True(order is [{ IsDrink: true }] or [{ IsDrink: true }, { IsPastry: true }]));
        // Compares sets, so each product that needs no licence must turn up at least once in the
        // 400 orders, and no other may.
        Assert.Equal(Products.All.Where(product => product.LicenseType == LicenseType.None).ToHashSet(),
            [.. orders.SelectMany(order => order)]);
        // About 200 of the 400 should have a pastry. For a fair coin the standard deviation is 10,
        // so the range allows four of them either way.
        Assert.InRange(orders.Count(order => order.Count == 2), 160, 240);
    }

    /// <summary>
    /// Lets two seconds pass after switching physics on, so the box has time to fall and come to
    /// rest before the caller uses it.
    /// </summary>
    private static DeliveryPackage DropBox(GameRun run, Vector3 position)
    {
        var box = DeliveryPackage.Spawn(Supplies.Of(ItemType.Cup_Red_Hot_Drink), position, Quaternion.Identity)!;
        box.SetPhysicsIsEnabled(true);
        run.Play(2);
        return box;
    }

    /// <summary>
    /// The extra switch must be a bare name, as it is put between quotes in the JSON. The string
    /// has two dollar signs, so single braces are plain text and double ones insert the value. The
    /// second customer wants the same products in reverse order. A second is played so the managers
    /// are ready for the caller.
    /// </summary>
    private static GameRun Open(string extraSwitch, bool isMobile = false, ISaveFile? save = null)
    {
        var run = GameRun.Open(isMobile: isMobile, save: save, switches: $$"""
            { "{{extraSwitch}}": true, "ForceDayNumber": true, "Debug_CustomDayNumber": 2, "SkipOpeningShop": true,
              "UseDebug_ListCustomerOrdersForTheDay": true,
              "DebugList_CustomerOrdersForTheDay": [["Croissant", "Espresso"], ["Espresso", "Croissant"]] }
            """);
        run.Play(1);
        return run;
    }

    private static GameRun AtTheTill(string payment, bool isMobile = false)
    {
        var run = Open(payment, isMobile);
        run.Player.WaitForCustomer();
        run.Player.StepUpToTill();
        return run;
    }

    private static GameRun Paying(string payment, bool isMobile = false)
    {
        var run = AtTheTill(payment, isMobile);
        run.Player.EnterOrder();
        run.Player.TakePayment();
        return run;
    }
}
