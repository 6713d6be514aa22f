namespace CornerCup.Engine.Ai;

/// <summary>The small tasks that need no type of their own.</summary>
public sealed class Step(Func<BehaviourTreeRunner, TreeStatus> run) : TreeTask
{
    public static Step Do(Action action) => Do(_ => action());

    public static Step Check(Func<bool> condition) => new(_ => SucceedsIf(condition()));

    public static Step Until(Func<bool> condition) => new(_ => RunsUntil(condition()));

    public static Step Forever() => new(static _ => TreeStatus.Running);

    /// <summary>Raises a named event for the handlers registered with the tree.</summary>
    public static Step Raise(string name) => Do(tree => tree.RaiseEvent(name));

    /// <summary>Runs until a named event has been sent to the tree, and keeps its argument.</summary>
    public static Step Await(string name, Shared<SceneObject>? argument = null) =>
        new(tree => RunsUntil(tree.TakeEvent(name, argument)));

    protected override TreeStatus OnRun() => run(Tree);

    private static Step Do(Action<BehaviourTreeRunner> action) => new(tree =>
    {
        action(tree);
        return TreeStatus.Success;
    });
}
