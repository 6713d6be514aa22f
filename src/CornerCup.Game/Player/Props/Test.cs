namespace CornerCup.Game.Player;

/// <summary>Marks an object that is being tried out. It does nothing by itself.</summary>
public sealed class Test : Component;
