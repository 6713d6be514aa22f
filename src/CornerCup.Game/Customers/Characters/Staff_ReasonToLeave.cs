/*
 * Selects the cashier's farewell and the pause before it.
 */
namespace CornerCup.Game.Customers;

public enum Staff_ReasonToLeave
{
    EndOfDay = 0,
    Fired = 10,
    Finished_Quota = 20,
}
