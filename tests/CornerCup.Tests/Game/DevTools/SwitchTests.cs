/*
 * Checks developer switches by the state they leave in a running game. A table pairs each piece of
 * switch JSON with a condition on the world; one test opens a game for each entry and expects its
 * condition to hold, and another opens a game with no switches and expects them all to fail. The
 * switches that forgive mistakes at the till need a customer, so they are played through in a test
 * of their own.
 */
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.DevTools;

/// <summary>The switches that no other test leans on.</summary>
public sealed class SwitchTests
{
    /// <summary>Each is so a few seconds into the second day, in the editor, and is not so without its switches.</summary>
    private static readonly Dictionary<string, Func<World, bool>> Effects = new()
    {
        [""" "ForceLevel": true, "Debug_CustomLevel": 7 """] = _ => PlayerDataManager.instance.CurrentShopLevel == 7,
        [""" "ForceDayNumber": true, "Debug_CustomDayNumber": 0, "SkipShowDayStart": true """] =
            _ => !GameManager.instance.Popup_NewDayStart.Active,
        [""" "Debug_ForcePlatform": "Mobile" """] =
            _ => GlobalVariablesManager.IsMobile && PlayerMovement.instance.UseMobileInput,
        [""" "ShowAdsInEditor": true """] = _ => !Advertising.GrantsWithoutVideo,
        [""" "UseDebugLanguage": true, "Debug_Language": "German" """] = world => world.Strings.Language == "German",
        [""" "UseSmoothCameraMovement_ForTrailer": true """] = _ => MouseLook.instance.smoothTime == 15,
        [""" "Force_MaxNumber_OfOrdersPerDay": true """] = _ => OrdersManager.instance.MaxOrdersPerDay == 10,
        [""" "UseFastDelivery": true """] = _ => DeliveryManager.instance.DeliveryTime == 3,
        [""" "Force_MaxNumber_Orders_TakenByCashier": true """] =
            _ => HiringManager.instance.MaxOrdersAmount_Taken_ByCashier == 2,
        [""" "ShowDebugMenuInEditor": true """] = _ => DebugManager.instance.Panel!.DebugMenu.Active,
        [""" "Force_MaxFramerate_InEditor": true """] = world => world.Display.FrameLimit == 200,
        [""" "Dont_Save_OR_Load_Data": true """] = _ => !PlayerDataManager.instance.SaveAllData(isEndOfDay: false),
        [""" "DeliverOnStartGame": true, "DeliveryDropInFrontOfPlayer": true """] = world => world.All<DeliveryPackage>().Any(
            box => box.IsRunning && Vector3.Distance(box.Object.Position, GameManager.instance.Player.Position) < 3),
    };

    /// <summary>
    /// The JSON text is both the name of the case and the key by which the test finds its condition
    /// again. A new entry in the table is therefore picked up by both tests without further work.
    /// </summary>
    public static TheoryData<string> EverySetting => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(EverySetting))]
    public void ASwitchHasItsEffect(string setting)
    {
        // The doubled braces become the literal ones around the object, so "UseFastDelivery": true
        // turns into {"UseFastDelivery": true}.
        using var run = OpenInEditor($"{{{setting}}}");
        Assert.True(Effects[setting](run.World));
    }

    /// <summary>
    /// Guards the table against conditions that hold anyway and would prove nothing. All of them
    /// run in turn against one world, and one of them really saves, so a condition must not disturb
    /// those after it.
    /// </summary>
    [Fact]
    public void WithoutItsSwitchNoEffectShows()
    {
        using var run = OpenInEditor("{}");
        Assert.All(Effects, effect => Assert.False(effect.Value(run.World)));
    }

    [Fact]
    public void TheTillsSwitchesForgiveAWrongEntryWrongChangeAndAWrongDrink()
    {
        // Each step makes one mistake that a switch has to forgive. The order is confirmed with
        // nothing rung up, 10.01 is counted out whatever change is due, and the cup is served
        // straight from the stack with nothing in it.
        using var run = Saves.Continue(Saves.Morning(), switches: """
            {
              "SkipOpeningShop": true, "ForceDollarBillPayment": true, "AutoConfirmCorrectOrder": true,
              "AutoGiveCorrectChangeOnConfirmOrder": true, "CustomerAcceptAnyOrder": true, "isMoreXP": true
            }
            """);
        var player = run.Player;
        player.StepUpToTill();
        player.Click("CASH_REGISTER/CashRegister_NEW_ORDER");
        player.Click("CASH_REGISTER/CashRegister_CONFIRM_ORDER");
        player.TakePayment();
        player.CountOut(10.01f);
        player.Click("CASH_REGISTER/CashRegister_GIVE_CHANGE");
        player.LeaveTill();
        player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        player.Serve();
        run.Play(4);

        // The order counts as done in spite of the mistakes, and with isMoreXP on this single
        // order is enough to reach level 2.
        Assert.Equal((1, 2), (OrdersManager.instance.CurrentIndexOrders, PlayerDataManager.instance.CurrentShopLevel));
    }

    /// <summary>
    /// The caller owns the run and must dispose of it.
    /// </summary>
    private static GameRun OpenInEditor(string switches)
    {
        var run = GameRun.Open(
            new WorldOptions { IsEditor = true, SaveFile = Saves.Morning() },
            new LaunchOptions { Scene = SceneNames.Game, SwitchesJson = switches });
        // Long enough for the start-up effects to show, and short enough that the new day's popup
        // is still up without its switch; the test without switches relies on that.
        run.Play(2.5f);
        return run;
    }
}
