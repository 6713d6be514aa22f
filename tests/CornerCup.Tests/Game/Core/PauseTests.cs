/*
 * Checks that pausing takes control from the player and gives back exactly what was there, and
 * that quitting or restarting from the pause menu leaves the right money in the save. Abilities
 * gathers what a pause touches into one tuple that can be compared before and after. The save
 * tests start from 200 and spend a known sum, so the amount read back tells which state was kept.
 */
using CornerCup.Engine.Input;
using CornerCup.Game.Core;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.Core;

public sealed class PauseTests
{
    [Fact]
    public void ContinueGivesBackExactlyWhatThePlayerHad()
    {
        using var run = Saves.Continue(Saves.Morning());
        // Played in order on one run, each starting from what the last one left: the third has to
        // switch interaction back on before it opens the laptop that the fourth closes.
        Action[] situations =
        [
            () => { },
            () => SimpleInteractManager.instance.SetIsInteractionEnabled(false),
            () =>
            {
                SimpleInteractManager.instance.SetIsInteractionEnabled(true);
                run.Player.OpenLaptop(Computer_Category.Shop);
            },
            run.Player.CloseLaptop,
        ];

        foreach (var enter in situations)
        {
            enter();
            var before = Abilities(run);
            run.Press(Key.Escape);
            Assert.Equal(
                (false, CursorMode.Confined, 0),
                (PlayerMovement.instance.canMove, run.World.Display.Cursor, run.World.Time.Scale));

            run.Click("MENU/Menu_CONTINUE");
            // Gives the pause menu time to go before the comparison.
            run.Play(0.5f);
            Assert.Equal(before, Abilities(run));
        }
    }

    [Fact]
    public void AReleaseThatComesDuringThePauseHoldsAfterIt()
    {
        using var run = Saves.Continue(Saves.Morning());
        PlayerManager.instance.SetPlayerMovement(false);
        run.Press(Key.Escape);
        // Movement was blocked when the pause began and is released during it. The release must
        // wait for the pause to end and then hold; bringing back the remembered block would leave
        // the player stuck.
        PlayerManager.instance.SetPlayerMovement(true);
        Assert.False(PlayerMovement.instance.canMove);

        run.Press(Key.Escape);
        Assert.True(PlayerMovement.instance.canMove);
    }

    [Theory]
    [InlineData("PAUSE/Pause_QUIT_TO_MENU")]
    [InlineData("PAUSE/Pause_QUIT_TO_DESKTOP")]
    public void QuittingSavesAndNoEscapeStopsIt(string button)
    {
        using var run = Saves.Continue(Saves.Morning());
        PlayerDataManager.instance.RemoveMoney(12.5f);
        run.Press(Key.Escape);
        run.Click(button);
        // Stops early once the game has quit; on the way to the menu all 200 presses are made.
        for (var press = 0; press < 200 && !run.World.HasQuit; press++)
        {
            run.Press(Key.Escape);
            // The player may be gone after the change of scene, and the pattern takes a missing
            // one as not moving.
            Assert.False(PlayerMovement.Existing is { canMove: true });
        }

        Assert.True(run.World.HasQuit || run.World.SceneName == SceneNames.Menu);
        Assert.Equal(187.5f, run.World.Saves.Get("CurrentMoney", 0f));
    }

    [Fact]
    public void EscapeDoesNothingWhileTheNextDayLoads()
    {
        using var run = Saves.Continue(Saves.Morning());
        LoadingScreenManager.instance.LoadGameScene();

        // The check stands inside the condition, so it is repeated throughout the loading and sees
        // what the previous press of Escape did.
        run.PlayUntil("the morning", () =>
        {
            Assert.False(PauseManager.instance.isPauseMenuOpen);
            run.Press(Key.Escape);
            return !LoadingScreenManager.instance.isInLoadingScreen;
        });
    }

    [Fact]
    public void NoSaveComesBeforeTheLoadOrAfterARestart()
    {
        var save = Saves.Morning();
        // Quits after a single tick, before the save has been loaded; the 200 read by the next run
        // shows that no empty state was written over it.
        using (var early = GameRun.Open(save: save))
        {
            early.Tick();
            early.World.Quit();
        }

        using var run = Saves.Continue(save);
        Assert.Equal(200, PlayerDataManager.instance.CurrentMoney);
        PlayerDataManager.instance.RemoveMoney(50);
        run.Press(Key.Escape);
        PauseManager.instance.OnClick_Button_RestartDay_Yes();
        run.World.Quit();
        // The fallback of -1 tells a saved 0 from a missing value. Without the restart the save
        // would hold 150 and 50.
        Assert.Equal(
            (200, 0), (run.World.Saves.Get("CurrentMoney", 0f), run.World.Saves.Get("CurrentMoneySpent_ForTheDay", -1f)));
    }

    [Fact]
    public void ARestartHoldsEvenIfTheGameIsClosedBeforeTheNextSave()
    {
        var run = Saves.Continue(Saves.Morning());
        PlayerDataManager.instance.RemoveMoney(50);
        // Reopening puts the 50 spent into the save, so the restart has to reach back beyond the
        // latest save to the morning.
        run = run.Reopen();
        run.Press(Key.Escape);
        PauseManager.instance.OnClick_Button_RestartDay_Yes();

        run = run.Reopen();
        Assert.Equal(200, PlayerDataManager.instance.CurrentMoney);
        // Spending 5 after the restart and reopening must give 195: the restart is done once and
        // doesn't undo later play.
        PlayerDataManager.instance.RemoveMoney(5);

        using var continued = run.Reopen();
        Assert.Equal(195, PlayerDataManager.instance.CurrentMoney);
    }

    /// <summary>
    /// Interaction counts only if it is enabled and not suspended, so a suspension left over from
    /// the pause shows up as a difference.
    /// </summary>
    private static (bool, bool, bool, CursorMode, float) Abilities(GameRun run) => (
        PlayerMovement.instance.canMove,
        MouseLook.instance.canLook,
        SimpleInteractManager.instance is { isInteractionEnabled: true, IsSuspended: false },
        run.World.Display.Cursor,
        run.World.Time.Scale);
}
