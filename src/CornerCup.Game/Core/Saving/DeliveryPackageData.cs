using System.Text.Json.Serialization;
using CornerCup.Game.Data;

namespace CornerCup.Game.Core;

/// <summary>A box on a shelf, in the save. A record that lacks one of them names no box, and is skipped.</summary>
public sealed record DeliveryPackageData(
    [property: JsonRequired] ItemType SavedItemType,
    [property: JsonRequired] int SavedItemAmount,
    [property: JsonRequired] int SavedShelfDropOffID);
