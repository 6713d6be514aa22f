namespace CornerCup.Engine.Ai;

/// <summary>Tries its tasks one after another until one succeeds.</summary>
public sealed class FirstOf(params TreeTask[] tasks) : InOrder(tasks)
{
    protected override TreeStatus GoesOnAt => TreeStatus.Failure;
}
