namespace CornerCup.Game.Player;

/// <summary>Marks an object as meant for interaction. It does nothing by itself.</summary>
public sealed class Interface_Interaction : Component;
