/*
 * Runs the laptop session from sitting down to getting up. StartUseComputer checks that it may
 * begin, marks the laptop as in use, shows the screen and, after a pause, lets it take clicks.
 * OnClickButton_Close stops pending sequences and runs StopUsingComputer, which undoes this. Both
 * directions share SetSeated, and isUsingComputerLaptop keeps a second session from starting.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.DevTools;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>Sits the player down at the laptop, and lets them get up again.</summary>
public sealed partial class ComputerManager : Manager<ComputerManager>
{
    private const int InUsePriority = 100;

    public required Computer Computer { get; init; }

    /// <summary>What the laptop shows while nobody uses it.</summary>
    public required SceneObject ScreenComputerLogo { get; init; }

    public required CameraView VirtualCamera_Screen { get; init; }

    public required Canvas Canvas_Main { get; init; }

    public Signal Action_OnStartUsingComputer { get; } = new();

    public Signal Action_OnStopUsingComputer { get; } = new();

    public bool isUsingComputerLaptop { get; private set; }

    public bool GetIsUsingComputerLaptop() => isUsingComputerLaptop;

    public void SetCanvasMainIsEnabled(bool isEnabled) => Canvas_Main.Visible = isEnabled;

    public void InitializeComputer()
    {
        ShowScreen(false);
        SetCurrentCategory(Computer_Category.Main_Menu);
    }

    /// <summary>
    /// Must be run as a sequence, since nothing happens until it is stepped through.
    /// </summary>
    public IEnumerable<Wait> StartUseComputer()
    {
        // Before the first order the laptop stays shut, unless a DebugManager exists and skips the
        // tutorials. Having no DebugManager counts as not skipping.
        if (GameManager.IsBeforeFirstOrder && DebugManager.Existing is not { SkipAllTutorials: true })
        {
            GameManager.instance.ShowWarningPrompt("WARNING/Warning_FINISH_TUTORIAL_FIRST");
            yield break;
        }

        if (isUsingComputerLaptop)
            yield break;

        AudioManager.instance.Click_Select2.Play();
        // Set before the first wait, so a second start during the half second finds the laptop in
        // use and ends.
        isUsingComputerLaptop = true;
        Computer.SetIsEnabled(false);
        SetSeated(true);
        Action_OnStartUsingComputer.Raise();
        if (Advertising.AreAdsDueAtScreens)
            GameManager.instance.ShowInterstitial();
        yield return Wait.Seconds(0.5f);
        // ShowScreen leaves input off, so clicks within the first half second do not reach the
        // screen.
        Canvas_Main.CatchesInput = true;
    }

    public void OnClickButton_Close()
    {
        AudioManager.instance.Click_Select2.Play();

        // A screen clicked just before must not open after the player has left: the customization would freeze them.
        StopSequences();
        Run(StopUsingComputer());
    }

    private IEnumerable<Wait> StopUsingComputer()
    {
        SetSeated(false);
        yield return Wait.NextFrame;
        // The laptop is freed a frame after the player gets up. Until then a new start still sees
        // it in use.
        Computer.SetIsEnabled(true);
        isUsingComputerLaptop = false;
        Action_OnStopUsingComputer.Raise();
    }

    private void SetSeated(bool isSeated)
    {
        GameManager.instance.SetPlayerIsAtAScreen(isSeated);

        // A long objective would cover the laptop's back button.
        GameManager.instance.RectTransform_TopLeftPanel.Opacity = isSeated ? 0 : 1;
        if (isSeated)
            OrdersManager.instance.SetOrdersListHUDisShowing(false);
        else
            OrdersManager.instance.SlideOrdersListIn();
        // The lists are reset on sitting down and on getting up alike. The category is not
        // touched, so the laptop reopens on the screen that was last set.
        ShopManager.instance.ResetScrollView_Shop();
        LicensesManager.instance.ResetScrollView_Licenses();
        DeliveryManager.instance.Clear_ListDeliveryEntries_ThatHasArrived();
        ShowScreen(isSeated);
    }

    /// <summary>
    /// Input is off after either call, and StartUseComputer turns it on later.
    /// </summary>
    private void ShowScreen(bool isOn)
    {
        SetCanvasMainIsEnabled(isOn);
        (Canvas_Main.CatchesInput, ScreenComputerLogo.Active) = (false, !isOn);
        VirtualCamera_Screen.Claim(isOn ? InUsePriority : 0);
    }
}
