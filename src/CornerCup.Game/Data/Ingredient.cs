namespace CornerCup.Game.Data;

/// <summary>How one kind of ingredient or pastry is listed.</summary>
public sealed class Ingredient : CatalogueEntry
{
    public required ItemType ItemType { get; init; }

    public ItemCategory ItemCategory { get; init; }

    /// <summary>Smaller comes first.</summary>
    public int PriorityNumber_ForListing { get; init; }

    public LicenseType LicenseType { get; init; }

    /// <summary>What one costs the shop. Kept with the entry; no rule reads it.</summary>
    public float Price { get; init; }

    public int GetPriorityNumber_ForListing() => PriorityNumber_ForListing;
}
