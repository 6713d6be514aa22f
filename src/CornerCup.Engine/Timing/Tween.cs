namespace CornerCup.Engine.Timing;

/// <summary>
/// A value moving over time. It dies with its target, and a new tween of the same property of the same target
/// replaces it (without its completion being called). It can be restarted at any time, even after it has ended.
/// </summary>
public sealed class Tween
{
    private readonly TweenRunner runner = World.Current.Tweens;
    private readonly float duration;
    private readonly Action<float> apply;
    private Action? readStart;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private float elapsed;
    private int loops = 1;
    private bool isBackAndForth;
    private bool isUnscaled;

    private Tween(IDestroyable target, string property, float duration, Action? readStart, Action<float> apply)
    {
        (Target, Property) = (target, property);
        (this.duration, this.readStart, this.apply) = (duration, readStart, apply);
        Play();
    }

    public bool IsPlaying { get; private set; }

    internal IDestroyable Target { get; }

    internal string Property { get; }

    internal bool IsListed { get; set; }

    /// <summary>Moves a value from whatever it is when the tween first plays to a goal.</summary>
    public static Tween Of<T>(
        IDestroyable target, string property, Func<T> read, Action<T> write, T goal, float seconds, Func<T, T, float, T> blend)
    {
        var start = goal;
        return new Tween(target, property, seconds, () => start = read(), t => write(t == 1 ? goal : blend(start, goal, t)));
    }

    public static Tween Of(
        IDestroyable target, string property, Func<float> read, Action<float> write, float goal, float seconds) =>
        Of(target, property, read, write, goal, seconds, float.Lerp);

    /// <summary>Hands the eased progress, from 0 to 1, to a callback.</summary>
    public static Tween Progress(IDestroyable target, string property, float seconds, Action<float> apply) =>
        new(target, property, seconds, null, apply);

    public Tween Eased(Ease shape) => With(ref ease, shape);

    public Tween Delayed(float seconds) => With(ref delay, seconds);

    /// <summary>Plays on real time, so also while the game is paused.</summary>
    public Tween Unscaled() => With(ref isUnscaled, true);

    /// <summary>Plays several times, or for ever when the count is negative.</summary>
    public Tween Looped(int count, bool backAndForth = false) => With(ref loops, count).With(ref isBackAndForth, backAndForth);

    public Tween Then(Action onCompleted) => With(ref completed, completed + onCompleted);

    /// <summary>Halts where it is. <see cref="Play"/> goes on from there.</summary>
    public Tween Stop()
    {
        IsPlaying = false;
        return this;
    }

    public void Play()
    {
        runner.Stop(Target, Property);
        IsPlaying = true;
        runner.Add(this);
    }

    /// <summary>Plays again from the value it first started at.</summary>
    public void Restart()
    {
        elapsed = 0;
        Play();
    }

    internal void Advance(GameTime time)
    {
        var step = isUnscaled ? time.UnscaledDelta : time.Delta;
        elapsed += step;
        if (step == 0 || elapsed < delay)
            return;

        readStart?.Invoke();
        readStart = null;
        var played = duration > 0 ? (elapsed - delay) / duration : Math.Max(loops, 1);
        var isOver = loops >= 0 && played >= loops - 1e-4f;
        var loop = isOver ? loops - 1 : (int)played;
        var progress = isOver ? 1 : played - loop;
        apply(ease.Apply(isBackAndForth && loop % 2 == 1 ? 1 - progress : progress));
        if (!isOver)
            return;

        Stop();
        completed?.Invoke();
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
