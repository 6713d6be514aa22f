/*
 * Builds up the player's entry of an order and checks it against the customer's. The list entered
 * is the source: adding a product or clearing the list ends in ShowTotal, which recomputes
 * CurrentTotalAmount, the sum that the payment later charges, while List_CurrentOrderUI holds the
 * rows on view. OnClickButton_ConfirmOrder leads either to GoToMenuPayment or to the mismatch
 * popup. While LessonBlocksButtons holds, the handlers let through just the lesson's path: the hot
 * drinks tab, a single latte, then the confirmation.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Customers;

// Ringing up: the tabs, the product buttons, and the comparison with what the customer asked for.
public sealed partial class CashRegisterManager
{
    public const int MostProducts = 4;

    public const float EntryExperience = 20;

    private readonly List<Product_Menu_Item> entered = [];
    /// <summary>
    /// Kept so that DismissMismatch can stop a popup that is still waiting to close itself.
    /// </summary>
    private Sequence? mismatchPopup;

    public required Button_CashRegister_ItemCategory Button_CashRegister_ItemCategory_Hot_Drinks { get; init; }

    public required Button_CashRegister_ItemCategory Button_CashRegister_ItemCategory_Cold_Drinks { get; init; }

    public required Button_CashRegister_ItemCategory Button_CashRegister_ItemCategory_Bakery_Items { get; init; }

    /// <summary>Each tab knows the product list that it opens.</summary>
    public Button_CashRegister_ItemCategory[] List_Tabs =>
    [
        Button_CashRegister_ItemCategory_Hot_Drinks,
        Button_CashRegister_ItemCategory_Cold_Drinks,
        Button_CashRegister_ItemCategory_Bakery_Items,
    ];

    public required IReadOnlyList<Button_MenuItem> List_Button_CashRegister_Items_Menus { get; init; }

    public required ScrollView ScrollRect_Hot_Drinks_Items { get; init; }

    public required ScrollView ScrollRect_OrderList_ScrollView { get; init; }

    public required Widget Parent_List_OrderUI { get; init; }

    public required Label Total_OrderAmount_Text { get; init; }

    public required Widget CanvasGroup_PopupError_OrderMismatch { get; init; }

    public required Widget RectTransform_Popup_Error_OrderMismatch { get; init; }

    public Signal<ItemCategory> Action_ClickOnButton_Category { get; } = new();

    public Signal<Product_Menu_Item> Action_ClickOnButton_ProductMenu { get; } = new();

    public Signal Action_ClickOnButton_ConfirmOrder { get; } = new();

    public List<OrderEntry> List_CurrentOrderUI { get; } = [];

    /// <summary>
    /// Built anew from entered at each read, so take it once if several values are needed.
    /// </summary>
    public CustomerOrder CurrentCustomerOrder_InputByPlayer => new(entered);

    /// <summary>
    /// Normally follows the player's entry through ShowTotal; TakePaymentByCashier and
    /// Debug_Payment overwrite it with a price of their own.
    /// </summary>
    public float CurrentTotalAmount { get; private set; }

    public void OnClickButton_NewOrder()
    {
        PlayUnlessSkipping(Audio_Click_Select);
        ClearEntry();
        GoToMainMenu();
    }

    public void OnClickButton_Category(ItemCategory category)
    {
        if (LessonBlocksButtons && category != ItemCategory.Hot_Drinks)
            return;

        Play(Audio_Click_Select);
        if (IsFirstDay)
            Action_ClickOnButton_Category.Raise(category);
        SetCurrentMenuCategory(category);
    }

    public void OnClickButton_Product_Menu(Product_Menu_Item product)
    {
        // During the lesson a latte is accepted just while the entry is empty, so a second one is
        // ignored.
        if (LessonBlocksButtons && (product.ProductMenuType != ProductMenuType.Latte || entered.Count > 0))
            return;

        if (RefusalOf(product) is { } warning)
        {
            GameManager.instance.ShowWarningPrompt(warning);
            return;
        }

        Play(Audio_Click_Select);
        AddProductMenu_ToCurrentOrderInputByPlayer(product);
        // Raised after the product has been added, so listeners find it in the entry already.
        if (IsFirstDay)
            Action_ClickOnButton_ProductMenu.Raise(product);
    }

    public void OnClickButton_ClearOrder()
    {
        if (LessonBlocksButtons)
            return;

        Play(Audio_Click_Select);
        ClearEntry();
    }

    public void OnClickButton_ConfirmOrder()
    {
        // Without a customer's order there is nothing to compare. This also ends the skipping
        // chain when InitializeCashRegister goes to the main menu with the order already cleared.
        if (!NewCustomerOrderIsPending)
            return;

        // Replaces whatever was entered with the customer's own products, so the comparison below
        // is made on a matching list.
        if (IsSkipping || DebugManager.Existing is { AutoConfirmCorrectOrder: true })
            EnterCustomersOrder();
        if (LessonBlocksButtons && entered.Count != 1)
            return;

        // Clears an earlier popup before the new result, whichever way that turns out.
        DismissMismatch();
        if (CheckIfOrderSelectedIsCorrect())
            OnCorrectOrder();
        else
            mismatchPopup = Run(ShowErrorPopup_OrderMismatch());
        // Told after a mismatch as well as after a match. While skipping, the payment that
        // OnCorrectOrder starts has already run by now.
        TellLessons(Action_ClickOnButton_ConfirmOrder);
    }

    public void Event_OnUpdate_LicenseUnlocked()
    {
        foreach (var button in List_Button_CashRegister_Items_Menus)
            button.SetIsLocked(!OrdersManager.IsLicensed(button.GetLicenseType()));
    }

    /// <summary>
    /// Gives the key of the warning to show, or null if the product may be added. The licence is
    /// checked before the limit, so an unlicensed product gets the licence warning even when the
    /// entry is full. With three products entered a fourth is let in; with four the next is
    /// refused.
    /// </summary>
    private string? RefusalOf(Product_Menu_Item product)
    {
        if (!OrdersManager.IsLicensed(product.LicenseType))
            return "WARNING/Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT";
        return entered.Count >= MostProducts ? "WARNING/Warning_ORDER_LIMIT_REACHED" : null;
    }

    private void ScrollProductsToTop()
    {
        foreach (var list in List_Tabs.Select(tab => tab.ProductList).OfType<ScrollView>())
            list.Scrolled = 0;
    }

    private void SetCurrentMenuCategory(ItemCategory category)
    {
        foreach (var tab in List_Tabs)
        {
            var (list, isChosen) = (tab.ProductList, tab.CashRegister_ItemCategory == category);
            // Hides the lists of all tabs first, the chosen one included; that one fades in over
            // 0.2 seconds and is fully shown when the fade ends.
            list.SetShown(false);
            tab.SetIsSelected(isChosen);
            if (isChosen)
                list.FadeTo(1, 0.2f).Eased(Ease.Linear).Then(() => list.SetShown(true));
        }

        if (category == ItemCategory.Hot_Drinks && LessonBlocksButtons)
            (ScrollRect_Hot_Drinks_Items.Scrolled, ScrollRect_Hot_Drinks_Items.IsLocked) = (0, true);
    }

    /// <summary>
    /// Checks neither licence nor limit, which is the click handler's task; EnterCustomersOrder
    /// relies on this. If no row can be had, the product still counts in the entry and the total.
    /// </summary>
    private void AddProductMenu_ToCurrentOrderInputByPlayer(Product_Menu_Item product)
    {
        entered.Add(product);
        PooledRow.Append(List_CurrentOrderUI, RowTags.TouchScreen, Parent_List_OrderUI)?.Initialize_With_MenuItemSO(product);
        ShowTotal();
        // The largest float asks for the far end of the list, where the newest row is.
        ScrollRect_OrderList_ScrollView.Scrolled = float.MaxValue;
    }

    private void EnterCustomersOrder()
    {
        ClearOrderList();
        foreach (var product in CurrentCustomerOrder.List_ProductMenuItems)
            AddProductMenu_ToCurrentOrderInputByPlayer(product);
    }

    /// <summary>
    /// Both computes and shows the total, so it has to follow each change to entered, or the
    /// payment would charge an old sum.
    /// </summary>
    private void ShowTotal() =>
        Total_OrderAmount_Text.Text = Dollars(CurrentTotalAmount = CurrentCustomerOrder_InputByPlayer.Total);

    /// <summary>
    /// Goes further than ClearOrderList by also emptying the OrdersManager's list and HUD. Code
    /// that has to leave those alone, such as AbandonPayment, calls ClearOrderList directly.
    /// </summary>
    private void ClearEntry()
    {
        ClearOrderList();
        OrdersManager.instance.ClearOrdersList_And_HUD();
    }

    private void ClearOrderList()
    {
        PooledRow.GiveBack(List_CurrentOrderUI);
        PooledRow.GiveBack(List_CurrentSpawned_OrderRecipeItemEntriesGo);
        entered.Clear();
        ShowTotal();
    }

    private bool CheckIfOrderSelectedIsCorrect() =>
        OrdersManager.AreOrdersEqual(CurrentCustomerOrder.List_ProductMenuItems, entered);

    private void OnCorrectOrder()
    {
        PlayUnlessSkipping(Audio_Click_Select2);
        PlayerDataManager.instance.AddExpForOpenOrder(EntryExperience);
        GoToMenuPayment();
    }

    /// <summary>
    /// Stopping the old sequence matters: it would otherwise wake from its two seconds and fade out
    /// a newer popup too early.
    /// </summary>
    private void DismissMismatch()
    {
        mismatchPopup?.Stop();
        CanvasGroup_PopupError_OrderMismatch.SetShown(false);
    }

    /// <summary>
    /// The popup catches input from the start until the window has shrunk, 0.2 seconds into
    /// closing, slightly before the 0.3 second fade is over. The two seconds are counted from the
    /// opening and include its animation.
    /// </summary>
    private IEnumerable<Wait> ShowErrorPopup_OrderMismatch()
    {
        var (popup, window) = (CanvasGroup_PopupError_OrderMismatch, RectTransform_Popup_Error_OrderMismatch);
        Play(Audio_Error);
        (popup.CatchesInput, popup.Opacity, window.Scale) = (true, 0, Vector3.Zero);
        window.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        popup.FadeTo(1, 0.2f);
        yield return Wait.Seconds(2);

        popup.FadeTo(0, 0.3f);
        window.ScaleTo(0, 0.2f).Eased(Ease.InBack).Then(() => popup.CatchesInput = false);
    }
}
