/*
 * Stops the game's time and moves the player between the pause window, the options menu and the
 * ways out of the day. SetPaused changes time, player, aim, blur and pause button together, while
 * Fade handles only the picture, so the window can give way to the options menu with the game
 * still paused. The flags isPauseMenuOpen, isOptionsMenuOpen and IsLeaving decide what Escape and
 * a request to close the window may do.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.DevTools;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>Stops the game and shows the pause window. Continuing gives back exactly what the player had before.</summary>
public sealed partial class PauseManager : Manager<PauseManager>
{
    private const float FadeSeconds = 0.2f;

    public required Widget PauseMenu { get; init; }

    public required Widget CanvasGroup_PauseMenu { get; init; }

    public required Widget RectTransform_Window { get; init; }

    public required Widget Button_Pause { get; init; }

    public required Widget Button_Quit_To_Desktop { get; init; }

    public required Widget Popup_Warning_RestartDay { get; init; }

    public required InputAction Action_Escape { get; init; }

    public required SoundSource Click_Select { get; init; }

    /// <summary>
    /// Stays at 0 or 1, as PaceAd wraps it.
    /// </summary>
    public int Count_PlayerEnterPause { get; private set; }

    public bool isPauseMenuOpen { get; private set; }

    /// <summary>
    /// While this is true isPauseMenuOpen stays true as well, since the options menu replaces only
    /// the picture of the pause window.
    /// </summary>
    public bool isOptionsMenuOpen { get; set; }

    /// <summary>A way out of the day was chosen: a restart, the menu or the desktop. The last two have saved by then.</summary>
    public bool IsLeaving { get; private set; }

    private bool IsChangingScene => IsLeaving || LoadingScreenManager.instance.isInLoadingScreen;

    // Pausing would stop whatever brings the picture back, and leave the menu under a black screen.
    private static bool IsDark => FadeManager.instance.IsDarkening;

    /// <summary>
    /// On a PC the button stays hidden even when true is passed; Escape opens the menu there.
    /// </summary>
    public void SetButtonPauseIsShowing(bool isShowing) => Button_Pause.Active = isShowing && !GlobalVariablesManager.IsPC;

    public void OpenPauseMenu()
    {
        SetPaused(true);
        FadeInPauseMenu();
    }

    public void ClosePauseMenu()
    {
        SetPaused(false);
        Popup_Warning_RestartDay.Active = false;
        FadeOutPauseMenu(FadeSeconds);
    }

    public void FadeInPauseMenu()
    {
        (PauseMenu.Active, CanvasGroup_PauseMenu.Opacity, RectTransform_Window.Scale) = (true, 0, new Vector3(0.5f));
        // Fade takes input away at its start, so the window can be clicked only once it is fully
        // in.
        Fade(opacity: 1, scale: 1, FadeSeconds).Then(() => RectTransform_Window.CatchesInput = true);
    }

    public void FadeOutPauseMenu(float Duration) => Fade(opacity: 0, scale: 0.5f, Duration).Then(() => PauseMenu.Active = false);

    /// <summary>
    /// The game is still paused at this point, so only the window has to come back.
    /// </summary>
    public void ReturnFromOptionsMenu()
    {
        isOptionsMenuOpen = false;
        FadeInPauseMenu();
    }

    public void OnClick_Button_Pause()
    {
        // Checked before PaceAd, so that a refused press does not count towards the next ad.
        if (IsChangingScene || IsDark)
            return;

        PaceAd();
        Click(OpenPauseMenu);
    }

    public void OnClick_Button_Continue() => Click(ClosePauseMenu);

    public void OnClick_Button_Options() => Click(() =>
    {
        OptionsManager_Base.Running.OpenOptionsMenu();
        isOptionsMenuOpen = true;
        FadeOutPauseMenu(0.1f);
    });

    protected override void OnCreate()
    {
        Action_Escape.Performed.Subscribe(this, OnEscape);
        World.CloseRequested.Subscribe(this, OnCloseRequested);
    }

    protected override void OnStart()
    {
        (PauseMenu.Active, Button_Pause.Active, Popup_Warning_RestartDay.Active) = (false, false, false);
        Button_Quit_To_Desktop.Active = !GlobalVariablesManager.IsMobile;
    }

    private void SetPaused(bool isPaused)
    {
        isPauseMenuOpen = isPaused;
        World.Time.Scale = isPaused ? 0 : 1;
        // Suspending is kept apart from SetPlayerMovement and SetIsInteractionEnabled, so what
        // those have set outlasts the pause.
        PlayerManager.instance.SetSuspended(isPaused);
        SimpleInteractManager.instance.IsSuspended = isPaused;
        CamFXManager.instance.SetBlurIsEnabled(isPaused);
        SetButtonPauseIsShowing(!isPaused);
    }

    private Tween Fade(float opacity, float scale, float seconds)
    {
        RectTransform_Window.CatchesInput = false;
        // The time scale is 0 during a pause, and a tween in scaled time would stand still.
        RectTransform_Window.ScaleTo(scale, seconds).Unscaled();
        return CanvasGroup_PauseMenu.FadeTo(opacity, seconds).Unscaled();
    }

    private void OnEscape()
    {
        if (!GlobalVariablesManager.IsPC || IsChangingScene)
            return;

        // Tested before isPauseMenuOpen, because both are true here; the other order would leave
        // the options menu up. One press closes both and resumes the game.
        if (isOptionsMenuOpen)
        {
            OptionsManager_PC.instance.FadeOutOptionsMenu(FadeSeconds);
            ClosePauseMenu();
            isOptionsMenuOpen = false;
        }
        else if (isPauseMenuOpen)
        {
            Click(ClosePauseMenu);
        }
        else if (!GameManager.instance.isShowingAPopup && !IsDark)
        {
            Click(OpenPauseMenu);
        }
    }

    /// <summary>An ad comes with every other press of the pause button.</summary>
    private void PaceAd()
    {
        if (!GameManager.instance.Admob_CanShowInterstitial_Pause)
            return;

        // The count goes 1, 0, 1, so the first and third presses are the ones that may show an ad.
        // It moves on even when no ad is ready, so that turn is lost rather than put off.
        Count_PlayerEnterPause = (Count_PlayerEnterPause + 1) % 2;
        if (Count_PlayerEnterPause == 1 && Advertising.Service.IsInterstitialReady && PlayTestManager.Existing is null)
            Advertising.Service.ShowInterstitial();
    }

    private void Click(Action action)
    {
        Click_Select.Play();
        action();
    }
}
