/*
 * Plays a new game from the boot scene through the whole first day, on a PC and on a phone, with a
 * real save on disk. A second run then opens the same folder and must continue on the second
 * morning without the welcome. The folder is all that links the two runs.
 */
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tests.Game.Tutorials;

public sealed class FirstDayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewcomerGetsFromAnEmptyFolderToTheSecondMorning(bool isMobile)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The first run is disposed before the second opens, so the second has to read what
            // was really written.
            using (var firstDay = GameRun.Open(SceneNames.Boot, save: new DiskSaveFile(folder.FullName), isMobile: isMobile))
                PlayFirstDay(firstDay);

            using var run = GameRun.Open(SceneNames.Boot, save: new DiskSaveFile(folder.FullName), isMobile: isMobile);
            run.Player.ShrugOffInterruptions();
            run.Player.Click("MENU/Menu_PLAY");
            run.Player.Click("MENU/Menu_CONTINUE");
            run.Player.WaitUntil("the second morning", () => run.Player.Sees("OBJECTIVES/Objective_OPEN_THE_SHOP"));
            Assert.Equal(2, GlobalVariablesManager.CurrentDayNumber);
            Assert.False(Tutorial_Welcome.instance.Popup_Welcome.Object.Active);
        }
        finally
        {
            // Runs after a failure too. The second run belongs to the try block and is therefore
            // disposed before its folder is deleted.
            folder.Delete(recursive: true);
        }
    }

    private static void PlayFirstDay(GameRun run)
    {
        var player = run.Player;
        player.ShrugOffInterruptions();
        player.StartNewGame();
        player.OpenShop();

        // The arrow shows the till once more, and at last the way home.
        var register = Tutorial_CashRegister.instance;
        // The arrow at the till is there for the first customer and must be gone when the second
        // one comes.
        player.WaitForCustomer();
        Assert.True(register.Arrow_CashRegister.Active);
        player.ServeCustomer();
        player.WaitForCustomer();
        Assert.False(register.Arrow_CashRegister.Active);
        player.WorkUntilClosing();
        // Closing time alone doesn't bring the arrow at once, hence the generous limit.
        player.WaitUntil("the arrow home", () => GameManager.instance.Arrow_Tutorial_EndOfDay_GoHome.Active, 180);
        player.WalkHome();
        // The day has to be slept through, as the next run expects to find day 2 in the save.
        player.SleepUntilMorning();
    }
}
