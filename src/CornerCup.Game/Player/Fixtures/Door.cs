namespace CornerCup.Game.Player;

/// <summary>A door that lights up under the aim but does not open.</summary>
public sealed class Door : Base_InteractiveItem;
