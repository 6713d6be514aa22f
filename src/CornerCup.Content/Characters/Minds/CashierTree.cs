/*
 * Grows the cashier's behaviour tree, which runs in two phases. She fades in and works at the
 * register until the Leave event wins the race against that work, then walks to the exit and
 * despawns.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Ai;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Player;

namespace CornerCup.Content.Characters;

/// <summary>Stands at the register until told to leave, then walks out.</summary>
internal static class CashierTree
{
    public static TreeTask Grow(BehaviourTreeRunner tree, Figure figure, HeadLook head)
    {
        var state = tree.Declare(TreeVariables.CurrentAIState, (SharedAIState)AIState.isStandingBy);
        var exit = tree.Declare<SceneObject>(TreeVariables.ExitDestination);
        // The closing Repeat keeps her gaze on whoever is next, so a new front customer is noticed
        // without an event.
        var work = new InOrder(
            new WalkTo(() => FloorPlan.CashierPost),
            Step.Do(() => LostAndFound.Existing?.BringBackFromUnder(FloorPlan.CashierPost)),
            new TurnTowards(() => FloorPlan.Queue[0]),
            new Repeat(Step.Do(() => head.Target = WhoeverIsNext())));
        return new InOrder(
            Step.Do(figure.FadeIn),
            new Race(Step.Await(TreeEvents.Leave), work),
            new SetSharedAIState(state, AIState.isLeaving),
            Step.Do(() => head.Target = GlobalVariablesManager.PlayerCamera),
            new WalkTo(exit) { Within = 1 },
            Step.Do(figure.FadeOut),
            new WalkTo(exit) { Within = 0.1f },
            new Staff_Cashier_Despawn());
    }

    /// <summary>
    /// With nobody at the front, she looks at the player's camera.
    /// </summary>
    private static SceneObject? WhoeverIsNext() =>
        CustomersManager.instance.GetFrontCustomer()?.HeadLookController.Gaze ?? GlobalVariablesManager.PlayerCamera;
}
