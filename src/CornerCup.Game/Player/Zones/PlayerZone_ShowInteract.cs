namespace CornerCup.Game.Player;

/// <summary>Marks a zone in which something can be used. It does nothing by itself.</summary>
public sealed class PlayerZone_ShowInteract : PlayerZone;
