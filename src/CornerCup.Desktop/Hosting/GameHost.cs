using System.Runtime.InteropServices;
using CornerCup.Desktop.Rendering;
using static SDL.SDL3;

namespace CornerCup.Desktop.Hosting;

/// <summary>Runs a world in a window.</summary>
public sealed class GameHost : IDisposable
{
    private const int MinimisedRate = 10;

    private readonly World world;
    private readonly GameWindow window = new(isHidden: false);
    private readonly WindowControl control;
    private readonly EventPump events;
    private readonly Speakers speakers;

    /// <summary>Call before the world's first frame, so that its settings find the real monitor.</summary>
    public GameHost(World world)
    {
        this.world = world;
        control = new WindowControl(window);
        events = new EventPump(window, world);
        speakers = new Speakers(world.Audio);
        control.Describe(world.Display);
        Log.Info($"Drawing with {Gpu.Name}.");
    }

    /// <summary>The system's language as a tag such as "pt-BR".</summary>
    public static unsafe string SystemLocale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 }
                ? $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}".TrimEnd('-')
                : "en";
        }
    }

    public Renderer Renderer { get; } = new();

    /// <summary>Leaves the window as it opened, whatever mode and resolution the settings ask for.</summary>
    public bool KeepsWindowSize { get; init; }

    private float FrameRate => world.Display switch
    {
        _ when events.IsMinimised => MinimisedRate,
        { VSync: true } display => control.CanSync ? 0 : Math.Max(display.Desktop.RefreshRate, 60),
        var display => display.FrameLimit,
    };

    public void Run()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, EventPump.QuitInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EventPump.QuitInGoodOrder);
        var clock = new FrameClock();
        for (var seconds = 0f; !world.HasQuit; seconds = clock.EndFrame(FrameRate))
            PlayFrame(seconds);
    }

    public void PlayFrame(float seconds)
    {
        events.Pump();
        if (world.HasQuit)
            return;

        // A phone stops an app that is in the background; a PC plays on.
        var isStopped = events.IsMinimised && world.Options.IsMobileDevice;
        speakers.IsPaused = isStopped;
        if (!isStopped)
            world.Tick(seconds);
        if (!KeepsWindowSize)
            control.FollowShape(world.Display);
        control.Follow(world, events.HasFocus);
        if (events.IsMinimised)
            return;

        Renderer.Draw(world, output: null);
        window.Present();
    }

    public void Dispose()
    {
        speakers.Dispose();
        window.Dispose();
    }
}
