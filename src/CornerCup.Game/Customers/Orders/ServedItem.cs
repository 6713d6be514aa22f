using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Customers;

/// <summary>A cup or a pastry on the tray, by the kinds it is made of; its own kind comes first.</summary>
public sealed record ServedItem(bool IsDrink, IReadOnlyList<ItemType> Contents)
{
    /// <summary>Null for anything that a customer cannot order.</summary>
    public static ServedItem? Of(Base_Grab item) => item switch
    {
        Cup cup => new ServedItem(IsDrink: true, [.. cup.List_CurrentItemsInsideCup]),
        BakeryItem => new ServedItem(IsDrink: false, [item.ItemType]),
        _ => null,
    };
}
