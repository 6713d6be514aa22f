using CornerCup.Game.Player;

namespace CornerCup.Game.Customers;

/// <summary>A compartment of the drawer, where the bills or coins of one denomination start their flight.</summary>
public sealed class ChangeDrawer : Base_InteractiveItem;
