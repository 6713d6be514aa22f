namespace CornerCup.Engine.Ai;

/// <summary>Runs a task again and again, at most once a frame, until <paramref name="isDone"/> holds between two runs.</summary>
public sealed class Repeat(TreeTask task, Func<bool>? isDone = null) : TreeTask(task)
{
    protected override TreeStatus OnRun() => RunsUntil(Children[0].Tick() != TreeStatus.Running && isDone?.Invoke() == true);
}
