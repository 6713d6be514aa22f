using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

/// <summary>An ornament that the player can carry about.</summary>
public sealed class Customisation_Prop : Base_Grab;
