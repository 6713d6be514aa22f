namespace CornerCup.Game.Customers;

/// <summary>The pools of the rows that list products and ingredients.</summary>
public static class RowTags
{
    public const string OrderPanel = "Order Entry Player HUD";
    public const string OrderPanelIngredient = "Ingredient Needed Order";
    public const string CustomerBubble = "Order Entry Customer Bubble";

    /// <summary>Shared by the register's entered order and the supply shop's cart.</summary>
    public const string TouchScreen = "Order Entry Touch Screen";
    public const string DrinkRecipe = "Recipe Item Entry - Cash Register";
    public const string PastryRecipe = "Recipe Item Entry - Bakery Item - Cash Register";
    public const string RecipeIngredient = "Recipe Ingredient Entry - Cash Register";
    public const string Secondary = "Order Entry Secondary Cash Register";
}
