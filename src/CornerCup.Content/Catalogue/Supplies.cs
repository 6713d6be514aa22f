/*
 * Builds the laptop's catalogue from hand-written supplies and the pastries on the menu, sorted by
 * the licence that unlocks them. Products and StockLine supply the data for this, so neither may
 * read Supplies while it initialises.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Content.Catalogue;

/// <summary>What the laptop sells. A unit costs about a fifth of what it sells for.</summary>
public static class Supplies
{
    private const int PastriesInABox = 6;

    /// <summary>
    /// The sort is stable, so within a licence the written order holds and pastries come last.
    /// StockLine.Of throws for a kind without a stock line, so a new supply or pastry needs one
    /// there too.
    /// </summary>
    public static readonly ListAllShopItems Catalogue = new(
    [
        .. new[]
        {
            Supply(Cup_Red_Hot_Drink, "SUPPLIES/Supply_RED_CUPS", 20, 0.15f),
            Supply(Coffee_Beans_Espresso, "SUPPLIES/Supply_ESPRESSO_BEANS", 20, 0.40f),
            Supply(Milk_Carton, "SUPPLIES/Supply_MILK", 2, 2.50f),
            Supply(Coffee_And_Filters, "SUPPLIES/Supply_COFFEE_AND_FILTERS", 10, 0.60f),
            Supply(Cup_Blue_Cold_Drink, "SUPPLIES/Supply_BLUE_CUPS", 20, 0.15f),
            Supply(Ice, "INGREDIENTS/Ingredient_ICE", 20, 0.15f),
            Supply(Black_Tea_Bag, "SUPPLIES/Supply_BLACK_TEA", 8, 0.70f),
            Supply(Green_Tea_Bag, "SUPPLIES/Supply_GREEN_TEA", 8, 0.75f),
            Supply(Cold_Brew_Concentrate_Bottle, "INGREDIENTS/Ingredient_COLD_BREW_CONCENTRATE", 1, 8),
        }
        .Concat(Products.All.Where(product => !product.IsDrink).Select(Pastry))
        .OrderBy(supply => StockLine.Of(supply.ItemType).Licence),
    ]);

    public static IReadOnlyList<ShopItem> All => Catalogue.AllShopItems;

    public static ShopItem Of(ItemType kind) => All.First(supply => supply.ItemType == kind);

    /// <summary>
    /// Takes a fifth of the menu price, rounded to 0.05: a Muffin at 3.40 gives 13.6, rounded to
    /// 14, and 14 / 20 is 0.70.
    /// </summary>
    private static ShopItem Pastry(Product_Menu_Item product) =>
        Supply(product.IngredientsNeeded[0], product.ItemNameTranslation, PastriesInABox, MathF.Round(product.Price * 4) / 20);

    /// <summary>
    /// Price is for one unit, not for the whole pack of ItemAmount units.
    /// </summary>
    private static ShopItem Supply(ItemType kind, string term, int units, float unitPrice) => new()
    {
        ItemType = kind,
        ItemNameTranslation = term,
        ItemAmount = units,
        Price = unitPrice,
        Icon = Sprite.Icon($"item-{kind}".ToLowerInvariant()),
    };
}
