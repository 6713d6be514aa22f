namespace CornerCup.Game.Data;

/// <summary>Every supply, in the order in which the laptop lists them.</summary>
public sealed record ListAllShopItems(IReadOnlyList<ShopItem> AllShopItems);
