/*
 * Adds only a type of its own to Base_Grab.
 */
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

public sealed class Straw : Base_Grab;
