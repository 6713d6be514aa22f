using CornerCup.Game.Data;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Content.Catalogue;

/// <summary>What a cup looks like. Ice and sugar do not colour a drink, so it has its look before they go in.</summary>
public static class MixRecipes
{
    public static readonly IReadOnlyList<MixRecipeSO> Hot = Of(ItemCategory.Hot_Drinks);
    public static readonly IReadOnlyList<MixRecipeSO> Cold = Of(ItemCategory.Cold_Drinks);

    private static MixRecipeSO[] Of(ItemCategory category) =>
    [
        .. Products.All
            .Where(product => product.ItemCategory == category)
            .Select(product => new MixRecipeSO(product.ProductMenuType, [.. product.IngredientsNeeded.Where(ColoursTheDrink)])),
    ];

    private static bool ColoursTheDrink(ItemType kind) => kind is not (Cup_Red_Hot_Drink or Cup_Blue_Cold_Drink or Ice or Sugar);
}
