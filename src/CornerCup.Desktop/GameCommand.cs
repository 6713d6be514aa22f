using System.CommandLine;
using CornerCup.Content.Scenes;
using CornerCup.Desktop.Hosting;
using CornerCup.Engine.Storage;

namespace CornerCup.Desktop;

/// <summary>The program's command line, and starting the game as it asks.</summary>
internal sealed class GameCommand : RootCommand
{
    private readonly Option<string> platform = new("--platform")
    {
        Description = "The device to behave as; on mobile the mouse is a finger.",
    };
    private readonly Option<string> dataDirectory = new("--data-dir") { Description = "Where save.json and game.log go." };
    private readonly Option<string> scene = new("--scene") { Description = "Open a scene directly." };
    private readonly Option<bool> editor = new("--editor") { Description = "Behave as inside the editor." };
    private readonly Option<string> switches = new("--switches")
    {
        Description = "A JSON file of developer switches, by field name.",
    };
    private readonly Option<bool> playTest = new("--play-test") { Description = "Put the play-test marker in the boot scene." };

    public GameCommand()
        : base("Corner Cup, a first-person coffee-shop game.")
    {
        platform.AcceptOnlyFromAmong("pc", "mobile");
        foreach (var option in new Option[] { platform, dataDirectory, scene, editor, switches, playTest })
            Options.Add(option);
        SetAction(Play);
    }

    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "CornerCup");

    private static T Attempt<T>(string failure, Func<T> useDisk)
    {
        try
        {
            return useDisk();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"{failure}: {fault.Message}");
        }
    }

    private int Play(ParseResult given)
    {
        var switchesJson = given.GetValue(switches) is { } file
            ? Attempt($"The switches file '{file}' cannot be read", () => File.ReadAllText(file))
            : null;
        var directory = given.GetValue(dataDirectory) ?? DefaultDataDirectory;
        Attempt($"The data folder '{directory}' cannot be made", () => Directory.CreateDirectory(directory));

        // Before the log is opened: a second copy must leave the first one's log alone too.
        using var folderLock = DataFolderLock.TryTake(directory);
        if (folderLock is null)
        {
            DataFolderLock.TellAlreadyOpen(directory);
            return 1;
        }

        GameLog.Open(directory);
        CornerCupGame.PrepareInBackground();

        var options = new WorldOptions
        {
            Seed = Random.Shared.Next(),
            SaveFile = new DiskSaveFile(directory),
            IsMobileDevice = given.GetValue(platform) == "mobile",
            IsEditor = given.GetValue(editor),
#if DEBUG
            IsDevelopmentBuild = true,
#endif
            SystemLocale = GameHost.SystemLocale,
        };
        Log.Info($"Starting with seed {options.Seed}.");
        var launch = new LaunchOptions { SwitchesJson = switchesJson, IsPlayTest = given.GetValue(playTest) };
        using var world = CornerCupGame.Start(options, launch with { Scene = given.GetValue(scene) ?? launch.Scene });
        using var host = new GameHost(world);
        host.Run();
        return 0;
    }
}
