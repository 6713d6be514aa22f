/*
 * Writes a readable backup and a cut-off main save into a new temporary folder, then starts the
 * game on that folder through a disk save file. One test continues twice in a row and compares
 * day, money and warning prompt, while the other opens the menu scene and dismisses the notice
 * there. xUnit creates an instance per test, so the tests do not share a folder, and Dispose
 * deletes it with its contents.
 */
using CornerCup.Content.Scenes;
using CornerCup.Engine.Storage;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Tests.Game.Core;

/// <summary>A save that was damaged while the game was closed: the one before it is loaded, and the player is told once.</summary>
public sealed class RecoveredSaveTests : IDisposable
{
    private const string Restored = "WARNING/Warning_SAVE_RESTORED_FROM_BACKUP";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public RecoveredSaveTests()
    {
        File.WriteAllText(Path.Combine(folder, "save.json.bak"), Saves.Morning(money: 321).Text);
        // The JSON stops inside a property name and can't be parsed. Its day 5 also differs from
        // the day 2 expected below, so a value taken from here would show.
        File.WriteAllText(Path.Combine(folder, "save.json"), """{"CurrentDay": 5, "CurrentMo""");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheDayBeginsFromTheBackupWithAWarningThatIsGivenOnce()
    {
        using (var run = Saves.Continue(new DiskSaveFile(folder)))
        {
            Assert.Equal((2, 321f), (GlobalVariablesManager.CurrentDayNumber, PlayerDataManager.instance.CurrentMoney));
            Assert.Equal(Restored, GameManager.instance.WarningPrompt_Text.Term);
            Assert.True(GameManager.instance.WarningPromptUI.Active);
        }

        // The first run is disposed by now, so this start depends on what that run left in the
        // folder.
        using (Saves.Continue(new DiskSaveFile(folder)))
            Assert.NotEqual(Restored, GameManager.instance.WarningPrompt_Text.Term);
    }

    [Fact]
    public void TheMenuSaysItOverItself()
    {
        using var run = GameRun.Open(SceneNames.Menu, save: new DiskSaveFile(folder));
        bool IsSaid() => run.World.Objects.OfType<Label>().Any(label => label.Term == Restored && label.IsVisible);

        run.PlayUntil("the menu", () => MenuManager.Existing is { CanvasGroup_AllMenu.CatchesInput: true });
        Assert.True(IsSaid());
        run.Click("INTERFACE/Interface_OK");
        Assert.False(IsSaid());
    }
}
