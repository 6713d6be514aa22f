namespace CornerCup.Game.Data;

/// <summary>A drink or a pastry on the menu.</summary>
public sealed class Product_Menu_Item : CatalogueEntry
{
    public required ProductMenuType ProductMenuType { get; init; }

    public required ItemCategory ItemCategory { get; init; }

    public LicenseType LicenseType { get; init; }

    /// <summary>Every kind that must be in the cup, the cup's own first; for a pastry, just its own kind.</summary>
    public required IReadOnlyList<ItemType> IngredientsNeeded { get; init; }

    public float Price { get; init; }

    public bool IsDrink => ItemCategory is ItemCategory.Hot_Drinks or ItemCategory.Cold_Drinks;

    public bool IsPastry => ItemCategory == ItemCategory.Bakery_Items;
}
