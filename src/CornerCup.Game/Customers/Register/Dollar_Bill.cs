namespace CornerCup.Game.Customers;

/// <summary>Marks an object as a bill.</summary>
public sealed class Dollar_Bill : Component;
