namespace CornerCup.Game.Customers;

/// <summary>Marks an object as a payment card.</summary>
public sealed class CreditCard : Component;
