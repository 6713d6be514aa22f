/*
 * Shows one ingredient with a count that starts at one and grows by one with each
 * AddAmountSameIngredient. Both changes end in UpdateEntry, which redraws the name and the count.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>An ingredient and its count, under an <see cref="OrderEntry_Main_CashRegister"/>.</summary>
public sealed class OrderEntry_Secondary_CashRegister : PooledRow
{
    public required Label IngredientName { get; init; }

    public required Label Amount_Text { get; init; }

    public required Picture Icon_Item { get; init; }

    public int Amount { get; private set; }

    public Ingredient? CurrentIngredientSO { get; private set; }

    public void Initialize(Ingredient ingredient)
    {
        (CurrentIngredientSO, Amount, Icon_Item.Sprite) = (ingredient, 1, ingredient.Icon);
        UpdateEntry();
    }

    /// <summary>
    /// Takes no ingredient and checks none, so the caller must have found the matching row. From 1
    /// the count goes to 2 and the label reads "x2".
    /// </summary>
    public void AddAmountSameIngredient()
    {
        Amount++;
        UpdateEntry();
    }

    public void UpdateEntry() =>
        (IngredientName.Term, Amount_Text.Text) = (CurrentIngredientSO?.ItemNameTranslation, $"x{Amount}");
}
