/*
 * Copies one shared state into another when it runs; thanks to SharedAIState's conversion, the
 * source may be written as a plain AIState.
 */
using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

public sealed class SetSharedAIState(SharedAIState targetVariable, SharedAIState targetValue) : TreeTask
{
    protected override TreeStatus OnRun()
    {
        targetVariable.Value = targetValue.Value;
        return TreeStatus.Success;
    }
}
