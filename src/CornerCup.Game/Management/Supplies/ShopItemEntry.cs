/*
 * Fills one catalogue row from its supply on start, and each click on the row puts one box of that
 * supply into the cart of ShopManager.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

/// <summary>One supply in the laptop's catalogue.</summary>
public sealed class ShopItemEntry : Component
{
    public required ShopItem ShopItemType { get; init; }

    public required Label Amount_Text { get; init; }

    public required Label Price_Text { get; init; }

    public required Picture Icon_Image { get; init; }

    /// <summary>
    /// Copies the values into the row, so a later change of the supply shows only after another
    /// call.
    /// </summary>
    public void UpdateItemEntry()
    {
        Amount_Text.Text = $"x {ShopItemType.ItemAmount}";
        Price_Text.Text = $"$ {Money.Format(ShopItemType.BoxPrice)}";
        Icon_Image.Sprite = ShopItemType.Icon_Sprite;
        Object.Name = $"{ShopItemType.ItemType} - Item Entry Computer Base";
    }

    public void OnClickButton() => ShopManager.instance.AddToCart(ShopItemType);

    protected override void OnStart() => UpdateItemEntry();
}
