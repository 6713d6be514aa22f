/*
 * Loads and saves the count of completed orders and the list of distinct products served, from
 * which the drink and pastry progress is worked out. CountOrder raises the count and
 * RecordProductsServed extends the list as orders complete, but both reach the save only through
 * SaveOrdersData.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

// The day's count of orders, and the list of everything ever served.
public sealed partial class OrdersManager
{
    private static readonly SaveKey<int> IndexKey = new("CurrentIndexOrders", 0, IsSane: index => index >= 0);
    private static readonly SavedList<ProductMenuType> ServedKey = new("List_Unique_Menu_Served", isSane: Enum.IsDefined);
    private static readonly SavedList<List<ProductMenuType>> DayListKey =
        new("List_FoodMenuTypes_From_ListCustomerOrder_ForTheDay");

    /// <summary>
    /// Follows CurrentIndexOrders on loading and on each completed order. The jump that
    /// DeveloperOrder makes changes only the live count, so it is not saved until an order
    /// completes.
    /// </summary>
    public int IndexOrderToSave { get; private set; }

    public List<ProductMenuType> List_Unique_Menu_Served_For_Achievement { get; private set; } = [];

    public List<ProductMenuType> List_Unique_Drink_Served_For_Achievement => ServedAmong(product => product.IsDrink);

    public List<ProductMenuType> List_Unique_Bakery_Item_Served_For_Achievement => ServedAmong(product => product.IsPastry);

    public int NumberOfAllAvailableDrinks => List_AllAvailable_Menus.Count(product => product.IsDrink);

    public int NumberOfAllAvailableBakeryItems => List_AllAvailable_Menus.Count(product => product.IsPastry);

    public void LoadOrdersData()
    {
        CurrentIndexOrders = IndexOrderToSave = IndexKey.Load();
        List_Unique_Menu_Served_For_Achievement = ServedKey.Load();
    }

    public void SaveOrdersData(bool isEndOfDay)
    {
        // The finished day's count is left out at the end of the day, while the list of products
        // is written either way because it spans days.
        if (!isEndOfDay)
            IndexKey.Save(IndexOrderToSave);
        ServedKey.Save(List_Unique_Menu_Served_For_Achievement);
    }

    /// <summary>
    /// Changes only the save; the counts in memory stay as they are until LoadOrdersData runs.
    /// </summary>
    public void ResetOrdersData()
    {
        IndexKey.Save(0);
        DayListKey.Save([]);
    }

    /// <summary>
    /// Only types are stored, so each is looked up on the menu to learn its sort. A type that is
    /// not on the menu appears in neither list.
    /// </summary>
    private List<ProductMenuType> ServedAmong(Func<Product_Menu_Item, bool> isOfSort) =>
        List_Unique_Menu_Served_For_Achievement.FindAll(
            type => List_AllAvailable_Menus.Any(product => product.ProductMenuType == type && isOfSort(product)));

    private void RecordProductsServed()
    {
        var served = List_Unique_Menu_Served_For_Achievement;
        // Except gives each new type once, even if the order has it twice. ToList completes the
        // query before the loop adds to the list that it reads.
        foreach (var type in GetCurrentCustomerOrder().Select(product => product.ProductMenuType).Except(served).ToList())
        {
            served.Add(type);
            Log.Info($"New item served for the first time! = {type}");
        }

        Log.Info("--- Checking if all menus are served for the achievement");
        Log.Info($"Drinks = {List_Unique_Drink_Served_For_Achievement.Count} / {NumberOfAllAvailableDrinks}");
        Log.Info($"Bakery Items = {List_Unique_Bakery_Item_Served_For_Achievement.Count} / {NumberOfAllAvailableBakeryItems}");
    }
}
