using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

/// <summary>A place for one box on the stock shelves.</summary>
public sealed class Shelf_DropOff : Base_DropOff
{
    /// <summary>Names the place in the save.</summary>
    public int ShelfDropOffID { get; set; }

    public int GetShelfDropOffID() => ShelfDropOffID;

    public void ForceDropOff_DeliveryPackage(DeliveryPackage box)
    {
        TakeIn(box);
        Seat(box);
        SetIsOccupied(true);
    }
}
