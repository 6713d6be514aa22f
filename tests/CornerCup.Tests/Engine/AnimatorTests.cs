/*
 * Plays clips on an Animator inside an empty GameRun and checks what they leave behind on objects,
 * variables and event logs. Time moves only when a test asks: run.Play covers a stretch of
 * seconds, while World.Tick passes one frame of a chosen length.
 */
using CornerCup.Engine.Animation;

namespace CornerCup.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly GameRun run = GameRun.Empty();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATriggerPlaysItsClipOnceFromTheBuiltPoseAndThenLeavesTheObjectAlone()
    {
        var cap = new SceneObject { Position = Vector3.UnitX };
        // Keys are offsets from the built pose. Both lie at UnitZ from 0.5 s to 1 s, so at 0.75 s
        // the cap stands at (1, 0, 0) + (0, 0, 1).
        var animator = cap.Add(new Animator().Once("Press", new Clip().Move(cap, (0.5f, Vector3.UnitZ), (1, Vector3.UnitZ))));

        animator.Trigger("Press");
        run.Play(0.75f);
        Assert.Equal(new Vector3(1, 0, 1), cap.Position);

        run.Play(0.5f);
        Assert.Equal(Vector3.UnitX, cap.Position);

        cap.Position = Vector3.UnitY;
        run.Play(0.5f);
        Assert.Equal(Vector3.UnitY, cap.Position);
    }

    [Fact]
    public void AToggleTurnsBackFromWhereverItHasGot()
    {
        var angle = 0f;
        var animator = new SceneObject()
            .Add(new Animator().Toggle("isOpen", new Clip().Value(value => angle = value, (1, 90, Ease.Linear))));

        animator.SetBool("isOpen", true);
        run.Play(0.5f);
        animator.SetBool("isOpen", false);
        run.Play(0.25f);

        // Half a second opens to 45 degrees, and a quarter second back takes off 22.5.
        Assert.Equal(22.5f, angle, 0.1f);
    }

    [Fact]
    public void ALongFrameSkipsNoEventAndRepeatsNone()
    {
        var heard = "";
        var clip = new Clip().At(1, () => heard += "c").At(0, () => heard += "a").At(0.5f, () => heard += "b").Looped();
        new SceneObject().Add(new Animator { Speed = 27 }.Plays("Spin", clip));

        run.World.Tick(0.1f);
        // One frame covers 27 * 0.1 = 2.7 s of clip: two full rounds, then the events at 0 and
        // 0.5. The next adds 0.54 s and crosses 3, where the old round's "c" precedes the new
        // round's "a".
        Assert.Equal("abcabcab", heard);

        run.World.Tick(0.02f);
        Assert.Equal("abcabcabca", heard);
    }

    [Fact]
    public void AnEventMayHideItsObjectWhichThenPlaysAfreshWhenShown()
    {
        var (pour, endings) = (new SceneObject(), 0);
        pour.Add(new Animator().Plays("Pour", new Clip().At(0.2f, () => (pour.Active, endings) = (false, endings + 1))));

        run.Play(0.5f);
        pour.Active = true;
        run.Play(0.1f);
        Assert.Equal(1, endings);

        run.Play(0.5f);
        Assert.Equal(2, endings);
    }
}
