namespace CornerCup.Game.Data;

/// <summary>Products and ingredients use the first three; the rest serve the ice-cream line.</summary>
public enum ItemCategory
{
    None = 0,
    Hot_Drinks = 1,
    Cold_Drinks = 2,
    Bakery_Items = 3,
    Recipients = 5,
    Scoop = 10,
    SoftServe = 15,
    Topping = 20,
    Syrup = 30,
}
