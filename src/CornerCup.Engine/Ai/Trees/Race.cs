namespace CornerCup.Engine.Ai;

/// <summary>Runs its tasks side by side. The first to finish gives the result and cuts the others short.</summary>
public sealed class Race(params TreeTask[] tasks) : TreeTask(tasks)
{
    protected override TreeStatus OnRun()
    {
        foreach (var task in Children)
        {
            var status = task.Tick();
            if (status != TreeStatus.Running)
                return status;
        }

        return TreeStatus.Running;
    }
}
