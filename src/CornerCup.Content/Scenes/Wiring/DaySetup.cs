/*
 * Builds the HUD, the go-home question, the day's report and the level-up message, and hands them
 * to GameManager and PlayerDataManager together with the player and the places that customers walk
 * to. Build returns the HUD, so that other wiring, such as Checkout, can add to it.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Characters;
using CornerCup.Content.Items;
using CornerCup.Content.Player;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Content.Scenes;

/// <summary>Wires the day's frame: the HUD, the questions and the report, progress, and the pause menu.</summary>
public static class DaySetup
{
    public static HudScreen Build(SceneObject scene, PlayerRig player, People people, PostVolume picture)
    {
        var (hud, report, levelUp) = (new HudScreen(), new ReportScreen(), Popups.Message("hud-star"));
        var goHome = GoHomeQuestion();
        // The canvas and the managers below must get the same popups, or a manager would open one
        // that is on no canvas.
        Canvas.OnScreen("Day", ScreenOrder.Popups, goHome, report.Root, levelUp.Overlay());
        // Needs a PlatformManager in place before Build is called.
        PlatformManager.instance.InGame_TopPanel_HUD = hud.TopPanel;

        // The tray stations are copied into a new list, so stations added to people afterwards do
        // not reach the manager. The go-home arrow is set one unit above its spot.
        var game = scene.AddChild("Day").Add(new GameManager
        {
            Player = player.Body,
            StartSpawn = scene.AddChild("Start", FloorPlan.PlayerStart),
            BehindCounterDesk_LookAtTarget = people.BehindCounter,
            CustomerExitDestination = people.Exit,
            CustomerLeaveFrontDeskDestination = people.OffCounter,
            List_TrayDisposalStations = [.. people.TrayStations],
            GlobalVolume = picture,
            Arrow_Tutorial_EndOfDay_GoHome = GuideArrow.Build(scene, FloorPlan.GoHomeSpot + Vector3.UnitY),
            Crosshair = player.Hud.Crosshair,
            CanvasGroup_InGameUI_Controls = player.Hud.Controls,
            CanvasGroup_InGameUI_HUDInfos = hud.Layer,
            RectTransform_TopLeftPanel = hud.TopLeft,
            RectTransform_Objective = hud.Objective,
            Text_Objective_Message = hud.ObjectiveText,
            EndOfDay_PanelParent = hud.EndOfDay,
            WarningPromptUI = hud.Warning,
            WarningPrompt_Text = hud.WarningText,
            Popup_NewDayStart = hud.DayPopup,
            Popup_NewDayStart_DayText = hud.DayPopupText,
            Popup_GoHome = goHome,
            Popup_DayReport = report.Root,
            DayReport_TitleDayText = report.Heading,
            DayReport_TotalCustomersText = report.Customers,
            DayReport_TotalEarnedText = report.Earned,
            DayReport_TotalSpentText = report.Spent,
            DayReport_BalanceText = report.Balance,
        });
        // Connected only now, since the handler belongs to the manager just made.
        Zones.GoHome(scene).EventOnPlayerEnter += game.OnEnterTrigger_GoHome;
        AddProgress(scene.AddChild("Progress"), hud, levelUp);
        PauseScreen.Build(player.Actions.Pause);
        return hud;
    }

    /// <summary>
    /// The question is built before the GameManager that holds it, so its answers look up the
    /// instance when a button is pressed.
    /// </summary>
    private static Widget GoHomeQuestion() => Popups.Question(
        "hud-moon",
        "END_OF_DAY/EndOfDay_GO_HOME",
        "END_OF_DAY/EndOfDay_CLOSE_THE_SHOP_FOR_TODAY",
        onYes: () => GameManager.instance.OnClickButton_GoHome_YES(),
        onNo: () => GameManager.instance.OnClickButton_GoHome_NO());

    private static void AddProgress(SceneObject home, HudScreen hud, Popup_Base levelUp) => home.Add(new PlayerDataManager
    {
        CurrentMoney_Text = hud.Money,
        CurrentDay_Text = hud.Day,
        CurrentShopLevel_Text = hud.Level,
        FillAmount_ProgressExp = hud.Experience,
        Icon_LevelUp = hud.LevelUpBadge,
        Popup_LevelUp = levelUp,
    });
}
