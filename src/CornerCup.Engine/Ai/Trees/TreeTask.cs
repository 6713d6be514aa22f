namespace CornerCup.Engine.Ai;

/// <summary>A node of a behaviour tree: an action, a condition, or a way of running other tasks.</summary>
public abstract class TreeTask(params TreeTask[] children)
{
    private bool isUnderWay;

    protected TreeTask[] Children => children;

    protected BehaviourTreeRunner Tree { get; private set; } = null!;

    /// <summary>The object that the tree drives.</summary>
    protected SceneObject Owner => Tree.Object;

    public TreeStatus Tick()
    {
        if (!isUnderWay)
        {
            isUnderWay = true;
            OnStart();
        }

        var status = OnRun();
        if (status != TreeStatus.Running)
            End();
        return status;
    }

    /// <summary>Ends the task and all under it; the next tick starts it afresh.</summary>
    public void End()
    {
        if (!isUnderWay)
            return;
        isUnderWay = false;
        foreach (var child in children)
            child.End();
        OnEnd();
    }

    internal void Join(BehaviourTreeRunner tree)
    {
        Tree = tree;
        OnCreate();
        foreach (var child in children)
            child.Join(tree);
    }

    protected static TreeStatus SucceedsIf(bool holds) => holds ? TreeStatus.Success : TreeStatus.Failure;

    protected static TreeStatus RunsUntil(bool isDone) => isDone ? TreeStatus.Success : TreeStatus.Running;

    /// <summary>Runs once, before the tree's first tick.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected abstract TreeStatus OnRun();

    /// <summary>Runs when the task has finished or is cut short.</summary>
    protected virtual void OnEnd()
    {
    }
}
