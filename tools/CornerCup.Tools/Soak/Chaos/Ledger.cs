using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Management;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Soak;

/// <summary>Books kept frame by frame and across every reload: money and goods are neither lost nor doubled.</summary>
internal sealed class Ledger
{
    private readonly Dictionary<int, long> centsOfOrder = [];
    private (Customer? Customer, int Index) open;
    private Inventory? morning;
    private Inventory? saved;
    private StockWatch? stock;
    private bool isLeaving;

    private static PlayerDataManager Progress => PlayerDataManager.instance;

    private static int OrdersDone => OrdersManager.instance.CurrentIndexOrders;

    private long UnsettledCents =>
        CashRegisterManager.instance.CustomerHasPaid && open.Index == OrdersDone ? centsOfOrder[open.Index] : 0;

    /// <summary>Call after every frame. Says what is wrong, if anything is.</summary>
    public string? Audit()
    {
        var isUnderWay = PlayerDataManager.Existing is { IsDayUnderWay: true };
        if (stock is null)
            return isUnderWay ? OpenBooks() : null;
        if (isUnderWay)
            return AuditFrame(stock);

        stock = null;
        if (!isLeaving)
            CloseDay();
        return null;
    }

    /// <summary>The game has been asked to save, which it does unless it is changing scene.</summary>
    public void NoteSave()
    {
        if (stock is not null && !LoadingScreenManager.instance.isInLoadingScreen)
            ExpectThePresent();
    }

    /// <summary>The program is gone, and owes no more than its last save.</summary>
    public void NoteExit() => stock = null;

    /// <summary>Until the first experience the menu offers only a new game, which is the first morning again.</summary>
    public void NoteNewGame() => saved = morning;

    private void ExpectThePresent()
    {
        if (Tutorial_Latte.Existing is not { isInTutorial: true })
            saved = Inventory.Now(UnsettledCents);
    }

    private string? OpenBooks()
    {
        (stock, isLeaving, open) = (new StockWatch(), false, default);
        var loaded = Inventory.Now(0);
        morning ??= loaded;
        saved ??= loaded;
        return loaded.DifferencesFrom(saved) is { Length: > 0 } differences ? $"The game came back with {differences}" : null;
    }

    private void CloseDay()
    {
        if (GlobalVariablesManager.CurrentDayNumber > morning!["day"])
        {
            morning = Inventory.Now(0);
            morning[Inventory.OrdersDone] = 0;
        }

        saved = morning;
    }

    private string? AuditFrame(StockWatch watch)
    {
        var orders = OrdersManager.instance;
        if (orders.CurrentCustomer != open.Customer)
        {
            open = (orders.CurrentCustomer, OrdersDone);
            centsOfOrder[OrdersDone] = Money.ToCents(orders.CurrentCustomerOrder.Total);
        }

        // Quitting saves at once, but the desktop is reached only after a fade, in which the program may die.
        if (!isLeaving && (PauseManager.instance.IsLeaving
            || LoadingScreenManager.instance is { isInLoadingScreen: true, isLoadingMenu: true }))
        {
            isLeaving = true;
            ExpectThePresent();
        }

        return AuditMoney() ?? watch.Audit();
    }

    private string? AuditMoney()
    {
        var gift = BankManager.instance.hasClaimedFreeMoneyForTheDay ? Money.ToCents(BankManager.Gift) : 0;
        var takings = Enumerable.Range(0, OrdersDone).Sum(index => centsOfOrder[index]) + UnsettledCents + gift;
        var earned = Money.ToCents(Progress.CurrentMoneyEarned_ForTheDay);
        var spent = Money.ToCents(Progress.CurrentMoneySpent_ForTheDay);
        var (cents, due) = (Money.ToCents(Progress.CurrentMoney), morning!["cents"] + earned - spent);
        if (earned != takings)
            return $"The day's earnings are {earned} cents, but its payments came to {takings}";
        return cents == due ? null : $"The player has {cents} cents instead of {due}";
    }
}
