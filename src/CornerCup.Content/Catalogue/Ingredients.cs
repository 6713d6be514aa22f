/*
 * Builds the list of ingredients by joining the hand-written drink contents with the pastries
 * found on the menu. Licences come from Products and prices from Supplies, so both are initialised
 * before All is complete, and neither may read this class in its own initialisers. OfDrinks must
 * stay above All, because static fields are set in textual order.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using static CornerCup.Game.Data.ItemCategory;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Content.Catalogue;

/// <summary>Everything that can end up in a cup or on the tray.</summary>
public static class Ingredients
{
    /// <summary>In the order of work, which is also the order in which recipes list them.</summary>
    private static readonly (ItemType Kind, string Term, ItemCategory Category)[] OfDrinks =
    [
        (Cup_Red_Hot_Drink, "INGREDIENTS/Ingredient_RED_CUP", Hot_Drinks),
        (Cup_Blue_Cold_Drink, "INGREDIENTS/Ingredient_BLUE_CUP", Cold_Drinks),
        (Ice, "INGREDIENTS/Ingredient_ICE", Cold_Drinks),
        (Coffee, "INGREDIENTS/Ingredient_FILTER_COFFEE", Hot_Drinks),
        (Espresso, "INGREDIENTS/Ingredient_ESPRESSO", Hot_Drinks),
        (Cold_Brew_Concentrate, "INGREDIENTS/Ingredient_COLD_BREW_CONCENTRATE", Cold_Drinks),
        (Matcha_Powder, "INGREDIENTS/Ingredient_MATCHA", Hot_Drinks),
        (Water_Hot, "INGREDIENTS/Ingredient_HOT_WATER", Hot_Drinks),
        (Water_Cold, "INGREDIENTS/Ingredient_COLD_WATER", Cold_Drinks),
        (Milk, "INGREDIENTS/Ingredient_COLD_MILK", Cold_Drinks),
        (Milk_Steamed, "INGREDIENTS/Ingredient_STEAMED_MILK", Hot_Drinks),
        (Black_Tea_Bag, "INGREDIENTS/Ingredient_BLACK_TEA_BAG", Hot_Drinks),
        (Green_Tea_Bag, "INGREDIENTS/Ingredient_GREEN_TEA_BAG", Hot_Drinks),
        (Chocolate_Powder, "INGREDIENTS/Ingredient_CHOCOLATE", Hot_Drinks),
        (Sugar, "INGREDIENTS/Ingredient_SUGAR", Hot_Drinks),
    ];

    /// <summary>
    /// The place in the joined list becomes the listing priority: the drink contents take 0 to 14,
    /// and Croissant, the first pastry on the menu, gets 15. A kind that the laptop doesn't sell
    /// under the same name, such as Espresso or Milk_Steamed, gets a price of 0.
    /// </summary>
    public static readonly IReadOnlyList<Ingredient> All =
    [
        .. OfDrinks
            .Concat(Products.All
                .Where(product => !product.IsDrink)
                .Select(pastry => (Kind: pastry.IngredientsNeeded[0], Term: pastry.ItemNameTranslation, Category: Bakery_Items)))
            .Select((entry, place) => new Ingredient
            {
                ItemType = entry.Kind,
                ItemCategory = entry.Category,
                ItemNameTranslation = entry.Term,
                Icon = Sprite.Icon($"item-{entry.Kind}".ToLowerInvariant()),
                PriorityNumber_ForListing = place,
                LicenseType = Products.LicenceFor(entry.Kind),
                Price = Supplies.All.FirstOrDefault(supply => supply.ItemType == entry.Kind)?.Price ?? 0,
            }),
    ];

    /// <summary>
    /// Throws for a kind that is stock but not an ingredient, such as Milk_Carton.
    /// </summary>
    public static Ingredient Of(ItemType kind) => All.First(ingredient => ingredient.ItemType == kind);
}
