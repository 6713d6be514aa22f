/*
 * Moves the player to the till and away again, and decides who may use it. UseCashRegister marks
 * the till as taken, waits a frame, then claims the camera, resumes any payment and opens the
 * input a little later. OnClickButton_Exit starts the way back, in which StopUsingCashRegister
 * shuts the input and suspends the payment at once but frees the till only after half a second.
 * The flags isAtScreen, isUsingCashRegister, isRegisterEnabled and IsStaffed carry this between
 * the methods, and RefreshUsability must run after a change to any of the last three.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using CornerCup.Game.Settings;
using CornerCup.Game.Tutorials;

namespace CornerCup.Game.Customers;

/// <summary>Runs the till. The player can step up to it and away at any point of an order; it goes on where it stood.</summary>
public sealed partial class CashRegisterManager : Manager<CashRegisterManager>
{
    private const int ScreenPriority = 100;
    private const int DrawerPriority = 200;
    private const int TakePaymentPriority = 300;
    private const int CardTerminalPriority = 400;

    /// <summary>
    /// Kept apart from use and staffing, so that a player stepping away or a cashier leaving does
    /// not open a till that was switched off.
    /// </summary>
    private bool isRegisterEnabled = true;

    /// <summary>As <see cref="isUsingCashRegister"/>, less the time it takes to step back.</summary>
    private bool isAtScreen;

    public enum CashRegisterState
    {
        isInMainMenu,
        isInTakePaymentMenu,
        isInChangeDrawerMenu,
        isInWaitingForFood,
    }

    public required CashRegister CashRegister { get; init; }

    public required CameraView VirtualCamera_Screen { get; init; }

    public required Canvas Canvas_Main { get; init; }

    /// <summary>Everything on the screen that takes input.</summary>
    public required Widget Canvas_CashRegister { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required SoundClip Audio_Click_Select { get; init; }

    public required SoundClip Audio_Click_Select2 { get; init; }

    public required SoundClip Audio_Error { get; init; }

    public Signal Action_UseCashRegister { get; } = new();

    public Signal Action_OnStopCashRegister { get; } = new();

    public CashRegisterState CurrentCashRegisterState { get; private set; }

    /// <summary>
    /// Goes up a frame before isAtScreen and comes down half a second after it, which keeps the
    /// till closed to a second use during both transitions.
    /// </summary>
    public bool isUsingCashRegister { get; private set; }

    /// <summary>The hired cashier has the till, and the player cannot use it.</summary>
    public bool IsStaffed { get; private set; }

    /// <summary>
    /// False when no DebugManager exists, because the pattern does not match null.
    /// </summary>
    private static bool IsSkipping => DebugManager.Existing is { SkipCashRegister: true };

    private static bool IsFirstDay => GlobalVariablesManager.CurrentDayNumber == 1;

    private static bool LessonBlocksButtons => Tutorial_CashRegister.Existing is { BlockCashRegister_OtherButtons: true };

    public bool GetIsUsingCashRegister() => isUsingCashRegister;

    /// <summary>
    /// Touches only visibility; SetCashRegisterIsEnabled is the one that also decides whether the
    /// till can be used.
    /// </summary>
    public void SetCanvasMainIsEnabled(bool isEnabled) => Canvas_Main.Visible = isEnabled;

    public void SetCashRegisterIsEnabled(bool isEnabled)
    {
        Canvas_Main.Active = isRegisterEnabled = isEnabled;
        RefreshUsability();
    }

    /// <summary>Gives the till to the cashier, who drops any payment that the player left open, or back to the player.</summary>
    public void SetIsStaffed(bool isStaffed)
    {
        // Set before RefreshUsability, which reads it. Handing the till back to the player leaves
        // payments alone.
        IsStaffed = isStaffed;
        RefreshUsability();
        if (isStaffed && IsPaymentOpen)
            AbandonPayment();
    }

    public IEnumerable<Wait> UseCashRegister()
    {
        // The flag goes up before the first wait, so a second run started while the first is
        // waiting ends here.
        if (isUsingCashRegister)
            yield break;

        if (!IsSkipping)
            AudioManager.instance.Click_Select2.Play();
        TellLessons(Action_UseCashRegister);
        isUsingCashRegister = true;
        RefreshUsability();
        yield return Wait.NextFrame;

        // This also shuts the input, so DelayedEnableInteractionButtons has to be started after it
        // to open the input again.
        SetIsAtScreen(true);
        Run(DelayedEnableInteractionButtons());
        OrdersManager.instance.SetOrdersListHUDisShowing(false);
        ScrollProductsToTop();
        VirtualCamera_Screen.Claim(ScreenPriority);
        ResumePayment();
        if (Advertising.AreAdsDueAtScreens)
            GameManager.instance.ShowInterstitial();
        // A new order is pressed only from the main menu; an order left at a later stage goes on
        // instead of being started over.
        if (IsSkipping && CurrentCashRegisterState == CashRegisterState.isInMainMenu)
            OnClickButton_NewOrder();
    }

    public void OnClickButton_Exit()
    {
        // isAtScreen is already false during the step back, so a second press cannot start
        // StopUsingCashRegister twice.
        if (LessonBlocksButtons || !isAtScreen)
            return;

        PlayUnlessSkipping(Audio_Click_Select);
        Run(StopUsingCashRegister());
    }

    protected override void OnCreate()
    {
        OriginalColor_CurrentGivenChangeText = CurrentChangeGiven_Text.Colour;
        (Canvas_Main.Visible, Canvas_CardTerminal.Visible, Canvas_TakePayment.Visible) = (false, false, false);
    }

    protected override void OnStart()
    {
        CanvasGroup_PopupError_OrderMismatch.SetShown(false);
        // The surfaces start closed to input, and open only once the player has stepped up.
        SetTakesInput(false);
        LicensesManager.instance.Action_OnLicenses_Unlocked.Subscribe(this, Event_OnUpdate_LicenseUnlocked);
        if (!GlobalVariablesManager.IsMobile)
            ListenToKeyboard();
    }

    private static void TellLessons(Signal news)
    {
        if (IsFirstDay)
            news.Raise();
    }

    private IEnumerable<Wait> StopUsingCashRegister()
    {
        TellLessons(Action_OnStopCashRegister);
        // Lowered before the wait, so that an input delay still running finds the player gone.
        SetIsAtScreen(false);
        SuspendPayment();
        yield return Wait.Seconds(0.5f);

        // An accepted card is the one thing that goes on without the player.
        DismissMismatch();
        // Must come before the next two calls: RefreshUsability would otherwise keep the till
        // closed, and ShowOrderToPlayer would do nothing.
        isUsingCashRegister = false;
        RefreshUsability();
        ShowOrderToPlayer();
    }

    private IEnumerable<Wait> DelayedEnableInteractionButtons()
    {
        yield return Wait.Seconds(0.4f);
        // Passes the flag, not true, as the player may have left meanwhile. Leaving after 0.1 s,
        // they find the till free again at 0.6 s at the earliest, so this run, waking at 0.4 s,
        // cannot open the input of a later visit.
        SetTakesInput(isAtScreen);
    }

    private void SetIsAtScreen(bool isThere)
    {
        isAtScreen = isThere;
        // Input goes off in both directions; on arrival it comes back only through
        // DelayedEnableInteractionButtons.
        SetTakesInput(false);
        GameManager.instance.SetPlayerIsAtAScreen(isThere);
    }

    private void SetTakesInput(bool takesInput)
    {
        foreach (var surface in (Widget[])[Canvas_CashRegister, CanvasDrawer3D_Buttons, Canvas_CardTerminal])
            (surface.Interactable, surface.CatchesInput) = (takesInput, takesInput);
    }

    /// <summary>
    /// The till can be used only if it is switched on, nobody is at it and no cashier has it.
    /// </summary>
    private void RefreshUsability() => CashRegister.SetIsEnabled(isRegisterEnabled && !isUsingCashRegister && !IsStaffed);

    private void ShowOrderToPlayer()
    {
        // Slides the list in only when the player is away from the till and either the mobile
        // controls or a popup is showing.
        if (!isUsingCashRegister
            && (GameManager.instance.isShowingInGameUI_ControlsMobile || GameManager.instance.isShowingAPopup))
            OrdersManager.instance.SlideOrdersListIn();
    }

    private void Play(SoundClip sound, float volume = 1) => AudioSource.PlayOneShot(sound, volume);

    private void PlayUnlessSkipping(SoundClip sound, float volume = 1)
    {
        if (!IsSkipping)
            Play(sound, volume);
    }
}
