namespace CornerCup.Game.Drinks;

/// <summary>Marks a ball of ice cream.</summary>
public sealed class Scoop : Component;
