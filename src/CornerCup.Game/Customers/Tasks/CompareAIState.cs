/*
 * Lets a tree branch on its state, compared afresh at each run.
 */
using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

public sealed class CompareAIState(SharedAIState CurrentAIState, AIState EqualTo) : TreeTask
{
    protected override TreeStatus OnRun() => SucceedsIf(CurrentAIState.Value == EqualTo);
}
