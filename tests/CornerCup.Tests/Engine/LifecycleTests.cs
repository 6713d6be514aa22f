/*
 * Checks when components are created and started, what survives a scene change, and how sequences,
 * delayed calls and tweens respond to deactivation, pauses and faults. Probes and callbacks write
 * into one shared list of notes, so its contents show both what ran and in which order. Tests
 * clear the notes after setup where the lifecycle lines would get in the way.
 */
namespace CornerCup.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly GameRun run = GameRun.Empty();
    private readonly List<string> notes = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASceneIsCreatedWholeBeforeItStartsAndLaterObjectsWakeAtOnce()
    {
        SceneObject sleeper = null!;
        run.World.Build(() =>
        {
            Probe("a");
            sleeper = Probe("sleeper").Object;
            sleeper.Active = false;
            Probe("b");
            // Still inside Build: the probes have been added, yet no OnCreate has run. Creation of
            // the active ones follows when the callback returns, and their starts come after that.
            Assert.Empty(notes);
        });
        Assert.Equal(["a created", "b created", "a started", "b started"], notes);

        notes.Clear();
        sleeper.Active = true;
        Assert.Equal(["sleeper created", "sleeper started"], notes);
    }

    [Fact]
    public void AnUnloadedSceneLeavesNoManagerHandlerOrTweenBehind()
    {
        var signal = new Signal();
        // AddChild returns the child, so keeper tests that a child survives through its parent's
        // OutlivesScene without setting the flag itself.
        var keeper = new SceneObject { OutlivesScene = true }.AddChild("Child");
        var manager = new SceneObject().Add(new Lone());
        signal.Subscribe(manager, () => notes.Add("signalled"));
        manager.Object.ScaleTo(2, 0.1f).Then(() => notes.Add("tweened"));
        manager.After(0.1f, () => notes.Add("called"));

        run.World.DefineScene("Next", () => { });
        run.World.LoadScene("Next");
        // A full second is well past the 0.1 s of the tween and the delayed call, so either would
        // have left a note had it outlived its scene.
        run.Play(1);
        signal.Raise();

        Assert.Empty(notes);
        Assert.Null(Lone.Existing);
        Assert.False(keeper.IsDestroyed);
    }

    [Fact]
    public void DeactivationStopsSequencesButNotDelayedCallsAndPauseStopsOnlyGameTime()
    {
        var (stopped, waiting) = (Probe("stopped"), Probe("waiting"));
        notes.Clear();
        stopped.Run(Note(Wait.Seconds(0.5f), "never"));
        stopped.After(0.5f, () => notes.Add("delayed"));
        // Off and on again with no frame between: the sequence is gone for good, although its
        // object is active when the time is up.
        stopped.Object.Active = false;
        stopped.Object.Active = true;
        // The inner sequence waits in real time and the outer one waits for the inner. Both
        // therefore finish while the game's time scale is 0, whereas "delayed" still needs its 0.5
        // s of game time.
        waiting.Run(Note(Wait.For(Note(Wait.RealSeconds(0.5f), "real")), "outer"));

        run.World.Time.Scale = 0;
        run.Play(1);
        Assert.Equal(["real", "outer"], notes);

        run.World.Time.Scale = 1;
        run.Play(0.5f);
        Assert.Equal(["real", "outer", "delayed"], notes);
    }

    [Fact]
    public void AFaultIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        run.ExpectError("'faulty'");
        Probe("faulty").After(0, () => throw new InvalidOperationException());
        // Queued after the throwing call and due in the same tick, so its note proves that the
        // exception did not end the frame.
        Probe("sound").After(0, () => notes.Add("went on"));
        run.Tick();

        Assert.Contains("went on", notes);
        Assert.Contains(run.LogLines, line => line.Contains("'faulty'"));
    }

    [Fact]
    public void ANewTweenReplacesTheOldAndARestartBeginsFromTheFirstValue()
    {
        var target = new SceneObject();
        target.ScaleTo(5, 1).Then(() => notes.Add("replaced"));
        // This takes over the scale from the tween above, whose Then must not run. Linear from 1
        // to 3 in 0.5 s, it stands at 2 after 0.25 s.
        var swing = target.ScaleTo(3, 0.5f).Eased(Ease.Linear).Looped(2, backAndForth: true);
        run.Play(0.25f);
        Assert.Equal(2, target.Scale.X, 0.01f);

        swing.Restart();
        run.Play(2);
        // Two loops, there and back, end at the first value. Had Restart taken the current 2 as
        // its start, the scale would end at 2 and not 1.
        Assert.Equal(Vector3.One, target.Scale);
        Assert.Empty(notes);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAnglesReadBackFromZeroTo360()
    {
        var parent = new SceneObject { Position = new(1, 2, 3), Euler = new(10, 80, 0), Scale = new(2) };
        var child = new SceneObject { Position = new(4, 0, 1), Euler = new(-30, -90, 20) };
        child.SetParent(parent);

        Assert.True(Vector3.Distance(child.Position, new(4, 0, 1)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Euler, new(330, 270, 20)) < 0.01f);
        Assert.True(child.Forward.Y > 0, "Negative pitch looks up.");
    }

    private Recorder Probe(string name) => new SceneObject(name).Add(new Recorder(notes));

    /// <summary>
    /// As an iterator this runs nothing until the sequence is advanced, and the note is written
    /// only once the wait is over.
    /// </summary>
    private IEnumerable<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        notes.Add(note);
    }

    private sealed class Lone : Manager<Lone>;

    private sealed class Recorder(List<string> notes) : Component
    {
        protected override void OnCreate() => notes.Add($"{Object.Name} created");

        protected override void OnStart() => notes.Add($"{Object.Name} started");
    }
}
