namespace CornerCup.Engine.Ai;

/// <summary>Runs its tasks one after another, and fails as soon as one does.</summary>
public class InOrder(params TreeTask[] tasks) : TreeTask(tasks)
{
    private int current;

    /// <summary>The result on which the next task gets its turn.</summary>
    protected virtual TreeStatus GoesOnAt => TreeStatus.Success;

    protected override void OnStart() => current = 0;

    protected override TreeStatus OnRun()
    {
        for (; current < Children.Length; current++)
        {
            var status = Children[current].Tick();
            if (status != GoesOnAt)
                return status;
        }

        return GoesOnAt;
    }
}
