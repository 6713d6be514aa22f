/*
 * Holds a state for tasks to share; each conversion creates a separate holder.
 */
using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

public sealed class SharedAIState : Shared<AIState>
{
    public static implicit operator SharedAIState(AIState state) => new() { Value = state };
}
