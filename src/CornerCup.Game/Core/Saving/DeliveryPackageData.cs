using CornerCup.Game.Data;

namespace CornerCup.Game.Core;

/// <summary>A box on a shelf, in the save.</summary>
public sealed record DeliveryPackageData(ItemType SavedItemType, int SavedItemAmount, int SavedShelfDropOffID);
