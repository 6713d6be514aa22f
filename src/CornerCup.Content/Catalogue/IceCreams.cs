/*
 * Gives names to the item kinds used as ice cream and ties them to colours and materials. Flavours
 * and Syrups are keyed by these constants and keep the order in which their entries are written.
 */
using CornerCup.Content.Materials;
using CornerCup.Game.Data;

namespace CornerCup.Content.Catalogue;

/// <summary>
/// What the ice-cream counter offers. Most flavours and syrups have no kind of their own and borrow a pastry's, since no
/// drink cup accepts those.
/// </summary>
public static class IceCreams
{
    public const ItemType Chocolate = ItemType.Scoop_Chocolate;
    public const ItemType Strawberry = ItemType.Strawberry_Cake;
    public const ItemType CookieCream = ItemType.Cookie;
    public const ItemType Caramel = ItemType.Cinnamon_Roll;
    public const ItemType ChocolateSyrup = ItemType.Chocolate_Donut;
    public const ItemType BerrySyrup = ItemType.Sprinkle_Donut;
    public const ItemType Vanilla = ItemType.Milk;

    /// <summary>
    /// The keys must differ in value, not just in name: two constants with the same kind would
    /// leave one entry, the later overwriting the earlier without an error.
    /// </summary>
    public static readonly OrderedDictionary<ItemType, (Rgba Cream, Rgba Flecks)> Flavours = new()
    {
        [Chocolate] = (Rgba.Hex(0x7A4529), Rgba.Hex(0x3A1E10)),
        [Strawberry] = (Rgba.Hex(0xF5A5B0), Rgba.Hex(0xD23C50)),
        [CookieCream] = (Rgba.Hex(0xFBF0D6), Rgba.Hex(0x4A2E20)),
        [Caramel] = (Rgba.Hex(0xE3A95F), Rgba.Hex(0x9C5A22)),
    };

    public static readonly OrderedDictionary<ItemType, Rgba> Syrups = new()
    {
        [ChocolateSyrup] = Rgba.Hex(0x45220F),
        [BerrySyrup] = Rgba.Hex(0xC72449),
    };

    public static readonly ItemType[] Toppings =
        [ItemType.Topping_Strawberries_Slices, ItemType.Topping_Cherries, ItemType.Topping_Blueberries_Fresh];

    /// <summary>
    /// Reads Flavours while the class initialises, and static fields are set in textual order, so
    /// this must stay below it.
    /// </summary>
    public static readonly ItemTypeMaterialSO[] SoftServe =
        [new(Vanilla, Paints.Satin(Rgba.Hex(0xFFF3D8))), new(Chocolate, Paints.Satin(Flavours[Chocolate].Cream))];
}
