/*
 * Behaves just as Base_Bottle does, under a type of its own.
 */
namespace CornerCup.Game.Drinks;

public sealed class ChocolatePowdedCanister : Base_Bottle;
