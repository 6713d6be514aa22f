/*
 * Guides the player through the first order at the register by chains of steps on the register's
 * signals. `StartTutorial` blocks the other buttons, switches the register off and starts two
 * chains. The first runs from the customer's arrival to leaving the register, where it hands over
 * to the latte lesson. The second waits for the completed order and then starts another chain,
 * which shows the register arrow for the next customer. `CashRegisterManager` must exist by the
 * time the lesson starts.
 */
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

/// <summary>Rings up the first order, a single latte, and points at the register once more for the second customer.</summary>
public sealed class Tutorial_CashRegister : Tutorial<Tutorial_CashRegister>
{
    /// <summary>
    /// The pending hint for a new order, kept so that it can be called off if the player is quicker
    /// than its delay. Null until the register is first used.
    /// </summary>
    private Sequence? firstHint;

    public required SceneObject Arrow_CashRegister { get; init; }

    public required SceneObject Tutorial_CashRegister_NewOrder { get; init; }

    /// <summary>Marks the product to pick, which is the latte.</summary>
    public required SceneObject Tutorial_CashRegister_Item_Espresso { get; init; }

    public required SceneObject Tutorial_CashRegister_ConfirmOrder { get; init; }

    /// <summary>Until the first payment, the register takes only the presses that lead to it.</summary>
    public bool BlockCashRegister_OtherButtons { get; private set; }

    public bool GetCashRegister_OtherButtonsAreBlocked() => BlockCashRegister_OtherButtons;

    public override void StartTutorial()
    {
        BlockCashRegister_OtherButtons = true;
        var register = CashRegisterManager.instance;
        // The first step switches it on again. Used before that, the register would raise its
        // signal while the chain was not yet listening for it, and the lesson would wait for a
        // second use.
        register.SetCashRegisterIsEnabled(false);
        Follow(
            (Raised(register.Action_OnInitializeNewCustomerAndOrder), OnEvent_CashRegister_InitializeNewCustomerAndOrder),
            (Raised(register.Action_UseCashRegister), OnEvent_CashRegister_OnUseRegister),
            (Raised(register.Action_OnGoToMainMenu), OnEvent_CashRegister_OnGoToMainMenu),
            (Raised(register.Action_ClickOnButton_ProductMenu, IsLatte), Event_CashRegister_OnClickOnButton_ProductMenu),
            (Raised(register.Action_ClickOnButton_ConfirmOrder), Event_CashRegister_OnClickOnButton_ConfirmOrder),
            (Raised(register.Action_OnPaymentReceived), Event_CashRegister_OnPaymentReceived),
            (Raised(register.Action_OnStopCashRegister), Event_CashRegister_OnStopUseCashRegister));
        // A chain of its own, so that the completed order is heard whichever of the steps above is
        // due.
        Follow((Raised(register.Action_OnOrderCompleted_CashRegister_Delayed), Event_OnOrderCompleted_CashRegister_Delayed));
    }

    /// <summary>
    /// Asked for each product pressed while this step is due. Another product is logged and leaves
    /// the step waiting.
    /// </summary>
    private static bool IsLatte(Product_Menu_Item product)
    {
        Log.Info($"Product_Menu_Item: {product.ProductMenuType}");
        return product.ProductMenuType == ProductMenuType.Latte;
    }

    private void OnEvent_CashRegister_InitializeNewCustomerAndOrder()
    {
        Guide(Arrow_CashRegister);
        CashRegisterManager.instance.SetCashRegisterIsEnabled(true);
    }

    private void OnEvent_CashRegister_OnUseRegister()
    {
        HideArrowAndObjective();
        firstHint = After(0.2f, Delayed_OnEvent_CashRegister_OnUseRegister);
    }

    private void Delayed_OnEvent_CashRegister_OnUseRegister()
    {
        Canvas_Tutorial?.Active = true;
        Guide(Tutorial_CashRegister_NewOrder);
    }

    private void OnEvent_CashRegister_OnGoToMainMenu()
    {
        // A player who reaches the main menu 0.1 s after opening the register would otherwise see
        // the hint fire at 0.2 s and replace the product arrow with the one for a new order.
        firstHint?.Stop();
        Guide(Tutorial_CashRegister_Item_Espresso);
    }

    private void Event_CashRegister_OnClickOnButton_ProductMenu() => Guide(Tutorial_CashRegister_ConfirmOrder);

    private void Event_CashRegister_OnClickOnButton_ConfirmOrder()
    {
        HideArrow();
        Canvas_Tutorial?.Active = false;
    }

    /// <summary>
    /// Changes no arrow: the next step waits for the player to leave the register.
    /// </summary>
    private void Event_CashRegister_OnPaymentReceived() => BlockCashRegister_OtherButtons = false;

    /// <summary>
    /// Leaving the register before the payment does not lead here, since the chain is not listening
    /// for it until then.
    /// </summary>
    private void Event_CashRegister_OnStopUseCashRegister()
    {
        HideArrow();
        Tutorial_Latte.instance.StartTutorial();
    }

    /// <summary>
    /// These are the same two signals that open the first chain. Followed from `StartTutorial`,
    /// they would be used up by the first customer, so they are awaited only after an order is
    /// completed.
    /// </summary>
    private void Event_OnOrderCompleted_CashRegister_Delayed()
    {
        var register = CashRegisterManager.instance;
        Follow(
            (Raised(register.Action_OnInitializeNewCustomerAndOrder), Event_CashRegister_InitializeNewCustomerAndOrder_2ndTime),
            (Raised(register.Action_UseCashRegister), Event_CashRegister_OnUseRegister_2ndTime));
    }

    private void Event_CashRegister_InitializeNewCustomerAndOrder_2ndTime() => Guide(Arrow_CashRegister);

    private void Event_CashRegister_OnUseRegister_2ndTime() => HideArrow();
}
