/*
 * Decides what each customer orders and holds the state that serving, panel and saving share: the
 * customer, the order and the number completed. CustomerNextOrder begins the cycle by making an
 * order and passing it to the cash register. The developer's list comes first if it is in use,
 * then the prepared orders of day 1, and otherwise a random draw from the licensed products.
 * CurrentIndexOrders is the position in both lists, so it must be loaded before the first order is
 * made.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;

namespace CornerCup.Game.Customers;

/// <summary>Keeps the order of the customer at the counter, from the asking to the handing over.</summary>
public sealed partial class OrdersManager : Manager<OrdersManager>
{
    private const float PastryChance = 0.5f;

    public required IReadOnlyList<Product_Menu_Item> List_AllAvailable_Menus { get; init; }

    public required IReadOnlyList<Ingredient> List_AllIngredients { get; init; }

    public required IReadOnlyList<CustomerOrder> Day1_ListCustomerOrder { get; init; }

    public IReadOnlyList<SceneObject> List_ObjectsToDisable { get; init; } = [];

    public List<Product_Menu_Item> List_CurrentlyAvailable_Menus { get; private set; } = [];

    public List<CustomerOrder> Debug_ListRandomOrders { get; private set; } = [];

    /// <summary>
    /// Also sets how many customers the day owes, through OrdersPerDay in CustomersManager. The 8
    /// holds unless a debug switch replaces it in OnStart.
    /// </summary>
    public int MaxOrdersPerDay { get; private set; } = 8;

    /// <summary>How many orders have been completed today.</summary>
    public int CurrentIndexOrders { get; private set; }

    public Customer? CurrentCustomer { get; private set; }

    /// <summary>
    /// Remains set after the handover until the next customer orders, so OrderIsPending is what
    /// tells whether it is still being prepared.
    /// </summary>
    public CustomerOrder CurrentCustomerOrder { get; private set; } = CustomerOrder.None;

    public static bool IsLicensed(LicenseType licence) => LicensesManager.instance.GetLicense_IsOwned(licence);

    /// <summary>The same products, as often each, in any order.</summary>
    public static bool AreOrdersEqual(IEnumerable<Product_Menu_Item> first, IEnumerable<Product_Menu_Item> second) =>
        ExtensionMethods.AreListsEqual<ProductMenuType>(
            [.. first.Select(product => product.ProductMenuType)], [.. second.Select(product => product.ProductMenuType)]);

    public Customer? GetCurrentCustomer() => CurrentCustomer;

    public IReadOnlyList<Product_Menu_Item> GetCurrentCustomerOrder() => CurrentCustomerOrder.List_ProductMenuItems;

    public int GetCurrentIndexOrder() => CurrentIndexOrders;

    public int GetMaxOrdersPerDay() => MaxOrdersPerDay;

    public IReadOnlyList<Ingredient> GetList_All_Ingredients() => List_AllIngredients;

    /// <summary>
    /// An empty order never counts as the same, not even when the current one is empty too.
    /// </summary>
    public bool CheckIfNewOrderIsSameAsTheCurrentOrder(IReadOnlyList<Product_Menu_Item> order) =>
        order.Count > 0 && AreOrdersEqual(order, GetCurrentCustomerOrder());

    public void CustomerNextOrder(Customer NewCustomer)
    {
        (CurrentCustomer, CurrentCustomerOrder) = (NewCustomer, new CustomerOrder(GenerateRandomCustomerOrder()));
        (NumCorrectItemsInCurrentOrder, isAwaitingItems) = (0, true);
        // Comes last, so that the register starts on an order whose count and isAwaitingItems have
        // already been reset.
        CashRegisterManager.instance.InitializeNewCustomerAndOrder(NewCustomer, GetCurrentCustomerOrder());
    }

    public IReadOnlyList<Product_Menu_Item> GenerateRandomCustomerOrder()
    {
        if (DeveloperOrder() is { } forced)
            return forced.List_ProductMenuItems;

        // With 3 prepared orders, counts 0 to 2 take them in turn, and from 3 on orders are drawn
        // even on day 1.
        return GlobalVariablesManager.CurrentDayNumber == 1 && CurrentIndexOrders < Day1_ListCustomerOrder.Count
            ? Day1_ListCustomerOrder[CurrentIndexOrders].List_ProductMenuItems
            : DrawOrder();
    }

    /// <summary>
    /// The count of completed orders does not advance between the ten, so they differ only when
    /// they are drawn at random; a prepared list gives the same order ten times.
    /// </summary>
    public void Debug_GenerateRandomCustomersOrder() =>
        Debug_ListRandomOrders = [.. Enumerable.Range(0, 10).Select(_ => new CustomerOrder([.. GenerateRandomCustomerOrder()]))];

    public static void Debug_CompleteOrder() => DebugManager.OnClick_Button_Test1();

    protected override void OnStart()
    {
        foreach (var thing in List_ObjectsToDisable)
            thing.Active = false;

        ParentServeZone.Active = false;
        SetOrdersListHUDisShowing(false);
        // The first match wins: with both switches on, the forced number applies and not the
        // length of the list.
        MaxOrdersPerDay = DebugManager.Existing switch
        {
            { Force_MaxNumber_OfOrdersPerDay: true } switches => switches.MaxNumberOfOrdersPerDay,
            { UseDebug_ListCustomerOrdersForTheDay: true } switches => switches.DebugList_CustomerOrdersForTheDay.Count,
            _ => MaxOrdersPerDay,
        };
    }

    private List<Product_Menu_Item> DrawOrder()
    {
        if (List_AllAvailable_Menus.Count == 0)
            Log.Error("GenerateRandomCustomerOrder() List_AllAvailable_Menus is not initialized or empty.");

        // Licences are looked up at each draw, so a newly owned one counts from the next order on.
        var menu = List_CurrentlyAvailable_Menus = [.. List_AllAvailable_Menus.Where(product => IsLicensed(product.LicenseType))];
        // With nothing licensed, or no menu at all, the order has no products; Rng.Pick below is
        // reached only with something to pick from.
        if (menu.Count == 0)
            return [];

        // A drink comes first if there is one on the menu. Without drinks it is any product, which
        // may be a pastry.
        var first = Rng.PickIfAny(menu.FindAll(product => product.IsDrink)) ?? Rng.Pick(menu);
        var pastry = Rng.Chance(PastryChance) ? Rng.PickIfAny(menu.FindAll(product => product.IsPastry)) : null;
        // If a lone pastry is the whole menu, both draws give that pastry and the order has one
        // product, so the same one is not asked for twice.
        return pastry is null || pastry == first ? [first] : [first, pastry];
    }

    /// <summary>Past the end of the developer's list, orders are made as usual.</summary>
    private CustomerOrder? DeveloperOrder()
    {
        if (DebugManager.Existing is not { UseDebug_ListCustomerOrdersForTheDay: true } switches)
            return null;

        var day = GlobalVariablesManager.CurrentDayNumber;
        if (!switches.UseDebugOrder_OnlyThisDay)
        {
            Log.Info("#ORDER#Debug : Using Debug Order on ALL days!");
            // Carries on in the list as if the earlier days had been played: with 8 orders a day,
            // day 3 starts at 8 * 2 = 16. The test for 0 keeps later orders from being set back to
            // that start.
            if (switches.Force_MaxNumber_OfOrdersPerDay && day > 1 && CurrentIndexOrders == 0)
            {
                CurrentIndexOrders = MaxOrdersPerDay * (day - 1);
                Log.Info($"DEBUG IndexOrder Start from the last day = {CurrentIndexOrders}");
            }
        }
        else if (switches.OnlyDayDebugOrder != day)
        {
            Log.Info("#ORDER#Debug : NO DebugOrder on ths current day...");
            return null;
        }

        var orders = switches.DebugList_CustomerOrdersForTheDay;
        return CurrentIndexOrders < orders.Count ? orders[CurrentIndexOrders] : null;
    }
}
