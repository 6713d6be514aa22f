using CornerCup.Content.Catalogue;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;

namespace CornerCup.Tools.Autoplay;

/// <summary>Counts the shop's supplies, in servings.</summary>
public static class Pantry
{
    /// <summary>One entry for each serving that making these products uses up. Water and the powders never run out.</summary>
    public static IEnumerable<ItemType> SuppliesFor(IEnumerable<Product_Menu_Item> products) => products
        .SelectMany(product => product.IngredientsNeeded)
        .Select(SupplyOf)
        .Where(kind => StockLine.All.Any(line => line.Kind == kind));

    public static int InABox(ItemType supply) => Supplies.Of(supply).ItemAmount * StockLine.Of(supply).Servings;

    /// <summary>What can be used without opening a box: the container, and any bottle or pot that stands about.</summary>
    public static int AtHand(ItemType supply)
    {
        var (container, line) = (Autoplayer.ContainerOf(supply), StockLine.Of(supply));
        var units = container.Current_Container_ItemAmount;
        var poured = line.IsBottled && units > 0 ? line.Servings - container.Current_ObjectInsideContainer_ItemAmount : 0;
        poured += container.AmountsBehind.Sum(amount => line.Servings - amount);
        var standing = World.Current.All<Base_Bottle>()
            .Where(bottle => bottle.IsRunning && SupplyOf(bottle.ItemTypeInsideBottle) == supply);
        return (units * line.Servings) - poured + standing.Sum(bottle => bottle.CurrentAmount);
    }

    /// <summary>Everything paid for and not yet used: at hand, in boxes or on its way.</summary>
    public static int Owned(ItemType supply)
    {
        var boxed = Autoplayer.Boxes.Where(box => box.ItemTypeInDeliveryPackage == supply).Sum(box => box.CurrentItemAmount);
        var coming = DeliveryManager.instance.List_PendingDeliveries_ToSave
            .Sum(delivery => delivery.List_ItemType_ShopItems.Count(kind => kind == supply));
        return AtHand(supply) + (boxed * StockLine.Of(supply).Servings) + (coming * InABox(supply));
    }

    private static ItemType SupplyOf(ItemType ingredient) => ingredient switch
    {
        ItemType.Espresso => ItemType.Coffee_Beans_Espresso,
        ItemType.Milk or ItemType.Milk_Steamed => ItemType.Milk_Carton,
        ItemType.Coffee => ItemType.Coffee_And_Filters,
        ItemType.Cold_Brew_Concentrate => ItemType.Cold_Brew_Concentrate_Bottle,
        _ => ingredient,
    };
}
