/*
 * Runs an iterator script in steps, pausing at the waits it yields. Resume checks whether the
 * present wait is over, Advance moves the script on, and BeginWait records the frame and wake time
 * that IsDue later compares with the shared GameTime. An exception thrown on the way is logged and
 * ends the sequence.
 */
namespace CornerCup.Engine.Timing;

/// <summary>A running script.</summary>
public sealed class Sequence
{
    // Frame times are floats, so sixty of them can fall a hair short of a second.
    private const double Tolerance = 1e-5;

    /// <summary>
    /// The innermost nested script is on top, and its callers wait beneath it.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> scripts = new();
    private readonly GameTime time;
    private Wait wait;
    private int waitingSinceFrame;
    private double wakeAt;
    private bool isStopped;

    internal Sequence(Component owner, IEnumerable<Wait> script, GameTime time, bool survivesDeactivation)
    {
        Owner = owner;
        SurvivesDeactivation = survivesDeactivation;
        this.time = time;
        scripts.Push(script.GetEnumerator());
    }

    public bool IsRunning => !isStopped && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal bool SurvivesDeactivation { get; }

    public void Stop() => isStopped = true;

    /// <summary>Goes on to the next wait, if forced or if the present one is over.</summary>
    internal void Resume(bool force)
    {
        try
        {
            if (IsRunning && (force || IsDue()))
                Advance();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(Owner, fault);
        }
    }

    /// <summary>
    /// The frame test comes first, so even Seconds(0) holds the script until a later frame than the
    /// one that began the wait.
    /// </summary>
    private bool IsDue() => time.Frame > waitingSinceFrame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => time.Now >= wakeAt,
        WaitKind.RealSeconds => time.UnscaledNow >= wakeAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };

    private void Advance()
    {
        while (IsRunning && scripts.TryPeek(out var script))
        {
            if (!script.MoveNext())
            {
                // The loop goes straight on with the calling script, so finishing a nested one
                // costs no frame.
                scripts.Pop().Dispose();
            }
            else if (script.Current.Kind == WaitKind.Script)
            {
                scripts.Push(((IEnumerable<Wait>)script.Current.Subject!).GetEnumerator());
            }
            else
            {
                BeginWait(script.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitingSinceFrame = time.Frame;
        // A one-second wait begun at 5 is due from 5.99999.
        wakeAt = (next.Kind == WaitKind.RealSeconds ? time.UnscaledNow : time.Now) + next.Duration - Tolerance;
    }
}
