/*
 * Shows a product with a pooled row for each ingredient of its recipe that is not a bakery item.
 * Initialize sets the product and leaves the recipe empty, after which AddIngredient fills it row
 * by row.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A product and its recipe on the register's screen.</summary>
public sealed class RecipeItemEntry : PooledRow
{
    public required Widget Parent_List_Ingredients { get; init; }

    public required Picture Icon_MenuItem_Order_Recipe_Menu { get; init; }

    public required Label Item_Name_Text { get; init; }

    public List<IngredientNeededEntryHUD> List_Ingredients { get; } = [];

    public Product_Menu_Item? Current_Product_Menu_Item { get; private set; }

    public void Initialize(Product_Menu_Item product)
    {
        (Current_Product_Menu_Item, Icon_MenuItem_Order_Recipe_Menu.Sprite) = (product, product.Icon);
        // Called here to set the product's name; rows left from an earlier use are renamed too,
        // just before they are given back.
        Update_All_Ingredients_NameTranslation();
        // Empties the list last, so ingredients added before Initialize would be lost.
        ClearListIngredients();
    }

    public void Update_All_Ingredients_NameTranslation()
    {
        // Each row takes the name from its own stored ingredient, so the recipe need not be built
        // again.
        List_Ingredients.ForEach(row => row.UpdateIngredientNameTranslation());
        Item_Name_Text.Term = Current_Product_Menu_Item?.ItemNameTranslation;
    }

    public void ClearListIngredients() => GiveBack(List_Ingredients);

    public void AddIngredient(Ingredient ingredient)
    {
        // Decided by category, unlike the player's order panel, which leaves out seals and straws
        // by type.
        if (ingredient.ItemCategory != ItemCategory.Bakery_Items)
            Append(List_Ingredients, RowTags.RecipeIngredient, Parent_List_Ingredients)?.Initialize(ingredient);
    }
}
