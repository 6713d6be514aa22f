namespace CornerCup.Game.Customers;

/// <summary>Puts the customer on one of its table's seats at once.</summary>
public sealed class PickSeat() : CharacterTask<Customer>(static customer =>
{
    var seat = Rng.Pick(customer.CurrentTable!.List_Seats).Object;
    customer.Object.SetPose(seat.Position, seat.Rotation);
});
