using CornerCup.Game.Data;
using static CornerCup.Game.Data.ProductMenuType;

namespace CornerCup.Content.Catalogue;

/// <summary>The first day opens with the lesson's latte, then brings in the other free products one at a time.</summary>
public static class FirstDayOrders
{
    public static readonly IReadOnlyList<CustomerOrder> All =
    [
        Order(Latte), Order(Espresso), Order(Espresso, Croissant), Order(Americano), Order(Latte, Muffin),
    ];

    private static CustomerOrder Order(params ProductMenuType[] products) => new([.. products.Select(Products.Of)]);
}
