namespace CornerCup.Game.Customers;

/// <summary>A table that one customer at a time has to itself.</summary>
public sealed class Table : Component
{
    public required IReadOnlyList<Seat> List_Seats { get; init; }

    public bool Table_isOccupied { get; private set; }

    public void SetTableIsOccupied(bool isOccupied) => Table_isOccupied = isOccupied;
}
