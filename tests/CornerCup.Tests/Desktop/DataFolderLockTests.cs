/*
 * Makes sure that a data folder serves one game at a time. One test holds the lock itself and
 * starts the real program on the same folder, reading its exit status and error output; the other
 * takes, loses and regains the lock within one process. Each test works in its own temporary
 * folder, deleted at the end.
 */
using System.Diagnostics;
using CornerCup.Desktop;

namespace CornerCup.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondGameOnTheFolderSaysSoAndLeavesTheFirstOneAlone()
    {
        // Both files are there beforehand, so a second game that rewrites one, or moves the log to
        // game.previous.log, is found out below.
        File.WriteAllText(Path.Combine(folder, "game.log"), "the first game's log\n");
        File.WriteAllText(Path.Combine(folder, "save.json"), """{"CurrentDay": 4}""");
        using (DataFolderLock.TryTake(folder))
        {
            var (status, said) = RunTheGame();
            Assert.Equal(1, status);
            Assert.Contains("already open", said);
        }

        Assert.Equal("the first game's log\n", File.ReadAllText(Path.Combine(folder, "game.log")));
        Assert.Equal("""{"CurrentDay": 4}""", File.ReadAllText(Path.Combine(folder, "save.json")));
        Assert.False(File.Exists(Path.Combine(folder, "game.previous.log")));
    }

    [Fact]
    public void TheFolderIsFreeAgainOnceItsGameHasEnded()
    {
        var first = DataFolderLock.TryTake(folder);
        Assert.NotNull(first);
        // A second try gives null while the first lock is held, even within the same process.
        Assert.Null(DataFolderLock.TryTake(folder));

        first.Dispose();
        using var second = DataFolderLock.TryTake(folder);
        Assert.NotNull(second);
    }

    /// <summary>The real program, where it has no display to show its message box on.</summary>
    private (int Status, string Said) RunTheGame()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "CornerCup"), ["--data-dir", folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Changes only the environment of the process to be started, not that of the tests.
        foreach (var display in (string[])["DISPLAY", "WAYLAND_DISPLAY"])
            start.Environment.Remove(display);
        // Fixes the language, because the test looks for the English words "already open".
        start.Environment["LANGUAGE"] = "en";
        using var game = Process.Start(start)!;
        // Reads until the game closes its error output. Waiting for the exit first could hang on a
        // full pipe.
        var said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(60_000), "The second game did not end.");
        return (game.ExitCode, said);
    }
}
