using CornerCup.Engine.Input;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

/// <summary>
/// Plays the game through input alone. It may read the game's state to decide, but never calls a manager or moves an object,
/// so whatever it can do, a person can. Each skill returns when it is done, or throws a <see cref="StuckException"/>.
/// </summary>
/// <param name="playFrame">Plays one frame; by default, a sixtieth of a second with nothing drawn.</param>
public sealed partial class Autoplayer(World world, Action? playFrame = null)
{
    public const int FramesPerSecond = 60;

    private bool isReacting;
    private int controlsDown;

    /// <summary>
    /// Raised after every frame with nothing pressed, to deal with whatever may pop up. A reflex may use skills.
    /// </summary>
    public event Action? Reflexes;

    public World World => world;

    public IHands Hands { get; } = world.Options.IsMobileDevice ? new TouchHands(world) : new KeyboardHands(world.Input);

    public void Frame()
    {
        if (playFrame is null)
            world.Tick(1f / FramesPerSecond);
        else
            playFrame();
        if (isReacting || controlsDown > 0)
            return;

        isReacting = true;
        try
        {
            Reflexes?.Invoke();
        }
        finally
        {
            isReacting = false;
        }
    }

    public void WaitSeconds(float seconds) => Within(seconds, static () => false);

    /// <param name="what">Completes the sentence "Waited for …".</param>
    public void WaitUntil(string what, Func<bool> isSo, float seconds = 30)
    {
        if (!Within(seconds, isSo))
            throw Stuck($"Waited {seconds} s for {what}");
    }

    /// <summary>Plays on until something is so, and says whether that came about in time.</summary>
    public bool Within(float seconds, Func<bool> isSo)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            if (isSo())
                return true;
            Frame();
        }

        return isSo();
    }

    public void Press(Key key) => Pulse(isDown => world.Input.ReportKey(key, isDown));

    public void Press(Control control) => Pulse(isDown => Hands.Hold(control, isDown));

    /// <summary>Keeps a control down for as long as something else is done.</summary>
    public void Holding(Control control, Action meanwhile) => Pulse(isDown => Hands.Hold(control, isDown), meanwhile);

    public void Type(string text)
    {
        world.Input.ReportText(text);
        Frame();
    }

    /// <summary>A failure that says where the player was and what it held.</summary>
    public StuckException Stuck(string problem)
    {
        var where = PlayerManager.Existing is null ? "" : $", at {Feet:0.00}, holding {Held?.ToString() ?? "nothing"}";
        return new StuckException(
            $"{problem} (frame {world.Time.Frame} of seed {world.Options.Seed}, scene {world.SceneName}{where}).");
    }

    private void Pulse(Action<bool> set, Action? meanwhile = null)
    {
        set(true);
        controlsDown++;
        try
        {
            Frame();
            meanwhile?.Invoke();
        }
        finally
        {
            controlsDown--;
            set(false);
        }

        Frame();
    }
}
