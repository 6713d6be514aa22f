/*
 * Holds the clip time and the fade's age, which run separately: Rate affects only the first.
 * Advance changes the struct itself, so the layer must call it on the stored element, not on a
 * copy.
 */
namespace CornerCup.Engine.Animation;

/// <summary>A state being played: how far it has come and how far it has faded in.</summary>
internal struct Playback(AnimatorState state, float fade, float time = 0)
{
    private float age;
    private bool hasMoved;

    public readonly AnimatorState State => state;

    public float Time { get; private set; } = time;

    /// <summary>
    /// A fade of zero gives full weight at once and never reaches the division.
    /// </summary>
    public readonly float Weight => age >= fade ? 1 : Ease.InOutSine.Apply(age / fade);

    public readonly bool IsAtEnd => !state.Clip.Loops && Time >= state.Clip.Duration;

    /// <summary>Plays on, listing the events passed. False when nothing changed.</summary>
    public bool Advance(float seconds, Queue<Action>? dueEvents)
    {
        var (clip, before, wasFading) = (state.Clip, Time, age < fade);
        age += seconds;
        var step = seconds * (state.Rate?.Invoke() ?? 1);
        var goal = Time + step;
        // Events are listed before Time moves, as the old Time marks where the step began.
        // Backward steps list none.
        if (step > 0)
            ListEvents(goal, dueEvents);
        // From 1.5 in a 2-second loop, a step of 1 lists events up to the end, then restarts at 0
        // and lists those up to 0.5.
        while (clip.Loops && clip.Duration > 0 && goal > clip.Duration)
        {
            (goal, Time, hasMoved) = (goal - clip.Duration, 0, false);
            ListEvents(goal, dueEvents);
        }

        Time = Math.Clamp(goal, 0, clip.Duration);
        return wasFading || Time != before;
    }

    private void ListEvents(float until, Queue<Action>? dueEvents)
    {
        foreach (var (moment, call) in state.Clip.Events)
        {
            // An event exactly at the starting time counts only on the first forward step or after
            // a wrap, so it isn't raised twice.
            if (moment <= until && (moment > Time || (moment == Time && !hasMoved)))
                dueEvents?.Enqueue(call);
        }

        hasMoved = true;
    }
}
