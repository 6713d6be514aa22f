/*
 * Plays whole games with the developer switches on and drives the debug menu as a person would, by
 * key, click and caption. Each test opens its own run from a saved morning or a bare scene, acts
 * through it, and then reads the result from the managers' static instances. Those instances
 * belong to the open run, so nothing may be read before the run is opened, and the run is disposed
 * at the end of the test. Effects that need game time are waited for with a limit instead of being
 * asserted at once.
 */
using CornerCup.Content.Equipment;
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.DevTools;

public sealed class DebugMenuTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows whichever run the current test has opened; a
    /// cached copy would outlive its run.
    /// </summary>
    private static PlayerDataManager Progress => PlayerDataManager.instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShortcutsWorkOnlyWithSwitches(bool hasSwitches)
    {
        // An empty object still counts as having switches; null is what leaves them out. The same
        // keys are pressed in both cases, so the second case shows that they do nothing to
        // experience, time or cursor.
        using var run = Saves.Continue(Saves.Morning(), switches: hasSwitches ? "{}" : null, withLessons: true);
        run.Press(Key.Space);
        Assert.Equal(hasSwitches ? 500 : 0, Progress.CurrentShopExp);

        // The key is reported down and left down for one tick, because the speed of 10 lasts only
        // while it is held. The full press that follows ends with the key up, which must bring the
        // scale back to 1.
        run.World.Input.ReportKey(Key.E, isDown: true);
        run.Tick();
        Assert.Equal(hasSwitches ? 10 : 1, run.World.Time.Scale);
        run.Press(Key.E);
        Assert.Equal(1, run.World.Time.Scale);

        run.Press(Key.Tab);
        Assert.Equal(hasSwitches, run.World.Display.Cursor != CursorMode.Captured);
        run.Press(Key.Tab);
        Assert.True(run.World.Display.Cursor == CursorMode.Captured && PlayerMovement.instance.canMove);
    }

    [Fact]
    public void FastForwardDoesNotUndoAPause()
    {
        // Pausing sets the time scale to 0. Pressing and releasing the fast-forward key would
        // normally end by setting it to 1, which here would set a paused game running.
        using var run = Saves.Continue(Saves.Morning());
        run.Press(Key.Escape);
        run.Press(Key.E);
        Assert.Equal(0, run.World.Time.Scale);
    }

    /// <summary>A hired cashier takes longer over a payment than the loop's beat, and the loop waits for it.</summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(false, """ "Key_HiringState_StartDay": true, "HiringEntryID": 1, "OrdersAmount_Taken_ByCashier": 0 """)]
    public void TheAutomaticLoopCarriesADayToItsEnd(bool isMobile, string morning)
    {
        // Starting from no money makes the final sum the day's takings alone. Eight orders at 3 to
        // 8 each give the accepted range of 24 to 64, which leaves room for whatever the customers
        // happen to order.
        using var run = Saves.Continue(
            Saves.Morning(money: 0, level: 4, more: morning), isMobile,
            """{ "SkipOpeningShop": true, "FastEatingCustomers": true }""");
        // On mobile the menu is opened by its on-screen button, so that path is covered as well as
        // the key.
        if (isMobile)
            run.Player.ClickText("Debug (Tab)");
        else
            run.Press(Key.Tab);
        run.Player.ClickText("Automatic orders");

        run.PlayUntil("the day's end", () => GameManager.instance.canGoHome, 400);
        Assert.Equal(8, OrdersManager.instance.CurrentIndexOrders);
        Assert.InRange(Progress.CurrentMoney, 8 * 3, 8 * 8);
    }

    [Fact]
    public void TheButtonsDoWhatTheySay()
    {
        // Ice is listed twice so that one delivery must bring two boxes, one for each entry and
        // not one for each kind.
        using var run = Saves.Continue(Saves.Morning(money: 0), switches: """{ "List_Debug_ShopItems": ["Ice", "Ice"] }""");
        // The walking speed is read before any button is clicked, since the later checks compare
        // against it: four times as fast after one click, and exactly as before after the next.
        var (player, walk) = (run.Player, PlayerMovement.instance.WalkSpeed);
        run.Play(1);
        run.Press(Key.Tab);

        // The order matters, as the clicks share one game. The toggles come in pairs that undo
        // each other, and ending the day comes last because it closes the shop day. The save is
        // deleted before that, yet the day still moves from 2 to 3, so the running game does not
        // depend on the file.
        Click("+$25", () => Progress.CurrentMoney == 25);
        Click("Deliver boxes", () => Boxes(run, ItemType.Ice) == 2);
        Click("Milk Carton", () => Boxes(run, ItemType.Milk_Carton) == 1);
        Click("Add dirt", () => CleaningManager.instance.CurrentDirtinessLevel > 0);
        Click("Lock or unlock items", () => !Bar.instance.FridgeDoor.IsUsable);
        Click("Lock or unlock items", () => Bar.instance.FridgeDoor.IsUsable);
        Click("Fast or normal legs", () => PlayerMovement.instance.WalkSpeed == 4 * walk);
        Click("Fast or normal legs", () => PlayerMovement.instance.WalkSpeed == walk);
        Click("On or off: HUD", () => !GameManager.instance.CanvasGroup_InGameUI_HUDInfos.Active);
        Click("Serve the paid order", () => OrdersManager.instance.List_CurrentItemServed.Count == 0);
        Click("Delete the save", () => !run.World.Saves.FileExists);
        Click("End the day", () => GameManager.instance.Popup_DayReport.Active);
        player.Click("INTERFACE/Interface_OK");
        player.WaitUntil("the next day", () => GlobalVariablesManager.CurrentDayNumber == 3);

        // Waits up to five seconds for the effect, and the caption in the message tells which
        // button failed.
        void Click(string caption, Func<bool> effect)
        {
            player.ClickText(caption);
            player.WaitUntil($"the effect of \"{caption}\"", effect, 5);
        }
    }

    [Fact]
    public void TheSecondPageChangesMoneyExperienceAndDirt()
    {
        // The rows run in order and build on each other. Earnings and spending are totalled apart:
        // 1000 + 25.99 earned gives 1025.99, taking 1000 leaves a balance of 25.99, and taking
        // 25.99 more brings the spending to 1025.99. Filling up the dirt leaves three spots,
        // clearing the level keeps them, and one sweep leaves two. The comparisons are exact, so
        // the sums must come out as the very floats written here.
        using var run = Saves.Continue(Saves.Morning(money: 0), switches: "{}");
        var (player, dirt) = (run.Player, CleaningManager.instance);
        run.Play(1);
        run.Press(Key.Tab);
        player.ClickText("Money, XP, dirt \u203A");

        (string Caption, Func<bool> Effect)[] buttons =
        [
            ("+100 XP", () => Progress.CurrentShopExp == 100),
            ("+500 XP", () => Progress.CurrentShopExp == 600),
            ("+$1000", () => Progress.CurrentMoney == 1000),
            ("+$25.99", () => Progress.CurrentMoneyEarned_ForTheDay == 1025.99f),
            ("\u2212$1000", () => Progress.CurrentMoneyToSave == 25.99f),
            ("\u2212$25.99", () => Progress.CurrentMoneySpent_ForTheDay == 1025.99f),
            ("Dirt +10%", () => dirt.CurrentDirtinessLevel == 0.1f),
            ("Dirt to the full", () => dirt.List_CurrentDirtySpotsSpawned.Count == 3),
            ("Dirt to none (spots stay)", () => dirt.CurrentDirtinessLevel == 0 && dirt.List_CurrentDirtySpotsSpawned.Count == 3),
            ("Sweep one spot", () => dirt.List_CurrentDirtySpotsSpawned.Count == 2),
        ];
        foreach (var (caption, effect) in buttons)
        {
            player.ClickText(caption);
            player.WaitUntil($"the effect of \"{caption}\"", effect, 5);
        }

        player.ClickText("\u2039 Back");
        player.ClickText("End the day");
        player.WaitUntil("the day's report", () => GameManager.instance.Popup_DayReport.Active, 5);
    }

    /// <summary>
    /// The corners are left and top in turn for each button. Three supplies give (10, 100), (10,
    /// 190) and (330, 100): the first column takes the odd one, rows are 90 apart and columns 320.
    /// </summary>
    [Theory]
    [InlineData(""" "Ice", "Cookie" """, new[] { 10f, 100, 330, 100 })]
    [InlineData(""" "Ice", "Cookie", "Muffin" """, new[] { 10f, 100, 10, 190, 330, 100 })]
    public void TheSpawnTableFillsTwoColumnsTopToBottom(string supplies, float[] corners)
    {
        using var run = Saves.Continue(
            Saves.Morning(), switches: $$"""{ "List_All_ShopItems_For_Spawning_Table": [{{supplies}}] }""");
        var buttons = DebugManager.instance.Panel!.SpawnTable.Children.OfType<Button>();
        Assert.Equal(corners, buttons.SelectMany(button => new[] { button.Margin.Left, button.Margin.Top }));
    }

    [Fact]
    public void TheStartUpSwitchesTakeEffectInTurn()
    {
        // The moments are chosen to fall between the effects. By 4.5 seconds the box has come and
        // the menu button is hidden while the walk is still at full speed; two seconds later the
        // walk has slowed to 0.75.
        using var run = Saves.Continue(Saves.Morning(), switches: """
            {
              "DeliverOnStartGame": true, "List_Debug_ShopItems": ["Ice"],
              "Hide_Debug_Button_After_Delay_On_Start": true, "Slow_Walk_Speed": true
            }
            """);
        run.Play(4.5f);
        Assert.Equal(1, Boxes(run, ItemType.Ice));
        Assert.False(DebugManager.instance.Panel!.Button_ToggleDebugMenu.Active);
        Assert.Equal(1, PlayerMovement.instance.Options_WalkSpeed_Multiplier);

        run.Play(2);
        Assert.Equal(0.75f, PlayerMovement.instance.Options_WalkSpeed_Multiplier);
        // Nothing is asserted after this call, which only has to return without throwing for such
        // an index.
        DebugManager.instance.OnClick_Button_EnableDisableTestObjects(99);
    }

    /// <summary>
    /// Two scoop flavours count as two scoops, while milk makes a soft serve, which has a scoop
    /// count of 0. Either way the recipient must end up usable.
    /// </summary>
    [Theory]
    [InlineData(""" "Scoop_Chocolate", "Scoop_Chocolate" """, 2, false)]
    [InlineData(""" "Milk" """, 0, true)]
    public void TheBackRoomCanBeginWithAnIceCream(string flavours, int scoops, bool isSoftServe)
    {
        using var run = GameRun.Open(SceneNames.BackRoom, $$"""
            { "Force_Add_Ingredient_In_Recipient": true, "List_Ingredient_To_Add_In_Recipient": [{{flavours}}] }
            """);
        run.Play(2);
        var filled = DebugManager.instance.RecipientBase!;
        Assert.Equal((scoops, isSoftServe, true), (filled.NumberOfScoops_InCup, filled.isFullSoftServe, filled.IsUsable));
    }

    /// <summary>
    /// Counts only boxes that are running, so a package that merely exists in the world does not
    /// pass for a delivery.
    /// </summary>
    private static int Boxes(GameRun run, ItemType kind) =>
        run.World.All<DeliveryPackage>().Count(box => box.IsRunning && box.ItemTypeInDeliveryPackage == kind);
}
