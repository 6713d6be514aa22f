/*
 * Extends the product row with a list of pooled ingredient rows, added one at a time and given
 * back together.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A product in the player's order panel, with what goes into it.</summary>
public sealed class OrderEntryForPlayerHUD : OrderEntry
{
    private readonly List<IngredientNeededEntryHUD> ingredients = [];

    public required Widget Parent_ListIngredientNeeded { get; init; }

    /// <summary>
    /// Initializing the row with another product leaves these rows in place, so call this before
    /// adding the new ingredients.
    /// </summary>
    public void ClearListIngredientNeeded() => GiveBack(ingredients);

    public void AddIngredientNeeded_ToHUD(Ingredient ingredient)
    {
        // Seals and straws get no row. If the pool yields none, Append returns null and the
        // ingredient is passed over.
        if (ingredient.ItemType is not (ItemType.Seal or ItemType.Straw))
            Append(ingredients, RowTags.OrderPanelIngredient, Parent_ListIngredientNeeded)?.Initialize(ingredient);
    }
}
