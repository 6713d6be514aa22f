using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

// The one-line bridges from a tree to its character.
public sealed class SayGreetings() : CharacterTask<Customer>(static customer => customer.PlayGreeting());

public sealed class OrderFood() : CharacterTask<Customer>(static customer => customer.OrderFood());

public sealed class AttachFoodTrayToHand() : CharacterTask<Customer>(static customer => customer.AttachItemsServedToHand());

public sealed class StartEating() : CharacterTask<Customer>(static customer => customer.StartEating());

public sealed class StopEating() : CharacterTask<Customer>(static customer => customer.StopEating());

public sealed class Despawn() : CharacterTask<Customer>(static customer => customer.Despawn());

public sealed class Staff_Cashier_Despawn() : CharacterTask<Staff_Cashier>(static cashier => cashier.Despawn());

/// <summary>Marks the moment in a tree; the cup and the pastry stay in the hands throughout the meal.</summary>
public sealed class PutFoodTrayOnTable : TreeTask
{
    protected override TreeStatus OnRun() => TreeStatus.Success;
}

/// <summary>Marks the moment in a tree; by then <see cref="StopEating"/> has emptied the hands.</summary>
public sealed class DetachFoodTrayFromHand : TreeTask
{
    protected override TreeStatus OnRun() => TreeStatus.Success;
}
