/*
 * Plays one day from a prepared save and pictures the messages that frame it: banner, pause menu,
 * warning, new level and report. All steps share one world, so each popup is answered before the
 * next step needs the player.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Shots;

/// <summary>The frame of a day, from its banner to its report.</summary>
internal static class DayShots
{
    public static void Take(Shoot shoot)
    {
        var save = new MemorySaveFile { Text = """{"CurrentDay": 2, "CurrentShopExp": 950, "CurrentMoney": 112.4}""" };
        var player = shoot.Open(save: save);
        shoot.Take("day-banner");
        TakePause(shoot, player);

        player.WalkTo(FloorPlan.GoHomeSpot);
        shoot.TakeSettled("day-warning");
        player.WalkTo(FloorPlan.PlayerStart);
        player.LookAt(FloorPlan.OpenSign);
        // Applied directly instead of being earned: 112.4 + 46.85 - 11 makes 148.25 in money, and
        // 950 + 100 makes 1050 in experience, which brings up the new level.
        PlayerDataManager.instance.AddMoney(46.85f);
        PlayerDataManager.instance.RemoveMoney(11);
        PlayerDataManager.instance.AddExp(100);
        shoot.TakeSettled("day-level-up");
        shoot.TakeSettled("day-level-up-news");
        player.Confirm(PlayerDataManager.instance.Popup_LevelUp);
        TakeEvening(shoot, player);
    }

    private static void TakePause(Shoot shoot, Autoplayer player)
    {
        PauseManager.instance.OpenPauseMenu();
        shoot.TakeSettled("pause");
        // The restart is asked for but declined, so the day goes on once the menu is closed.
        player.Click("PAUSE/Pause_RESTART_DAY");
        shoot.TakeSettled("pause-restart");
        player.Click("INTERFACE/Interface_NO");
        player.Click("MENU/Menu_CONTINUE");
    }

    private static void TakeEvening(Shoot shoot, Autoplayer player)
    {
        GameManager.instance.Hide_Objective_Message();
        // Allows going home without playing the day through.
        GameManager.instance.SetCanGoHome();
        shoot.TakeSettled("day-over");
        // The walk also ends once the question pops up, which may be before the spot is reached.
        player.WalkTo(FloorPlan.GoHomeSpot, orUntil: () => GameManager.instance.isShowingAPopup);
        shoot.TakeSettled("day-go-home");
        player.Click("INTERFACE/Interface_YES");
        player.WaitSeconds(1);
        shoot.TakeSettled("day-report");
    }
}
