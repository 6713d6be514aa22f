/*
 * Checks the game's day report against figures gathered separately while the day is played.
 * Construction records the morning's holdings, NoteOrder then collects the orders frame by frame,
 * and AtClosing compares both with the game's totals. A book serves one day, and its invariants
 * read live values, so they must be checked before the next day changes them.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

/// <summary>One day's accounts, kept apart from the game's own: what was there in the morning, and what was ordered.</summary>
public sealed class DayBook
{
    private readonly Holdings morning = Holdings.Now;
    /// <summary>
    /// Keyed by the order's index in the day, so noting one order in many frames still counts it
    /// once.
    /// </summary>
    private readonly Dictionary<int, CustomerOrder> orders = [];

    public int Day { get; } = GlobalVariablesManager.CurrentDayNumber;

    /// <summary>These hold while the day's report is on the screen.</summary>
    public IEnumerable<Invariant> AtClosing =>
    [
        Invariant.Equal("every customer was served", () => OrdersManager.instance.MaxOrdersPerDay, () => orders.Count),
        Invariant.Equal(
            "the report's earnings are the orders' prices",
            () => $"$ {Money.Format(EarnedCents / 100f)}",
            () => GameManager.instance.DayReport_TotalEarnedText.Text),
        Invariant.Equal("the money adds up", () => morning.Cents + EarnedCents - SpentCents, () => Holdings.Now.Cents),
        new("stock comes in whole boxes and goes only into orders", () => morning.Servings.Keys
            .Where(kind => Gained(kind) < 0 || Gained(kind) % Pantry.InABox(kind) != 0)
            .Select(kind => $"{Gained(kind)} servings of {kind} are unaccounted for")
            .FirstOrDefault()),
        Invariant.Equal("what was spent was received", () => SpentCents, () => ReceivedCents),
    ];

    private static long SpentCents => Money.ToCents(PlayerDataManager.instance.CurrentMoneySpent_ForTheDay);

    private IEnumerable<Product_Menu_Item> Sold => orders.Values.SelectMany(order => order.List_ProductMenuItems);

    private long EarnedCents => Sold.Sum(product => Money.ToCents(product.Price));

    /// <summary>
    /// New licences at their price, plus whole boxes at theirs. The division loses nothing once the
    /// stock invariant, which is checked first, has held.
    /// </summary>
    private long ReceivedCents => Holdings.Now.LicenceCents - morning.LicenceCents
        + Supplies.All.Sum(supply => Gained(supply.ItemType) / Pantry.InABox(supply.ItemType) * Money.ToCents(supply.BoxPrice));

    /// <summary>Call this every frame. An order asked for again, after a reload, replaces the earlier one.</summary>
    public void NoteOrder()
    {
        if (CashRegisterManager.Existing is { NewCustomerOrderIsPending: true, CustomerHasPaid: false } till)
            orders[OrdersManager.instance.CurrentIndexOrders] = till.CurrentCustomerOrder;
    }

    /// <summary>
    /// Servings used by the noted orders are added back, which leaves what was bought. With 10 in
    /// the morning, 4 used and 16 now, the gain is 16 - 10 + 4 = 10.
    /// </summary>
    private int Gained(ItemType supply) =>
        Pantry.Owned(supply) - morning.Servings[supply] + Pantry.SuppliesFor(Sold).Count(kind => kind == supply);
}
