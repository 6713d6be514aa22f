using CornerCup.Engine.Audio;
using CornerCup.Engine.Input;
using CornerCup.Engine.Physics;
using CornerCup.Engine.Services;
using CornerCup.Engine.Storage;
using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;

namespace CornerCup.Engine.Scenes;

/// <summary>
/// One run of a game: its scenes, its time and the systems under them. It reads no clock and opens no window;
/// a host feeds it input and calls <see cref="Tick"/>. One world exists at a time.
/// </summary>
public sealed partial class World : IDisposable
{
    private const float LongestFrame = 0.1f;

    private static World? current;

    private bool isCloseRequested;

    private readonly Roster<IPhysicsStep> physicsSteps = new(static member => member.PhysicsStep());
    private readonly Roster<IUpdate> updates = new(static member => member.Update());
    private readonly Roster<IAnimate> animations = new(static member => member.Animate());
    private readonly Roster<ILateUpdate> lateUpdates = new(static member => member.LateUpdate());

    public World(WorldOptions options)
    {
        current?.Dispose();
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Saves = new SaveStore(options.SaveFile);
        Audio = new AudioSystem(Stage);
        Sequences = new SequenceRunner(Time);
        Ui = new UiSystem(this);
        Strings = new StringTables(Assets.PathOf("strings"), Ui.InvalidateAll);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    public Stage Stage { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public AudioSystem Audio { get; }

    public SaveStore Saves { get; }

    public StringTables Strings { get; }

    public UiSystem Ui { get; }

    public DeviceServices Services
    {
        get => field ?? throw new InvalidOperationException("No device services are plugged in.");
        set;
    }

    /// <summary>Raised once when the run ends in good order, while the scene is still whole.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>
    /// Raised when the player asks to close the window. A game that answers it may ask the player first, and ends the
    /// run itself; without an answer the run ends at once.
    /// </summary>
    public Signal CloseRequested { get; } = new();

    /// <summary>Raised with true when the game goes to the background, and with false when it is back.</summary>
    public Signal<bool> Backgrounded { get; } = new();

    public bool HasQuit { get; private set; }

    internal Random Random { get; }

    internal SequenceRunner Sequences { get; }

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Plays one frame that lasted the given real time.</summary>
    public void Tick(float seconds)
    {
        Time.Advance(Math.Clamp(seconds, 0, LongestFrame));
        LoadPendingScene();
        Input.Dispatch();
        Ui.FollowMouse();
        while (Time.TakePhysicsStep())
        {
            physicsSteps.VisitAll();
            Physics.Step();
        }

        Physics.DrawBodies(Time.PhysicsBlend);
        updates.VisitAll();
        Sequences.Resume();
        Tweens.Advance(Time);
        animations.VisitAll();
        lateUpdates.VisitAll();
        Stage.AimCamera(Time.UnscaledDelta);
        Audio.Advance(Math.Max(seconds, 0));
    }

    /// <summary>Ends the run, whether the game asked for it or the window was closed.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Quitting.Raise();
    }

    /// <summary>
    /// The player asks to close the window. The first request goes to whoever answers <see cref="CloseRequested"/>;
    /// a second one ends the run at once, so that the window can always be closed.
    /// </summary>
    public void RequestClose()
    {
        if (isCloseRequested || CloseRequested.HandlerCount == 0)
        {
            Quit();
            return;
        }

        isCloseRequested = true;
        CloseRequested.Raise();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Unload(static _ => true);
        Physics.Release();
        current = null;
    }

    internal void Enlist(Component component, bool isRunning)
    {
        physicsSteps.Set(component, isRunning);
        updates.Set(component, isRunning);
        animations.Set(component, isRunning);
        lateUpdates.Set(component, isRunning);
    }
}
