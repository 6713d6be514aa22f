/*
 * Runs a cash payment, in which the player picks bills and coins from the open drawer until they
 * make up the change. GoToMenuChange prepares the page, and InitializeChangeDrawerScene, which
 * also serves a resumed payment, turns on the compartments. GiveChange adds a piece to
 * List_AllCurrentChangesGiven and its value to CurrentChangeGiven, and the two have to change
 * together. OnClickButton_ConfirmChangeGiven compares that sum with CurrentChangeToGive, set
 * beforehand by TakePayment, and EndTransaction_PaymentByBills clears up, records the payment and
 * moves on.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Customers;

// The drawer, and counting out the change.
public sealed partial class CashRegisterManager
{
    public const string IsOpen = "isOpen";

    private static readonly Rgba ExactChangeColour = new(0, 1, 0);

    private Rgba OriginalColor_CurrentGivenChangeText;

    public required CameraView VirtualCamera_Drawer { get; init; }

    public required Animator CashRegister_Animator { get; init; }

    public required SceneObject CashRegisterDrawer_Content { get; init; }

    public required Canvas CanvasDrawer3D_Buttons { get; init; }

    public required IReadOnlyList<ChangeDrawer> List_ChangeDrawer { get; init; }

    public required IReadOnlyList<SceneObject> List_TargetEnd_ChangeAnimation_DollarBills { get; init; }

    public required IReadOnlyList<SceneObject> List_TargetEnd_ChangeAnimation_Coins { get; init; }

    public required Label PaymentDrawerMenu_Total_Text { get; init; }

    public required Label ReceivedMoney_Text { get; init; }

    public required Label ChangeToGive_Text { get; init; }

    public required Label CurrentChangeGiven_Text { get; init; }

    public required SoundClip Audio_CashRegister_Open { get; init; }

    public required SoundClip Audio_CashRegister_Close { get; init; }

    public required SoundClip Audio_Change_DollarBill { get; init; }

    public required SoundClip Audio_Change_Coin { get; init; }

    public required SoundClip Audio_Change_Reset { get; init; }

    public float CurrentReceivedMoney { get; private set; }

    public float CurrentChangeToGive { get; private set; }

    public float CurrentChangeGiven { get; private set; }

    public List<SceneObject> List_AllCurrentChangesGiven { get; } = [];

    /// <summary>
    /// Created at first use, because the list of targets is an init property and is not yet set
    /// when field initializers run.
    /// </summary>
    private ChangePile BillPile => field ??= new(List_TargetEnd_ChangeAnimation_DollarBills, lift: 0.08f, clearance: 0);

    private ChangePile CoinPile => field ??= new(List_TargetEnd_ChangeAnimation_Coins, lift: 0.15f, clearance: 0.001f);

    /// <summary>
    /// Compares in cents, since sums of floats may differ in their last digits. For change of 2.75,
    /// a bill of 2 and coins of 0.50 and 0.25 give 275 on both sides.
    /// </summary>
    private bool IsChangeExact => Money.ToCents(CurrentChangeGiven) == Money.ToCents(CurrentChangeToGive);

    /// <summary>
    /// GiveChange asks the pool for a piece by this text, so the pool's tags have to be spelled the
    /// same way.
    /// </summary>
    public static string ChangePoolTag(float denomination) => $"Change {Money.Format(denomination)}";

    public void InitializeChangeDrawerScene()
    {
        VirtualCamera_Drawer.Claim(DrawerPriority);
        SetAllChangeDrawersInteractionsAreEnabled(true);
        // While skipping, the confirmation follows at once and passes without any change having
        // been given.
        if (IsSkipping)
            OnClickButton_ConfirmChangeGiven();
    }

    public void SetAllChangeDrawersInteractionsAreEnabled(bool areEnabled)
    {
        foreach (var compartment in List_ChangeDrawer)
            compartment.SetIsEnabled(areEnabled);
    }

    /// <summary>
    /// Values from 1 upwards fly to the bills' pile, smaller ones to the coins' pile. If the pool
    /// has no piece to give, nothing is counted, so the amount shown agrees with the pieces on
    /// view. Giving too much is allowed here; the sum is then simply not exact.
    /// </summary>
    public void GiveChange(float value, ChangeDrawer compartment)
    {
        var (isBill, from) = (value >= 1, compartment.Object);
        if (PoolManager.instance.SpawnFromPool(ChangePoolTag(value), from.Position, from.Rotation) is not { } piece)
            return;

        (isBill ? BillPile : CoinPile).Fly(piece);
        List_AllCurrentChangesGiven.Add(piece);
        CurrentChangeGiven = Money.Sum(CurrentChangeGiven, value);
        Play(isBill ? Audio_Change_DollarBill : Audio_Change_Coin);
        UpdateChangeAmount();
    }

    public void UpdateChangeAmount()
    {
        (ReceivedMoney_Text.Text, ChangeToGive_Text.Text) = (Dollars(CurrentReceivedMoney), Dollars(CurrentChangeToGive));
        CurrentChangeGiven_Text.Text = Dollars(CurrentChangeGiven);
        // Ends a red flash that may still be running, which would otherwise go on to overwrite the
        // colour set next.
        CurrentChangeGiven_Text.StopTweens(nameof(Widget.Colour));
        CurrentChangeGiven_Text.Colour = IsChangeExact ? ExactChangeColour : OriginalColor_CurrentGivenChangeText;
        Punch(CurrentChangeGiven_Text);
    }

    public void ResetChange()
    {
        CurrentChangeGiven = 0;
        UpdateChangeAmount();
        // The pieces came from the pool, so they are switched off rather than destroyed, and then
        // forgotten.
        List_AllCurrentChangesGiven.ForEach(piece => piece.Active = false);
        List_AllCurrentChangesGiven.Clear();
    }

    public void OnClickButton_ResetChange()
    {
        Play(Audio_Click_Select);
        Play(Audio_Change_Reset);
        ResetChange();
    }

    public void OnClickButton_ConfirmChangeGiven()
    {
        PlayUnlessSkipping(Audio_Click_Select);
        // Skipping and the debug option accept a wrong sum too. The income does not depend on it,
        // because CompletePayment records CurrentTotalAmount and not the cash that changed hands.
        if (IsChangeExact || IsSkipping || DebugManager.Existing is { AutoGiveCorrectChangeOnConfirmOrder: true })
        {
            EndTransaction_PaymentByBills();
            return;
        }

        Play(Audio_Error);
        CurrentChangeGiven_Text.ColourTo(Rgba.Red, 0.05f)
            .Then(() => CurrentChangeGiven_Text.ColourTo(OriginalColor_CurrentGivenChangeText, 0.05f));
    }

    public void Debug_EndTransaction() => EndTransaction_PaymentByBills();

    private void GoToMenuChange()
    {
        SetIsUsingRegisterDrawer(true);
        BillPile.Restart();
        CoinPile.Restart();
        PaymentDrawerMenu_Total_Text.Text = Dollars(CurrentTotalAmount);
        ShowPage(CanvasGroup_DrawerMenu, CashRegisterState.isInChangeDrawerMenu);
        // Stays last: while skipping, this call runs the rest of the payment before it returns.
        InitializeChangeDrawerScene();
    }

    /// <summary>
    /// ResetChange goes first to take the pieces off the counter, and SuspendPayment then releases
    /// the drawer's camera and turns off the compartments. The payment is recorded before the page
    /// changes, as GoToMenuWaitingForFood may go straight on to the exit while skipping.
    /// </summary>
    private void EndTransaction_PaymentByBills()
    {
        ResetChange();
        SetIsUsingRegisterDrawer(false);
        SuspendPayment();
        CompletePayment();
        GoToMenuWaitingForFood();
    }

    private void SetIsUsingRegisterDrawer(bool isOpen)
    {
        SetDrawerIsOpen(isOpen);
        Play(isOpen ? Audio_CashRegister_Open : Audio_CashRegister_Close);
    }

    /// <summary>
    /// Kept apart from the sounds so that ResetPayment can shut the drawer silently, even when it
    /// was not open.
    /// </summary>
    private void SetDrawerIsOpen(bool isOpen)
    {
        CanvasDrawer3D_Buttons.Visible = CashRegisterDrawer_Content.Active = isOpen;
        CashRegister_Animator.SetBool(IsOpen, isOpen);
    }
}
