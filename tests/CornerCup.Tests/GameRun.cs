using CornerCup.Content.Scenes;
using CornerCup.Engine.Input;
using CornerCup.Engine.Storage;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Tools;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests;

/// <summary>The game without a window. Any error line that the test has not asked for fails it.</summary>
public sealed class GameRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];

    private GameRun(Func<World> start)
    {
        Log.Written += Record;
        World = start();
    }

    public World World { get; }

    /// <summary>Plays this run through input alone.</summary>
    public Autoplayer Player => field ??= new Autoplayer(World, Tick);

    public IReadOnlyList<string> LogLines => lines;

    /// <summary>Opens one of the shipped scenes. Hand the same save to a second run to restart the program.</summary>
    /// <remarks>A shop that is opened directly skips the first day's lessons, unless they are asked for.</remarks>
    public static GameRun Open(
        string scene = SceneNames.Game,
        string? switches = null,
        ISaveFile? save = null,
        bool isMobile = false,
        int seed = 1,
        bool withLessons = false)
    {
        var launch = new LaunchOptions { Scene = scene, SwitchesJson = switches };
        var device = new WorldOptions { SaveFile = save ?? new MemorySaveFile(), IsMobileDevice = isMobile, Seed = seed };
        return Open(device, withLessons ? launch : launch.WithoutLessons());
    }

    public static GameRun Open(WorldOptions options, LaunchOptions launch) => new(() => CornerCupGame.Start(options, launch));

    /// <summary>A world with no scene, for small fixtures.</summary>
    public static GameRun Empty(WorldOptions? options = null) => new(() =>
    {
        GlobalVariablesManager.Init();
        return new World(options ?? new WorldOptions());
    });

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Tick()
    {
        World.Tick(FrameSeconds);
        FailOnErrors();
    }

    public void Play(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            Tick();
    }

    public void PlayUntil(string what, Func<bool> condition, float withinSeconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame * FrameSeconds < withinSeconds, $"Waited {withinSeconds} s for {what}.");
            Tick();
        }
    }

    /// <summary>Waits until a button with this term can be reached by the mouse, and clicks it.</summary>
    public void Click(string term)
    {
        Vector2? pixel = null;
        PlayUntil($"the button {term}", () => (pixel = PixelOfButton(term)) is not null);
        ClickAt(pixel!.Value);
    }

    public void ClickAt(Vector2 pixel)
    {
        World.Input.ReportMousePosition(pixel);
        Press(Key.MouseLeft);
    }

    public void Press(Key key)
    {
        World.Input.ReportKey(key, isDown: true);
        Tick();
        World.Input.ReportKey(key, isDown: false);
        Tick();
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        FailOnErrors();
    }

    private Vector2? PixelOfButton(string term) => World.Objects.OfType<Button>()
        .Where(button => button.IsVisible && button.IsInteractable && button.Caption?.Term == term)
        .Select(button => button.PixelAt(new Vector2(0.5f)) is { } pixel && World.Ui.WidgetAt(pixel) == button
            ? pixel : (Vector2?)null)
        .FirstOrDefault(pixel => pixel is not null);

    private void Record(LogLevel level, string line)
    {
        lock (lines)
        {
            lines.Add(line);
            if (level == LogLevel.Error && !expectedErrors.Exists(line.Contains))
                errors.Add(line);
        }
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0)
            return;

        var report = string.Join('\n', errors.Take(3));
        errors.Clear();
        Assert.Fail(report);
    }
}
