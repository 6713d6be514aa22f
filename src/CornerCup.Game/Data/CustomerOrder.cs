using CornerCup.Game.Core;

namespace CornerCup.Game.Data;

/// <summary>The products of one order, in the order in which they were added.</summary>
public readonly record struct CustomerOrder(IReadOnlyList<Product_Menu_Item> List_ProductMenuItems)
{
    public static CustomerOrder None => new([]);

    public bool IsEmpty => List_ProductMenuItems.Count == 0;

    public float Total => List_ProductMenuItems.Select(product => product.Price).Aggregate(0f, Money.Sum);
}
