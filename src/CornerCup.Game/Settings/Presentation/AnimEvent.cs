namespace CornerCup.Game.Settings;

/// <summary>Marks an object whose clips fire events.</summary>
public sealed class AnimEvent : Component;
