using CornerCup.Game.Data;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Content.Catalogue;

/// <summary>How much of one kind the bar holds. A new shop has enough for its first day and part of the second.</summary>
/// <param name="Servings">In each unit, for the kinds that come in bottles.</param>
public sealed record StockLine(ItemType Kind, int Capacity, int Starting, LicenseType Licence, int Servings = 1)
{
    /// <summary>A line's place here names its container in the save, so new ones go at the end.</summary>
    public static readonly IReadOnlyList<StockLine> All =
    [
        Line(Cup_Red_Hot_Drink, 20, 14),
        Line(Cup_Blue_Cold_Drink, 20, 10),
        Line(Coffee_Beans_Espresso, 20, 14, Espresso),
        Line(Milk_Carton, 6, 2, Milk_Steamed) with { Servings = 5 },
        Line(Cold_Brew_Concentrate_Bottle, 4, 1, Cold_Brew_Concentrate) with { Servings = 5 },
        Line(Ice, 20, 12),
        Line(Coffee_And_Filters, 20, 12, Coffee),
        Line(Black_Tea_Bag, 8, 5),
        Line(Green_Tea_Bag, 8, 5),
        Line(Croissant, 6, 5),
        Line(Muffin, 6, 5),
        Line(Cookie, 6, 4),
        Line(Cinnamon_Roll, 6, 4),
        Line(Chocolate_Donut, 6, 4),
        Line(Brownie, 6, 4),
        Line(Pretzel, 6, 4),
        Line(Sprinkle_Donut, 6, 4),
        Line(Strawberry_Cake, 6, 4),
    ];

    /// <summary>The licences after <see cref="Licence"/> under which the menu needs this kind too.</summary>
    public IReadOnlyList<LicenseType> LaterLicences { get; private init; } = [];

    public bool IsBottled => Servings > 1;

    public static StockLine Of(ItemType kind) => All.First(line => line.Kind == kind);

    private static StockLine Line(ItemType kind, int capacity, int starting, ItemType? servedAs = null) =>
        new(kind, capacity, starting, Products.LicenceFor(servedAs ?? kind))
        {
            LaterLicences = Products.LaterLicencesFor(servedAs ?? kind),
        };
}
