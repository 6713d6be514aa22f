/*
 * Works the till through its on-screen buttons, from a waiting customer to a paid order. RingUp
 * runs the stages in order, and each stage reads the register's current state instead of
 * remembering what was done, so a sale broken off midway can be resumed. The lessons call
 * TakePayment, FinishPayment and LeaveTill directly, and so must reach the payment stage by
 * themselves.
 */
using CornerCup.Content.Building;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using static CornerCup.Game.Customers.CashRegisterManager;

namespace CornerCup.Tools.Autoplay;

// Working the till.
public sealed partial class Autoplayer
{
    private static CashRegisterManager Till => CashRegisterManager.instance;

    private static bool IsCounting => Till.CurrentCashRegisterState == CashRegisterState.isInChangeDrawerMenu;

    /// <summary>Waits for a customer, enters the order, takes the payment and steps back, from wherever that was left.</summary>
    public void RingUp()
    {
        WaitForCustomer();
        StepUpToTill();
        // A sale already in the change drawer skips both conditions and goes straight on to
        // FinishPayment.
        if (Till.CurrentCashRegisterState == CashRegisterState.isInMainMenu)
            EnterOrder();
        if (Till.Canvas_TakePayment.Visible)
            TakePayment();
        FinishPayment();
        LeaveTill();
    }

    /// <summary>
    /// Still true while a payment is half done, since only CustomerHasPaid ends it, so a resumed
    /// sale passes at once.
    /// </summary>
    public void WaitForCustomer() =>
        WaitUntil("a customer to order", () => Till is { NewCustomerOrderIsPending: true, CustomerHasPaid: false }, 120);

    public void StepUpToTill()
    {
        Use(Till.CashRegister, from: FloorPlan.CashierPost);
        WaitUntil("the till to take input", () => Till.Canvas_CashRegister.Interactable);

        // On a phone an ad may come up a moment after the till does.
        if (World.Options.IsMobileDevice && Within(0.5f, () => Sees("SERVICES/Services_SAMPLE_AD")))
            Click("SERVICES/Services_CLOSE");
    }

    public void LeaveTill()
    {
        Click("CASH_REGISTER/CashRegister_EXIT");
        WaitUntil("the till to be left", () => !Till.isUsingCashRegister, 5);
    }

    /// <summary>Starts a new order, enters what the customer asks for and confirms it.</summary>
    public void EnterOrder()
    {
        // Entries left from an interrupted attempt are cleared first, or the loop below would add
        // to them.
        Click(Till.CanvasGroup_CustomerWantsToOrder.IsVisible
            ? "CASH_REGISTER/CashRegister_NEW_ORDER"
            : "CASH_REGISTER/CashRegister_CLEAR_ORDER");
        foreach (var product in Till.CurrentCustomerOrder.List_ProductMenuItems)
            Enter(product);
        Click("CASH_REGISTER/CashRegister_CONFIRM_ORDER");
    }

    public void Enter(Product_Menu_Item product)
    {
        // The item buttons are looked up after the product's category tab is selected; First
        // throws if no tab or button matches.
        var tab = Till.List_Tabs.First(each => each.CashRegister_ItemCategory == product.ItemCategory);
        if (!tab.ImageSelected.Active)
            Click(tab);
        Click(Till.List_Button_CashRegister_Items_Menus.First(button => button.ProductMenuItemSO == product));
    }

    public void TakePayment() => Click(Till.Button_TakePaymentCustomerHand_RectTransform);

    /// <summary>Gives the change or types the total, whichever is asked.</summary>
    public void FinishPayment()
    {
        if (IsCounting)
        {
            // Too much change cannot be topped up, so the count is reset before the difference is
            // taken.
            if (Till.CurrentChangeGiven > Till.CurrentChangeToGive)
                Click("CASH_REGISTER/CashRegister_RESET_CHANGE");
            // Counts only what is still missing: with 2.50 due and 1.00 laid out, 1.50 follows.
            CountOut(Money.Sum(Till.CurrentChangeToGive, -Till.CurrentChangeGiven));
            Click("CASH_REGISTER/CashRegister_GIVE_CHANGE");
        }
        else
        {
            // Digits typed before an interruption would otherwise precede the new total.
            TapTerminal(Button_CardTerminal.Reset);
            TypeOnTerminal(Money.Format(Till.CurrentTotalAmount));
            TapTerminal(Button_CardTerminal.Confirm);
        }

        WaitUntil("the payment to be done", () => Till.CurrentCashRegisterState == CashRegisterState.isInWaitingForFood, 5);
    }

    /// <summary>Lays an amount on the counter in the fewest pieces.</summary>
    public void CountOut(float dollars)
    {
        // Whole cents keep repeated subtraction free of float drift.
        var cents = Money.ToCents(dollars);
        var buttons = Till.CanvasDrawer3D_Buttons.GetAllWithin<Button_Drawer>();
        foreach (var button in buttons.OrderByDescending(each => each.MoneyChangeValue))
        {
            // Each piece is clicked while it still fits: with pieces of 25, 10 and 5, 40 cents
            // takes one of each. Zero clicks nothing.
            for (var worth = Money.ToCents(button.MoneyChangeValue); cents >= worth; cents -= worth)
                Click(button);
        }
    }

    public void TypeOnTerminal(string amount)
    {
        foreach (var symbol in amount)
            TapTerminal($"{symbol}");
    }

    /// <summary>
    /// A symbol without a matching key makes First throw.
    /// </summary>
    public void TapTerminal(string symbol) =>
        Click(Till.Canvas_CardTerminal.GetAllWithin<Button_CardTerminal>().First(key => key.ButtonSymbol == symbol));
}
