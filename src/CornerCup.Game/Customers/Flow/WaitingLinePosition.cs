namespace CornerCup.Game.Customers;

/// <summary>Marks a place in the line, facing the way its customer does.</summary>
public sealed class WaitingLinePosition : Component;
