using CornerCup.Game.Core;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Settings;

/// <summary>
/// What the phone's and the PC's settings share. Every control acts at once, so declining to apply the changes means
/// going back to the values that the window opened with. Only the running platform's manager stays, for the whole run.
/// </summary>
public abstract class OptionsManager_Base : Component
{
    private const float DimmedBehindQuestion = 0.4f;

    /// <summary>The settings of the running platform.</summary>
    public static OptionsManager_Base Running => Sole<OptionsManager_Base>.Required;

    public required OptionsWindow Window { get; init; }

    public Signal Action_OnChangeLanguage => World.Strings.LanguageChanged;

    public Languages CurrentLanguage => World.Strings.CurrentLanguage();

    protected abstract Platform Platform { get; }

    protected static Languages? Debug_Language =>
        DebugManager.Existing is { UseDebugLanguage: true } debug ? debug.Debug_Language : null;

    protected Languages SystemLanguage => World.Strings.LanguageFor(World.Options.SystemLocale);

    public Languages GetCurrentLanguage() => CurrentLanguage;

    public virtual void OpenOptionsMenu()
    {
        Initialize_BaseOptions();
        Window.CanvasOptions.Active = true;
    }

    /// <summary>Every scene brings a new camera and a new player, and they know nothing of the settings.</summary>
    public abstract void ApplyToScene();

    public void Initialize_For_InGame()
    {
        GameManager.instance.GlobalVolume.Enabled = Platform == Platform.PC;
        ApplyToScene();
    }

    public abstract void CancelChanges();

    public virtual void CloseOptionsMenu()
    {
        if (GlobalVariablesManager.CurrentGameState == GameState.Menu)
            MenuManager.instance.SetMainCanvasGroupIsShowing(true);
        else
            PauseManager.instance.ReturnFromOptionsMenu();
    }

    public virtual void OnClick_Button_Menu_OK()
    {
        AudioManager.instance.Click_Confirm.Play();
        CloseOptionsMenu();
    }

    public void OnClick_Button_Menu_Close() => Select(CheckIfAnythingChanged() ? () => ShowQuestion(true) : CloseOptionsMenu);

    public void OnClick_Button_ApplyChanges_Yes()
    {
        ShowQuestion(false);
        OnClick_Button_Menu_OK();
    }

    public void OnClick_Button_ApplyChanges_No()
    {
        ShowQuestion(false);
        CancelChanges();
        Select(CloseOptionsMenu);
    }

    public void OnClick_Button_Credits() => Select(() => ShowCredits(true));

    public void OnClick_Button_Back_Credits() => Select(() => ShowCredits(false));

    protected static void Select(Action action)
    {
        AudioManager.instance.Click_Select.Play();
        action();
    }

    protected static bool Differ(float first, float second) => Math.Abs(first - second) > 0.01f;

    protected static void SetMixer(string parameter, float decibels) =>
        AudioManager.instance.AudioMixer.SetVolume(parameter, decibels);

    protected void ApplyToCamera(AntiAliasing smoothing, bool isPostProcessed, int outlineReference, int outlinePasses)
    {
        if (World.Stage.Camera is not { } camera)
            return;

        (camera.AntiAliasing, camera.PostProcessing) = (smoothing, isPostProcessed);
        (camera.Outlines.SizeReference, camera.Outlines.DilationPasses) = (outlineReference, outlinePasses);
    }

    /// <summary>A manager that has no place in this run removes itself instead.</summary>
    protected void Register<T>(T self)
        where T : OptionsManager_Base
    {
        if (GlobalVariablesManager.CurrentPlatform != Platform || Sole<T>.Existing is not null)
        {
            Object.Destroy();
            return;
        }

        Sole<T>.Register(self);
        Sole<OptionsManager_Base>.Register(self);
        Object.OutlivesScene = true;
    }

    /// <summary>Closed, and ready to open on its first page.</summary>
    protected void Initialize_BaseOptions()
    {
        Window.CanvasOptions.Active = false;
        ShowCredits(false);
        ShowQuestion(false);
    }

    protected abstract bool CheckIfAnythingChanged();

    private void ShowCredits(bool isShowing) => (Window.MainMenu.Active, Window.CreditsMenu.Active) = (!isShowing, isShowing);

    private void ShowQuestion(bool isShowing)
    {
        // The page fades, not the card, so that the scene behind does not show through the card.
        Window.PopupApplyChanges.Active = isShowing;
        (Window.MainMenu.Opacity, Window.Card.CatchesInput) = (isShowing ? DimmedBehindQuestion : 1, !isShowing);
    }
}
