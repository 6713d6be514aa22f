using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Data;

/// <summary>A supply that is ordered by the box.</summary>
public sealed class ShopItem : CatalogueEntry
{
    public required ItemType ItemType { get; init; }

    /// <summary>Units in a box.</summary>
    public required int ItemAmount { get; init; }

    /// <summary>Of one unit.</summary>
    public required float Price { get; init; }

    public Sprite Icon_Sprite => Icon;

    public float BoxPrice => Money.ToCents(Price * ItemAmount) / 100f;
}
