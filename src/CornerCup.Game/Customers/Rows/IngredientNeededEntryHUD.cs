/*
 * Shows an ingredient's icon and, if the row has a name label, its name. Initialize keeps the
 * ingredient, so the name can be set again later without passing it in.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>One ingredient of a recipe.</summary>
public sealed class IngredientNeededEntryHUD : PooledRow
{
    public required Picture IngredientIcon { get; init; }

    public Label? IngredientName { get; init; }

    public Ingredient? CurrentIngredientSO { get; private set; }

    public void Initialize(Ingredient ingredient)
    {
        // Stored first, because UpdateIngredientNameTranslation reads the name from here.
        CurrentIngredientSO = ingredient;
        SetIcon(ingredient.Icon);
        UpdateIngredientNameTranslation();
    }

    /// <summary>
    /// Switches the picture on as well, which undoes an earlier HideIcon when the row is reused.
    /// </summary>
    public void SetIcon(Sprite icon) => (IngredientIcon.Active, IngredientIcon.Sprite) = (true, icon);

    public void HideIcon() => IngredientIcon.Active = false;

    public void SetIconSize(float x, float y, float z) => IngredientIcon.Scale = new Vector3(x, y, z);

    public void UpdateIngredientNameTranslation() => IngredientName?.Term = CurrentIngredientSO?.ItemNameTranslation;
}
