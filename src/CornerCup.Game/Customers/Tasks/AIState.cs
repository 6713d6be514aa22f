/*
 * Names the stages of a visit, which trees hold in a SharedAIState.
 */
namespace CornerCup.Game.Customers;

public enum AIState
{
    isStandingBy = 10,
    isMovingToNewWaitingLinePosition = 20,
    isWaitingInLine = 40,
    isOrdering = 50,
    isSearchingForSeat = 60,
    isEating = 70,
    isLeaving = 80,
}
