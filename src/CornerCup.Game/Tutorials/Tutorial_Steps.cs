/*
 * Numbers the tutorials with gaps; None is the enum's default.
 */
namespace CornerCup.Game.Tutorials;

public enum Tutorial_Steps
{
    None = 0,
    Tutorial_Welcome = 1,
    Tutorial_CashRegister = 10,
    Tutorial_BasicOrder = 20,
}
