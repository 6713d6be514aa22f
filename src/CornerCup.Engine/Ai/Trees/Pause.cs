/*
 * Succeeds once world time reaches a deadline that is set afresh at each start.
 */
namespace CornerCup.Engine.Ai;

public sealed class Pause(float seconds) : TreeTask
{
    private double end;

    protected override void OnStart() => end = Tree.World.Time.Now + seconds;

    protected override TreeStatus OnRun() => RunsUntil(Tree.World.Time.Now >= end);
}
