using CornerCup.Engine.Input;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;

namespace CornerCup.Tests;

/// <summary>Shops to start a test from.</summary>
internal static class Saves
{
    /// <summary>The morning of day 2, as the end of day 1 leaves it. More keys are given as JSON members.</summary>
    public static MemorySaveFile Morning(float money = 200, int level = 1, string more = "") => new()
    {
        Text = $$"""
            {
              "CurrentDay": 2, "hasPlayedEnoughForContinue": true,
              "CurrentMoney": {{money}}, "CurrentMoney_StartOfDay": {{money}},
              "CurrentShopLevel": {{level}}, "CurrentShopLevel_StartOfDay": {{level}}
              {{(more == "" ? "" : "," + more)}}
            }
            """,
    };

    public static GameRun Continue(ISaveFile save, bool isMobile = false, string? switches = null, bool withLessons = false)
    {
        var run = GameRun.Open(save: save, isMobile: isMobile, switches: switches, withLessons: withLessons);
        run.Player.WaitForControl();
        return run;
    }

    /// <summary>Closes the window at this very frame, and starts the program again.</summary>
    public static GameRun Reopen(this GameRun run, string? switches = null)
    {
        run.World.Quit();
        run.Dispose();
        return Continue(run.World.Options.SaveFile, run.World.Options.IsMobileDevice, switches);
    }

    public static void RestartDay(this GameRun run)
    {
        var today = GameManager.instance;
        run.Press(Key.Escape);
        run.Click("PAUSE/Pause_RESTART_DAY");
        run.Click("INTERFACE/Interface_YES");
        run.PlayUntil("the morning", () => today.IsDestroyed && !LoadingScreenManager.instance.isInLoadingScreen);
    }
}
