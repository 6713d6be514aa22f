/*
 * Takes an order from preparation to handover. StartPreparingOrder opens the serve slots, and each
 * item put down has the whole tray checked against the order. A correct tray starts CompleteOrder,
 * which locks the counter, counts and settles the order, and then gives the items to the customer.
 * CustomerNextOrder must have set isAwaitingItems before, as the tray is not checked without it.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Customers;

// Checking what is put on the tray, and handing it over.
public sealed partial class OrdersManager
{
    public const float OrderExperience = 100;
    private const float BoostedOrderExperience = 1100;

    /// <summary>From the ordering until the completion begins, so that an order completes only once.</summary>
    private bool isAwaitingItems;

    public required SceneObject ParentServeZone { get; init; }

    /// <summary>The slot for an order of one product; longer orders use the other two.</summary>
    public required Serve_DropOff Serve_DropOff_1 { get; init; }

    public required Serve_DropOff Serve_DropOff_2 { get; init; }

    public required Serve_DropOff Serve_DropOff_3 { get; init; }

    public required ParticleEmitter FX_CompleteOrder { get; init; }

    public Signal<ItemType> Action_OnAddItemServed { get; } = new();

    public Signal Action_OnOrderCompleted_Immediately_ByOrdersManager { get; } = new();

    public List<Base_Grab> List_CurrentItemServed { get; } = [];

    public int NumCorrectItemsInCurrentOrder { get; private set; }

    public int MaxItemsInCurrentOrder => GetCurrentCustomerOrder().Count;

    /// <summary>The order is paid for and being prepared.</summary>
    public bool OrderIsPending { get; private set; }

    public Serve_DropOff[] ServeSlots => [Serve_DropOff_1, Serve_DropOff_2, Serve_DropOff_3];

    public bool GetOrderIsPending() => OrderIsPending;

    public Base_Grab GetCurrentItemServed(int index) => List_CurrentItemServed[index];

    public void StartPreparingOrder()
    {
        AddOrder_ToTopLeftHUD();
        (OrderIsPending, ParentServeZone.Active) = (true, true);
        foreach (var slot in ServeSlots)
        {
            // A slot is on when both sides agree. One product turns on slot 1 alone; any other
            // number turns slot 1 off and slots 2 and 3 on.
            slot.Object.Active = (slot == Serve_DropOff_1) == (MaxItemsInCurrentOrder == 1);
            if (!slot.Object.Active)
                continue;

            slot.SetIsEnabled(true);
            slot.SetIsOccupied(false);
        }
    }

    public void AddItemServed(Base_Grab item)
    {
        List_CurrentItemServed.Add(item);
        UpdateCurrentItemsServed();
        // Raised on day 1 only, and after the check, so that listeners can see its result.
        if (GlobalVariablesManager.CurrentDayNumber == 1)
            Action_OnAddItemServed.Raise(item.ItemType);
    }

    public void RemoveItemServed(Base_Grab item)
    {
        // Once completion has begun the list must stay as it is, because HandOver goes through it
        // to tell the customer's items from the spares.
        if (!isAwaitingItems || !List_CurrentItemServed.Remove(item))
            return;

        // The correct count dates from before the removal, so equal numbers mean that exactly one
        // item was wrong. With 1 right and 1 wrong, taking either leaves 1 and 1; the rest must be
        // checked again, since it may now complete the order.
        if (List_CurrentItemServed.Count == NumCorrectItemsInCurrentOrder)
        {
            UpdateCurrentItemsServed();
            return;
        }

        // The 0 lasts only until the next check, which counts the whole tray afresh.
        NumCorrectItemsInCurrentOrder = 0;
        CurrentCustomer?.ResetWrongItemsInOrderDetails();
        CurrentCustomer?.SetDialogWrongOrderIsShowing(false);
    }

    public void UpdateCurrentItemsServed()
    {
        if (!isAwaitingItems || CurrentCustomer is not { } customer)
            return;

        Log.Info("#ORDER#-------*** UpdateCurrentItemsServed() ***---------");
        // An item for which ServedItem.Of gives null is dropped here but remains in
        // List_CurrentItemServed.Count, so the counts differ and the order is not accepted.
        var check = new OrderCheck(GetCurrentCustomerOrder(), List_CurrentItemServed.Select(ServedItem.Of).OfType<ServedItem>());
        NumCorrectItemsInCurrentOrder = check.CorrectItems;
        customer.ResetWrongItemsInOrderDetails();
        foreach (var (kind, isMissing) in check.Faults)
        {
            // A kind with no entry in List_AllIngredients is not shown to the player, though its
            // item still counts as wrong.
            if (IngredientOf(kind) is { } ingredient)
                customer.AddWrongItemInOrderDetails(ingredient, isMissing);
        }

        customer.Update_WrongItemInOrderDetails_Displayed();
        if (DebugManager.Existing is { CustomerAcceptAnyOrder: true })
            Run(CompleteOrder(customer));
        else
            CheckIfCurrentOrderIsCompletedAndCorrect(customer);
    }

    private void CheckIfCurrentOrderIsCompletedAndCorrect(Customer customer)
    {
        var (correct, ordered, served) = (NumCorrectItemsInCurrentOrder, MaxItemsInCurrentOrder, List_CurrentItemServed.Count);
        Log.Info("#ORDER#CheckIfCurrentOrderIsCompletedAndCorrect() ------------");
        Log.Info($"#ORDER#NumCorrectItemsInCurrentOrder = {correct}");
        Log.Info($"#ORDER#MaxItemsInCurrentOrder = {ordered}");
        Log.Info("#ORDER#Checking............");
        Log.Info($"#ORDER#(List_CurrentItemServed.Count = {served}");

        // Everything ordered is there and nothing else. For an order of 2, 2 right out of 2 served
        // passes; 2 out of 3 fails because of the extra item, and 1 out of 1 because one is
        // missing.
        var isCorrect = correct >= ordered && correct == served;
        if (served >= ordered)
            Log.Info(isCorrect ? "#ORDER#THE ORDER IS CORRECT ! " : "#ORDER#THE ORDER IS WRONG ! ");
        if (isCorrect)
            Run(CompleteOrder(customer));
        // The warning waits until the tray holds as many items as were ordered: a single wrong
        // item in an order of 2 does not bring it up yet.
        customer.SetDialogWrongOrderIsShowing(!isCorrect && served >= ordered);
    }

    private IEnumerable<Wait> CompleteOrder(Customer customer)
    {
        // Has to precede the first wait, as tray changes during the waits would otherwise be
        // checked again.
        isAwaitingItems = false;
        Action_OnOrderCompleted_Immediately_ByOrdersManager.Raise();
        CashRegisterManager.instance.SetCashRegisterIsEnabled(false);
        List_CurrentItemServed.ForEach(item => item.SetIsEnabled(false));
        Array.ForEach(ServeSlots, slot => slot.SetIsEnabled(false));
        yield return Wait.Seconds(0.5f);

        // SaveCustomersData relies on the order being counted before its customer is: it
        // recognises this gap by the orders left being one fewer than the customers owed.
        CountOrder();
        yield return Wait.Seconds(0.5f);

        // Cleared before the panel is hidden, so that nothing can bring the panel back from here
        // on.
        OrderIsPending = false;
        SetOrdersListHUDisShowing(false);
        HandOver(customer);
        CashRegisterManager.instance.SetCashRegisterIsEnabled(true);
        CashRegisterManager.instance.CompleteCurrentOrder();
        ParentServeZone.Active = false;
        Array.ForEach(ServeSlots, slot => slot.SetIsEnabled(true));
        // Works from the order and not from the tray, which HandOver has already emptied.
        RecordProductsServed();
    }

    private void CountOrder()
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        FX_CompleteOrder.Play();
        // After the third order both are 3, which is also the index of the fourth order in a
        // prepared list.
        IndexOrderToSave = ++CurrentIndexOrders;
        var isBoosted = PlayTestManager.Existing is not null || DebugManager.Existing is { isMoreXP: true };
        PlayerDataManager.instance.SettlePayment();
        PlayerDataManager.instance.AddExp(isBoosted ? BoostedOrderExperience : OrderExperience);
    }

    private void HandOver(Customer customer)
    {
        // ReceiveOrder gets the list itself, which is emptied below, and the loop compares with
        // CurrentCup and CurrentBakeryItem. It therefore has to take its items and set both before
        // its first wait, or they would go to the pools as spares.
        customer.Run(customer.ReceiveOrder(List_CurrentItemServed));

        // A customer has hands for one cup and one pastry; nothing may stay behind on the tray, out of everyone's reach.
        foreach (var spare in List_CurrentItemServed.Where(item =>
            item != customer.CurrentCup && item != customer.CurrentBakeryItem))
            PoolManager.instance.ReparentToPools(spare.PoolTagName, spare.Object);
        ClearOrdersList_And_HUD();
    }
}
