/*
 * Takes the payment from the customer's hand and holds what card and cash have in common.
 * GoToMenuPayment has the customer hold it out, TakePayment works out the sums and goes on to the
 * terminal or the drawer, and both ways end in CompletePayment, which uses CustomerHasPaid to
 * record a payment once per customer. A payment can be left in three degrees: SuspendPayment hides
 * it and keeps its progress for ResumePayment, ResetPayment also wipes the progress, and
 * AbandonPayment also clears the entry and returns to the customer's request.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

// Taking the card or the cash from the customer's hand, and what both ways of paying share.
public sealed partial class CashRegisterManager
{
    public required CameraView VirtualCamera_TakePayment { get; init; }

    /// <summary>Where the customer turns to hold out the payment.</summary>
    public required SceneObject RepereLookAtForCustomer { get; init; }

    public required Canvas Canvas_TakePayment { get; init; }

    /// <summary>Anchored in the middle of its canvas.</summary>
    public required Widget Button_TakePaymentCustomerHand_RectTransform { get; init; }

    public Signal Action_OnPaymentReceived { get; } = new();

    public bool CustomerHasPaid { get; private set; }

    public bool CurrentCustomerIsPayingByCard { get; private set; }

    public SceneObject? CurrentCustomer_HandTransform { get; private set; }

    /// <summary>
    /// The state isInTakePaymentMenu covers both the held-out hand and the card terminal.
    /// canUseCardTerminal rules out the moments after a card is accepted, when CustomerHasPaid is
    /// not yet set.
    /// </summary>
    private bool IsPaymentOpen => !CustomerHasPaid && canUseCardTerminal
        && CurrentCashRegisterState is CashRegisterState.isInTakePaymentMenu or CashRegisterState.isInChangeDrawerMenu;

    /// <summary>A whole number of dollars, at least the total; the dearer the order, the more may be handed over.</summary>
    public static float SimulateCustomerPayment(float total) =>
        MathF.Ceiling(total + Rng.Range(0f, total switch { <= 10 => 5f, <= 20 => 10f, _ => 20f }));

    public bool GetHasCustomerPaid() => CustomerHasPaid;

    public void GoToMenuPayment()
    {
        ShowPage(CanvasGroup_PaymentMenu, CashRegisterState.isInTakePaymentMenu);
        SetCustomerBubble_IsShowing(false);
        CurrentCustomer?.SetIsHandingOverMoney(true, RepereLookAtForCustomer);
        // Stays last, because while skipping it runs the remaining steps up to the exit before it
        // returns.
        InitializeTakePaymentScene();
    }

    public void SetCurrentCustomerPaymentInfos(bool isPlayingByCard, SceneObject CustomerHand)
    {
        (CurrentCustomerIsPayingByCard, CurrentCustomer_HandTransform) = (isPlayingByCard, CustomerHand);
        Run(Delayed_UpdateButtonTakePayment_PositionOnScreen());
    }

    public void InitializeTakePaymentScene()
    {
        VirtualCamera_TakePayment.Claim(TakePaymentPriority);
        if (IsSkipping)
        {
            // Skipping pays in cash whatever the customer holds out, as that way has no timed
            // steps.
            TakePayment(isByCard: false);
            return;
        }

        Canvas_TakePayment.Visible = true;
    }

    public void OnClickButton_TakePayment() => TakePayment(CurrentCustomerIsPayingByCard);

    /// <summary>The hired cashier takes the order's price, unless it has been paid already.</summary>
    public void TakePaymentByCashier()
    {
        // Uses the customer's own order, since the player may have entered nothing.
        // CompletePayment then records this amount.
        CurrentTotalAmount = CurrentCustomerOrder.Total;
        CompletePayment();
    }

    public void Debug_Payment(float price)
    {
        CurrentTotalAmount = price;
        TakePayment(isByCard: false);
    }

    private static string Dollars(float amount) => $"${Money.Format(amount)}";

    private static void Punch(Widget text) => text.PunchScale(0.1f, 0.2f, vibrato: 5, elasticity: 0.5f);

    /// <summary>Waits for the hand to be on its way, and puts the button over it, kept whole on the screen.</summary>
    private IEnumerable<Wait> Delayed_UpdateButtonTakePayment_PositionOnScreen()
    {
        yield return Wait.Seconds(0.3f);

        var (canvas, button) = (Canvas_TakePayment, Button_TakePaymentCustomerHand_RectTransform);
        // The farthest that the button's middle may lie from the canvas's middle. With a canvas
        // 1920 wide and a button 200 wide this is 860, so a hand at 1900, which is 940 from the
        // middle, puts the button at 860. Without a hand, a camera or a pixel for it, the button
        // stays where it was.
        var room = (canvas.Size - button.LaidOutSize) / 2;
        if (CurrentCustomer_HandTransform is { } hand && GlobalVariablesManager.MainCamera?.PixelOf(hand.Position) is { } pixel)
            button.Offset = Vector2.Clamp((pixel / canvas.PixelsPerUnit) - (canvas.Size / 2), -room, room);
    }

    private void TakePayment(bool isByCard)
    {
        Canvas_TakePayment.Visible = false;
        VirtualCamera_TakePayment.Claim(0);
        PlayUnlessSkipping(Audio_Change_DollarBill, volume: 0.5f);
        CurrentCustomer?.SetIsHandingOverMoney(false, RepereLookAtForCustomer);
        // For a total of 7.25 the customer hands over between 8 and 13 dollars; if it is 10, the
        // change is 2.75. This is worked out for a card too, but the terminal asks for the total
        // alone.
        CurrentReceivedMoney = SimulateCustomerPayment(CurrentTotalAmount);
        CurrentChangeToGive = Money.Sum(CurrentReceivedMoney, -CurrentTotalAmount);
        UpdateChangeAmount();
        if (isByCard)
            GoToMenuCardPayment();
        else
            GoToMenuChange();
    }

    private void CompletePayment()
    {
        // Lets the card, the drawer and the cashier all end here without the income being recorded
        // twice.
        if (CustomerHasPaid)
            return;

        CustomerHasPaid = true;
        PlayerDataManager.instance.TakePayment(CurrentTotalAmount);
        TellLessons(Action_OnPaymentReceived);
    }

    /// <summary>
    /// Picks up where SuspendPayment left off, without touching the change given or the amount
    /// typed. The drawer is recognised by its state, the terminal by hasTakenCard.
    /// </summary>
    private void ResumePayment()
    {
        if (!IsPaymentOpen)
            return;

        if (CurrentCashRegisterState == CashRegisterState.isInChangeDrawerMenu)
            InitializeChangeDrawerScene();
        else if (hasTakenCard)
            SetCardTerminalIsRaised(true);
        else
            InitializeTakePaymentScene();
    }

    /// <summary>Puts away the views and controls of a payment, but keeps how far it has come.</summary>
    private void SuspendPayment()
    {
        VirtualCamera_Drawer.Claim(0);
        VirtualCamera_TakePayment.Claim(0);
        // Gives the camera back its usual priority, as the raised terminal had claimed a different
        // one.
        VirtualCamera_Screen.Claim(isAtScreen ? ScreenPriority : 0);
        Canvas_TakePayment.Visible = false;
        SetCardTerminalIsRaised(false);
        SetAllChangeDrawersInteractionsAreEnabled(false);
    }

    private void ResetPayment()
    {
        // Asked before the fields are cleared, since the answer depends on canUseCardTerminal,
        // which is set back to true below.
        if (IsPaymentOpen)
            CurrentCustomer?.SetIsHandingOverMoney(false, RepereLookAtForCustomer);
        SuspendPayment();
        SetDrawerIsOpen(false);
        (CurrentReceivedMoney, CurrentChangeToGive, hasTakenCard, canUseCardTerminal) = (0, 0, false, true);
        // Follows the clearing of the sums, so that the labels it refreshes show zero and not the
        // last customer's amounts.
        ResetChange();
    }

    /// <summary>
    /// Keeps CurrentCustomer and CurrentCustomerOrder, so the same order can be rung up again from
    /// the start.
    /// </summary>
    private void AbandonPayment()
    {
        ResetPayment();
        ClearOrderList();
        ShowRequest();
    }
}
