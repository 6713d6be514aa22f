using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A pastry. Orders tell one from another by its kind.</summary>
public sealed class BakeryItem : Base_Grab;
