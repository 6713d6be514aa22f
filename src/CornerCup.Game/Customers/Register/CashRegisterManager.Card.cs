/*
 * Takes a card payment by comparing the amount typed on the terminal with the order's total.
 * GoToMenuCardPayment raises the terminal with the placeholder amount; digits and points, clicked
 * or pressed on the keyboard, then meet in Type, which updates typed and the label together.
 * Confirm leads to CheckIfCorrectAmountInputtedByPlayer, and a match starts the timed
 * EndTransaction_PaymentByCard. canUseCardTerminal gates all this: it goes off when an amount is
 * accepted, and ResetPayment turns it on again.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

// The card terminal, on which the player types the total.
public sealed partial class CashRegisterManager
{
    public const string IsInUse = "isInUse";

    /// <summary>
    /// The payment page and the card page share the state isInTakePaymentMenu, so ResumePayment
    /// needs this flag to choose between raising the terminal and offering the payment again.
    /// </summary>
    private bool hasTakenCard;
    /// <summary>
    /// Survives SuspendPayment: ResumePayment raises the terminal without a reset, so the player
    /// goes on from what was already typed.
    /// </summary>
    private TypedAmount typed = TypedAmount.Placeholder;

    public required Animator CardTerminal_Animator { get; init; }

    public required Canvas Canvas_CardTerminal { get; init; }

    public required Widget CardPaymentMenu_PopupWaiting { get; init; }

    public required Widget CardPaymentMenu_PopupPaymentReceived { get; init; }

    public required Label CurrentTotalCardPaymentOnScreen_Text { get; init; }

    public required Label CurrentTotalOnCardTerminal_Text { get; init; }

    /// <summary>The keyboard's keys, by the symbol of the terminal's key that each stands for.</summary>
    public required IReadOnlyDictionary<string, InputAction> Actions_Numpad { get; init; }

    public required SoundClip Audio_Confirm { get; init; }

    /// <summary>Off from the acceptance of an amount until the next customer.</summary>
    public bool canUseCardTerminal { get; private set; } = true;

    public string CurrentAmountString_OnCardTerminal => typed.Text;

    public bool CheckIfLimitOfCharactersIsReached() => typed.IsFull;

    public void PressTerminalKey(string symbol)
    {
        switch (symbol)
        {
            case Button_CardTerminal.Confirm:
                OnClickButton_CardTerminal_Confirm();
                break;
            case Button_CardTerminal.Reset:
                OnClickButton_CardTerminal_Reset();
                break;
            case Button_CardTerminal.Point:
                OnClickButton_CardTerminal_Decimal();
                break;
            default:
                OnClickButton_CardTerminal_Number(symbol);
                break;
        }
    }

    public void OnClickButton_CardTerminal_Number(string digit) => Type(typed.WithDigit(digit));

    public void OnClickButton_CardTerminal_Decimal() => Type(typed.WithPoint());

    public void OnClickButton_CardTerminal_Reset()
    {
        Play(Audio_Click_Select2);
        if (canUseCardTerminal)
            ResetCardTerminal();
    }

    public void OnClickButton_CardTerminal_Confirm()
    {
        if (canUseCardTerminal)
            CheckIfCorrectAmountInputtedByPlayer();
    }

    private void ListenToKeyboard()
    {
        new ActionMap([.. Actions_Numpad.Values]).EnableFor(this);
        foreach (var (symbol, action) in Actions_Numpad)
        {
            action.Performed.Subscribe(this, () =>
            {
                // The subscription is not tied to one payment, so the check is made at each press:
                // a key counts just while the terminal is on view and neither the pause menu nor a
                // popup is open.
                if (Canvas_CardTerminal.Visible && !PauseManager.instance.isPauseMenuOpen
                    && !GameManager.instance.isShowingAPopup)
                    PressTerminalKey(symbol);
            });
        }
    }

    private void GoToMenuCardPayment()
    {
        hasTakenCard = true;
        (CardPaymentMenu_PopupWaiting.Active, CardPaymentMenu_PopupPaymentReceived.Active) = (true, false);
        CurrentTotalCardPaymentOnScreen_Text.Text = $"$ {Money.Format(CurrentTotalAmount)}";
        ShowPage(CanvasGroup_CardPaymentMenu, CashRegisterState.isInTakePaymentMenu);
        SetCardTerminalIsRaised(true);
        ResetCardTerminal();
    }

    private void SetCardTerminalIsRaised(bool isRaised)
    {
        Canvas_CardTerminal.Visible = isRaised;
        CardTerminal_Animator.SetBool(IsInUse, isRaised);
        if (isRaised)
            VirtualCamera_Screen.Claim(CardTerminalPriority);
    }

    private void ResetCardTerminal() => UpdateTotalAmountOnCardTerminal(TypedAmount.Placeholder);

    /// <summary>
    /// The caller has already worked out the next amount, but it is dropped if the current one is
    /// full. With room left and the terminal off, a key still clicks but changes nothing.
    /// </summary>
    private void Type(TypedAmount next)
    {
        if (typed.IsFull)
        {
            RefuseTyping();
            return;
        }

        Play(Audio_Click_Select);
        if (canUseCardTerminal)
            UpdateTotalAmountOnCardTerminal(next);
    }

    private void UpdateTotalAmountOnCardTerminal(TypedAmount amount)
    {
        typed = amount;
        CurrentTotalOnCardTerminal_Text.Text = $"$ {amount.Text}";
        Punch(CurrentTotalOnCardTerminal_Text);
    }

    private void RefuseTyping()
    {
        Play(Audio_Error);
        CurrentTotalOnCardTerminal_Text.FlashTextInRed();
    }

    /// <summary>
    /// A wrong amount is refused in the same way as a key too many, and it stays on the terminal
    /// until more is typed or it is reset.
    /// </summary>
    private void CheckIfCorrectAmountInputtedByPlayer()
    {
        if (!typed.Matches(CurrentTotalAmount))
        {
            RefuseTyping();
            return;
        }

        Play(Audio_Click_Select);
        Run(EndTransaction_PaymentByCard());
    }

    /// <summary>Runs to its end whether or not the player stays.</summary>
    private IEnumerable<Wait> EndTransaction_PaymentByCard()
    {
        // Must come before the first wait: from here a second Confirm is ignored and IsPaymentOpen
        // is false, so ResumePayment does not reopen a payment that is being settled.
        canUseCardTerminal = false;
        // Sets the animator alone, because SetCardTerminalIsRaised(false) would also hide the
        // canvas at once. The canvas goes in the last step, 0.5 + 0.4 + 0.5 = 1.4 seconds after
        // acceptance.
        CardTerminal_Animator.SetBool(IsInUse, false);
        (CardPaymentMenu_PopupWaiting.Active, CardPaymentMenu_PopupPaymentReceived.Active) = (false, true);
        yield return Wait.Seconds(0.5f);

        Play(Audio_Confirm);
        CompletePayment();
        yield return Wait.Seconds(0.4f);

        // Does nothing if the order has gone during the waits, since GoToMenuWaitingForFood needs
        // a pending one.
        GoToMenuWaitingForFood();
        yield return Wait.Seconds(0.5f);

        Canvas_CardTerminal.Visible = false;
    }
}
