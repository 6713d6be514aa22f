/*
 * Passes a click to its shop row, which does the work.
 */
using CornerCup.Game.Core;

namespace CornerCup.Game.Management;

public sealed class Button_ShopItem_AddToCart : Button_Base
{
    public required ShopItemEntry ShopItemEntry { get; init; }

    public override void OnClickButton() => ShopItemEntry.OnClickButton();
}
