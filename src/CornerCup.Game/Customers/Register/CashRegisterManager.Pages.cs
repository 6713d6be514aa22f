/*
 * Leads one customer after another through the register. InitializeNewCustomerAndOrder stores the
 * order and shows the request, GoToMainMenu opens the entry, the payment methods take over from
 * there, GoToMenuWaitingForFood starts the preparation, and CompleteCurrentOrder resets
 * everything. ShowPage changes the page and CurrentCashRegisterState together. While IsSkipping
 * holds, each step calls the next, so with an order pending one call of GoToMainMenu can run
 * through entry and cash payment to OnClickButton_Exit before it returns.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

// A customer's way through the screen's pages, and the reset for the next.
public sealed partial class CashRegisterManager
{
    private const float GhostOpacity = 0.03f;

    public required Widget CanvasGroup_CustomerWantsToOrder { get; init; }

    public required Widget CanvasGroup_MainMenu { get; init; }

    public required Widget CanvasGroup_PaymentMenu { get; init; }

    public required Widget CanvasGroup_DrawerMenu { get; init; }

    public required Widget CanvasGroup_CardPaymentMenu { get; init; }

    public required Widget CanvasGroup_WaitingForFoodMenu { get; init; }

    public required Widget CanvasGroup_CustomerBubble { get; init; }

    public required Widget CustomerOrderWindow { get; init; }

    public required Widget Parent_List_OrderCustomerBubble { get; init; }

    public required Widget Parent_List_OrdersRecipe { get; init; }

    public IReadOnlyList<SceneObject> List_ObjectsToDisable { get; init; } = [];

    public Signal Action_OnInitializeNewCustomerAndOrder { get; } = new();

    public Signal Action_OnGoToMainMenu { get; } = new();

    public Signal Action_OnOrderCompleted_CashRegister_Delayed { get; } = new();

    public List<OrderEntry> List_CurrentOrderCustomerBubble { get; } = [];

    public List<RecipeItemEntry> List_CurrentSpawned_OrderRecipeItemEntriesGo { get; } = [];

    public Customer? CurrentCustomer { get; private set; }

    public CustomerOrder CurrentCustomerOrder { get; private set; } = CustomerOrder.None;

    /// <summary>
    /// An empty order, as in CustomerOrder.None, stands for having no customer to serve.
    /// </summary>
    public bool NewCustomerOrderIsPending => !CurrentCustomerOrder.IsEmpty;

    private Widget[] Pages =>
    [
        CanvasGroup_CustomerWantsToOrder, CanvasGroup_MainMenu, CanvasGroup_PaymentMenu,
        CanvasGroup_DrawerMenu, CanvasGroup_CardPaymentMenu, CanvasGroup_WaitingForFoodMenu,
    ];

    public bool GetIsNewCustomerOrderOrderPending() => NewCustomerOrderIsPending;

    public void SetCustomerBubble_IsShowing(bool isShowing) => CanvasGroup_CustomerBubble.Opacity = isShowing ? 1 : 0;

    public void InitializeCashRegister()
    {
        SetCanvasMainIsEnabled(true);
        ClearOrderList();
        ClearCustomerOrderBubbleList();
        // Comes before CustomerHasPaid is cleared, because ResetPayment reads that flag through
        // IsPaymentOpen to decide whether the customer is still holding out a payment.
        ResetPayment();
        CustomerHasPaid = false;
        foreach (var thing in List_ObjectsToDisable)
            thing.Active = false;

        GoToMainMenu();
        Event_OnUpdate_LicenseUnlocked();
        ScrollProductsToTop();
        // Follows GoToMainMenu, which locks this list when a lesson blocks the buttons.
        ScrollRect_Hot_Drinks_Items.IsLocked = false;
    }

    /// <summary>
    /// Replaces the customer and the order but leaves CustomerHasPaid and the payment's progress
    /// alone; InitializeCashRegister has to have cleared those for the previous customer.
    /// </summary>
    public void InitializeNewCustomerAndOrder(Customer customer, IReadOnlyList<Product_Menu_Item> order)
    {
        // Raised before anything changes, so listeners still see the previous customer and order.
        Action_OnInitializeNewCustomerAndOrder.Raise();
        // Must precede the assignment below, since it also sets CurrentCustomerOrder to None. The
        // order is then copied, so later changes to the caller's list do not reach it.
        ClearCustomerOrderBubbleList();
        (CurrentCustomer, CurrentCustomerOrder) = (customer, new CustomerOrder([.. order]));
        UpdateChangeAmount();
        foreach (var product in order)
        {
            PooledRow.Append(List_CurrentOrderCustomerBubble, RowTags.CustomerBubble, Parent_List_OrderCustomerBubble)
                ?.Initialize_With_MenuItemSO(product);
        }

        CustomerOrderWindow.Active = NewCustomerOrderIsPending;
        ShowRequest();
    }

    public void GoToMainMenu()
    {
        ShowPage(CanvasGroup_MainMenu, CashRegisterState.isInMainMenu);
        SetCurrentMenuCategory(ItemCategory.Hot_Drinks);
        SetCustomerBubble_IsShowing(true);
        TellLessons(Action_OnGoToMainMenu);
        if (IsSkipping)
            OnClickButton_ConfirmOrder();
    }

    public void GoToMenuWaitingForFood()
    {
        // Makes a repeated call harmless, and stops a payment that ends late from starting an
        // order that is no longer there.
        if (CurrentCashRegisterState == CashRegisterState.isInWaitingForFood || !NewCustomerOrderIsPending)
            return;

        ShowPage(CanvasGroup_WaitingForFoodMenu, CashRegisterState.isInWaitingForFood);
        OrdersManager.instance.StartPreparingOrder();
        AddOrderRecipe_CashRegisterHUD();
        ShowOrderToPlayer();
        if (IsSkipping)
            OnClickButton_Exit();
    }

    public void CompleteCurrentOrder()
    {
        // Empties the OrdersManager's list as well, which InitializeCashRegister does not do. The
        // signal comes last, so listeners find the register already free for the next customer.
        ClearEntry();
        InitializeCashRegister();
        Action_OnOrderCompleted_CashRegister_Delayed.Raise();
    }

    private void ShowPage(Widget page, CashRegisterState state)
    {
        Array.ForEach(Pages, each => each.SetShown(each == page));
        CurrentCashRegisterState = state;
    }

    /// <summary>
    /// Keeps the state isInMainMenu, although another page is in front. The main menu's faint
    /// opacity has to be set after ShowPage, which has just hidden that page.
    /// </summary>
    private void ShowRequest()
    {
        ShowPage(CanvasGroup_CustomerWantsToOrder, CashRegisterState.isInMainMenu);
        CanvasGroup_MainMenu.Opacity = GhostOpacity;
        SetCustomerBubble_IsShowing(true);
    }

    private void ClearCustomerOrderBubbleList()
    {
        PooledRow.GiveBack(List_CurrentOrderCustomerBubble);
        (CurrentCustomerOrder, CustomerOrderWindow.Active) = (CustomerOrder.None, false);
    }

    private void AddOrderRecipe_CashRegisterHUD()
    {
        foreach (var product in OrdersManager.instance.GetCurrentCustomerOrder())
        {
            var tag = product.IsPastry ? RowTags.PastryRecipe : RowTags.DrinkRecipe;
            // A product for which no row can be had is left out, and the rest are still listed.
            if (PooledRow.Append(List_CurrentSpawned_OrderRecipeItemEntriesGo, tag, Parent_List_OrdersRecipe) is not { } row)
                continue;

            row.Initialize(product);
            OrdersManager.instance.RecipeOf(product).ForEach(row.AddIngredient);
        }
    }
}
