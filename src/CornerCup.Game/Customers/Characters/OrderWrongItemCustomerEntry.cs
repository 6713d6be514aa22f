/*
 * Fills one pooled row of the bubble with an ingredient's icon and name and one of two marks.
 * Initialize sets every part of the row, so a reused row shows nothing of its previous ingredient.
 * The two marks are opposites, and exactly one is active afterwards.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A row of a customer's bubble: one ingredient that is missing or was not ordered.</summary>
public sealed class OrderWrongItemCustomerEntry : Component
{
    public const string PoolTag = "WrongItemCustomerEntry";

    public required Picture Icon_Item { get; init; }

    public required Widget Icon_MissingGo { get; init; }

    public required Widget Icon_UnexpectedGo { get; init; }

    public required Label NameText { get; init; }

    public Ingredient? IngredientSO { get; private set; }

    public Ingredient? GetIngredientSO() => IngredientSO;

    public void Initialize(Ingredient ingredient, bool isMissing)
    {
        IngredientSO = ingredient;
        (Icon_MissingGo.Active, Icon_UnexpectedGo.Active) = (isMissing, !isMissing);
        Icon_Item.Sprite = ingredient.Icon;
        NameText.Term = ingredient.ItemNameTranslation;
    }
}
