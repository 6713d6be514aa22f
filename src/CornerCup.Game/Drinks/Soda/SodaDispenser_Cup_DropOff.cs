/*
 * Opens the inherited SetIsOccupied to outside callers as two fixed calls.
 */
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

public sealed class SodaDispenser_Cup_DropOff : Base_DropOff
{
    public void AddCup() => SetIsOccupied(true);

    public void RemoveCup() => SetIsOccupied(false);
}
