using CornerCup.Content.Building;
using CornerCup.Engine.Ai;
using CornerCup.Game.Customers;

namespace CornerCup.Content.Characters;

internal static class CashierTree
{
    public static TreeTask Grow(BehaviourTreeRunner tree)
    {
        var state = tree.Declare(TreeVariables.CurrentAIState, (SharedAIState)AIState.isStandingBy);
        var exit = tree.Declare<SceneObject>(TreeVariables.ExitDestination);
        var work = new InOrder(new WalkTo(() => FloorPlan.CashierPost), new TurnTowards(() => FloorPlan.Queue[0]), Step.Forever());
        return new InOrder(
            new Race(Step.Await(TreeEvents.Leave), work),
            new SetSharedAIState(state, AIState.isLeaving),
            new WalkTo(exit) { Within = 0.3f },
            new Staff_Cashier_Despawn());
    }
}
