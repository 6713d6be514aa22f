/*
 * Fills one list row from either a product or a supply box. Each kind has an Initialize method
 * that stores the item and a Configure method that draws it again from what was stored. Price and
 * icon are optional parts of the row and are passed over when absent.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A row that shows a product, or a box of supplies.</summary>
public class OrderEntry : PooledRow
{
    public required Label OrderName { get; init; }

    public Label? Price { get; init; }

    public Picture? IconItem { get; init; }

    public Product_Menu_Item? ProductMenuItemSO { get; private set; }

    public ShopItem? ShopItemSO { get; private set; }

    public void Initialize_With_MenuItemSO(Product_Menu_Item product)
    {
        ProductMenuItemSO = product;
        ConfigureAndRefreshParameters_With_MenuSO();
    }

    public void ConfigureAndRefreshParameters_With_MenuSO()
    {
        Update_Entry_After_Change_Language();
        // Without a product the name and icon are cleared above, but the price label keeps its
        // text.
        if (ProductMenuItemSO is { } product)
            ShowPrice(product.Price);
    }

    public void Update_Entry_After_Change_Language()
    {
        // A term, so the label itself follows the language.
        OrderName.Term = ProductMenuItemSO?.ItemNameTranslation;
        IconItem?.Sprite = ProductMenuItemSO?.Icon;
    }

    public void Initialize_With_ShopItemSO(ShopItem supply)
    {
        ShopItemSO = supply;
        ConfigureAndRefreshParameters_With_ShopItemSO();
    }

    public void ConfigureAndRefreshParameters_With_ShopItemSO()
    {
        if (ShopItemSO is not { } supply)
            return;

        // Finished text, not a term, because the amount is part of it: a supply translated as
        // "Milk" with an amount of 12 reads "Milk x 12". After a change of language this method
        // has to run again.
        OrderName.Text = $"{supply.GetItemNameTranslation()} x {supply.ItemAmount}";
        IconItem?.Sprite = supply.Icon;
        ShowPrice(supply.BoxPrice);
    }

    private void ShowPrice(float dollars) => Price?.Text = $"$ {Money.Format(dollars)}";
}
