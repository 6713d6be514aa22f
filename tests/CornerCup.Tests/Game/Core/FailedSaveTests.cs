/*
 * Runs the game on a disk that is full and checks each way of leaving it: pause menu, window, back
 * key and the end of a day. The constructor loads the morning's 200, takes 12.50 away in memory
 * and then fills the disk, so 200 in the save means that nothing was written and 187.50 that a
 * write got through. A failed save raises UnsavedProgressQuestion, and the tests answer it by
 * trying again, going on regardless or closing the window. Freeing the disk between two answers
 * lets the next write succeed.
 */
using CornerCup.Content.Scenes;
using CornerCup.Engine.Graphics;
using CornerCup.Engine.Input;
using CornerCup.Game.Core;

namespace CornerCup.Tests.Game.Core;

/// <summary>A disk that fills up while the day is played: the player sees it, and nothing saved before is lost.</summary>
public sealed class FailedSaveTests : IDisposable
{
    private readonly FillableSaveFile disk = new(Saves.Morning());
    private GameRun run;

    public FailedSaveTests()
    {
        run = Saves.Continue(disk);
        // Announced beforehand, as the full disk makes the game log this error.
        run.ExpectError("The save could not be written");
        PlayerDataManager.instance.RemoveMoney(12.5f);
        disk.IsFull = true;
    }

    private static UnsavedProgressQuestion Question => UnsavedProgressQuestion.instance;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("PAUSE/Pause_QUIT_TO_DESKTOP", "PAUSE/Pause_QUIT_ANYWAY")]
    [InlineData("PAUSE/Pause_QUIT_TO_MENU", "INTERFACE/Interface_CONTINUE_ANYWAY")]
    public void QuittingAsksUntilATryAgainSucceeds(string quit, string goOn)
    {
        run.Press(Key.Escape);
        run.Click(quit);
        // This try is made while the disk is still full, so the question has to come back.
        run.Click("INTERFACE/Interface_TRY_AGAIN");
        run.Play(2);

        Assert.True(Question.IsAsking);
        // The button to go on is worded after the destination: quitting for the desktop,
        // continuing for the menu.
        Assert.Equal(goOn, Question.Button_GoOn_Text.Term);
        Assert.Equal(SceneNames.Game, run.World.SceneName);
        Assert.Equal(200, disk.Saved("CurrentMoney", 0f));

        disk.IsFull = false;
        run.Click("INTERFACE/Interface_TRY_AGAIN");
        // Covers both cases: one ends the game, the other arrives at the menu.
        run.PlayUntil("the game to be left", () => run.World.HasQuit || run.World.SceneName == SceneNames.Menu);
        Assert.Equal(187.5f, disk.Saved("CurrentMoney", 0f));
    }

    /// <summary>Closed in play, over the pause window, or over the settings opened from it.</summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, "MENU/Menu_OPTIONS")]
    public void ClosingTheWindowAsksLikeQuittingToTheDesktop(bool isPaused, string? opened)
    {
        if (isPaused)
            run.Press(Key.Escape);
        if (opened is not null)
            run.Click(opened);

        run.Play(1);
        run.World.RequestClose();
        run.Play(2);

        Assert.True(Question.IsAsking);
        Assert.Equal("PAUSE/Pause_QUIT_ANYWAY", Question.Button_GoOn_Text.Term);
        // A captured mouse couldn't click an answer.
        Assert.NotEqual(CursorMode.Captured, run.World.Display.Cursor);
        Assert.False(run.World.HasQuit);
        Assert.Equal(200, disk.Saved("CurrentMoney", 0f));

        disk.IsFull = false;
        run.Click("INTERFACE/Interface_TRY_AGAIN");
        run.PlayUntil("the game to end", () => run.World.HasQuit);
        Assert.Equal(187.5f, disk.Saved("CurrentMoney", 0f));
    }

    [Fact]
    public void ThePhonesBackKeyAsksLikeQuittingToTheDesktop()
    {
        // The constructor's run is a desktop one, so it is replaced by a mobile one on the same
        // disk. That disk is still full, which leaves the save at 200, and the money has to be
        // taken away again because the first deduction lived only in the closed run.
        run.Dispose();
        run = Saves.Continue(disk, isMobile: true);
        run.ExpectError("The save could not be written");
        PlayerDataManager.instance.RemoveMoney(12.5f);
        // Escape stands for the back key, which on a phone asks at once, with no pause menu
        // between.
        run.Press(Key.Escape);
        run.Play(2);

        Assert.True(Question.IsAsking);
        Assert.False(run.World.HasQuit);

        disk.IsFull = false;
        run.Click("INTERFACE/Interface_TRY_AGAIN");
        run.PlayUntil("the game to end", () => run.World.HasQuit);
        Assert.Equal(187.5f, disk.Saved("CurrentMoney", 0f));
    }

    /// <summary>Whatever raised the question, closing the window while it is up is the player's answer.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("PAUSE/Pause_QUIT_TO_DESKTOP")]
    [InlineData("PAUSE/Pause_QUIT_TO_MENU")]
    public void ClosingTheWindowWhileAskedQuitsAtOnce(string? quit)
    {
        // Without a button to click, the question is raised by a first request to close the
        // window.
        if (quit is null)
        {
            run.World.RequestClose();
        }
        else
        {
            run.Press(Key.Escape);
            run.Click(quit);
        }

        // The second request counts as an answer only once the question is up, so the test waits
        // for it.
        run.PlayUntil("the question", () => Question.IsAsking);
        run.World.RequestClose();

        // No time is played after the request: the game must have quit within the call.
        Assert.True(run.World.HasQuit);
        Assert.Equal((2, 200f), (disk.Saved("CurrentDay", 0), disk.Saved("CurrentMoney", 0f)));
    }

    [Fact]
    public void QuittingAnywayLeavesTheLastSaveAsItWas()
    {
        run.Press(Key.Escape);
        run.Click("PAUSE/Pause_QUIT_TO_DESKTOP");
        run.Click("PAUSE/Pause_QUIT_ANYWAY");
        run.PlayUntil("the game to end", () => run.World.HasQuit);

        // The day and the 200 are those of the morning, so the 12.50 spent is given up knowingly.
        Assert.Equal((2, 200f), (disk.Saved("CurrentDay", 0), disk.Saved("CurrentMoney", 0f)));
    }

    [Fact]
    public void TheEndOfADayThatCannotBeSavedIsSeenAndTheNextDayGoesOnFromWhatTheGameHolds()
    {
        GameManager.instance.Debug_EndOfTheDay();
        run.Click("INTERFACE/Interface_OK");
        // Going on without a save takes the game to day 3 with the 187.50 it holds in memory,
        // while the disk stays on day 2.
        run.Click("INTERFACE/Interface_CONTINUE_ANYWAY");
        run.Player.WaitForControl();
        Assert.Equal((3, 187.5f), (GlobalVariablesManager.CurrentDayNumber, PlayerDataManager.instance.CurrentMoney));
        Assert.Equal(2, disk.Saved("CurrentDay", 0));

        disk.IsFull = false;
        // The game is quit only after loading is over; by then the freed disk must have taken day
        // 3 and its money.
        run.PlayUntil("the loading screen to go", () => !LoadingScreenManager.instance.isInLoadingScreen);
        run.World.Quit();
        Assert.Equal((3, 187.5f), (disk.Saved("CurrentDay", 0), disk.Saved("CurrentMoney", 0f)));
    }
}
