/*
 * Runs the PC settings window from start to close. OnStart fills the dropdowns and then loads the
 * save. Opening keeps the current record as a snapshot, and from then on the controls' handlers
 * lead to setters that put each change into force at once. Closing writes the record to the save,
 * while CancelChanges feeds the snapshot back through the setters. CheckIfAnythingChanged compares
 * the two records.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.Settings;

/// <summary>The PC's settings. They are saved whenever one of the window's buttons closes it.</summary>
public sealed partial class OptionsManager_PC : OptionsManager_Base
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// The settings as they were when the window opened. Setters replace CurrentOptionsData with a
    /// changed copy, so later changes do not reach this one.
    /// </summary>
    private OptionsData previous = new();

    public static OptionsManager_PC instance => Sole<OptionsManager_PC>.Required;

    /// <summary>What is in force now; it differs from the save until the window is closed.</summary>
    public OptionsData CurrentOptionsData { get; private set; } = new();

    protected override Platform Platform => Platform.PC;

    public static void Init() => Sole<OptionsManager_PC>.Existing?.Object.Destroy();

    public override void OpenOptionsMenu()
    {
        base.OpenOptionsMenu();
        FadeInOptionsMenu();
        previous = CurrentOptionsData;
    }

    /// <summary>Closes the window without saving.</summary>
    public void FadeOutOptionsMenu(float duration) =>
        Fade(opacity: 0, scale: 0.5f, duration).Then(() => Window.CanvasOptions.Active = false);

    /// <summary>
    /// Leaves out both the save and the base class's closing work, which CloseOptionsMenu does.
    /// </summary>
    public void ForceCloseOptionsMenu() => FadeOutOptionsMenu(FadeSeconds);

    public override void CloseOptionsMenu()
    {
        FadeOutOptionsMenu(FadeSeconds);
        base.CloseOptionsMenu();
        SaveOptionsData();
    }

    public override void CancelChanges()
    {
        // SetScreenResolution also writes World.Display.Resolution, and SetFullscreenMode reads
        // null there as a window that was never given a size. An untouched resolution is therefore
        // left alone.
        if (previous.Resolution_Index != CurrentOptionsData.Resolution_Index)
            SetScreenResolution(List_Resolutions_Simplified[previous.Resolution_Index]);
        SetFullscreenMode(previous.FullScreenMode);
        SetGraphicsQuality(previous.GraphicsQuality);
        SetAntiAliasing(previous.AntiAliasing);
        SetVSync_IsOn(previous.isVsyncOn);
        SetFPS_Limit(previous.FPSLimit_Index);
        SetMouseSensitivity(previous.MouseSensitivity);
        SetWalkSpeedMultiplier(previous.WalkSpeedMultiplier);
        // Comes after quality, window mode and frame limit, so the rebuilt dropdowns reselect the
        // restored values.
        SetLanguage(previous.Language);
        SetMusicVolume(previous.MusicVolume);
        SetSFXVolume(previous.SFXVolume);
    }

    /// <summary>
    /// The setters for anti-aliasing, mouse sensitivity and walk speed call this, and it applies
    /// all three whichever one changed. In a scene without MouseLook or PlayerMovement those parts
    /// are skipped, so the values must be applied again once such objects exist.
    /// </summary>
    public override void ApplyToScene()
    {
        ApplyToCamera(CurrentOptionsData.AntiAliasing, isPostProcessed: true, outlineReference: 1000, outlinePasses: 2);
        MouseLook.Existing?.SetOptionsSensitivity_Multiplier(CurrentOptionsData.MouseSensitivity);
        PlayerMovement.Existing?.SetOptionsWalkSpeed_Multiplier(CurrentOptionsData.WalkSpeedMultiplier);
    }

    public void OnDropdown_Resolution_ValueChanged(int index) =>
        Select(() => SetScreenResolution(List_Resolutions_Simplified[index]));

    public void OnDropdown_FullscreenMode_ValueChanged(int mode) => Select(() => SetFullscreenMode((WindowMode)mode));

    public void OnDropdown_GraphicsQuality_ValueChanged(int quality) =>
        Select(() => SetGraphicsQuality((GraphicsQuality)quality));

    public void OnDropdown_AntiAliasing_ValueChanged(int mode) => Select(() => SetAntiAliasing((AntiAliasing)mode));

    public void OnDropdown_FPS_Limit_ValueChanged(int index) => Select(() => SetFPS_Limit(index));

    public void OnToggle_VSync_ValueChanged(bool isOn) => Select(() => SetVSync_IsOn(isOn));

    public void OnDropdown_Language_ValueChanged(int language) => Select(() => SetLanguage((Languages)language));

    /// <summary>
    /// The sliders call their setters directly, unlike the dropdowns and the toggle, which go
    /// through Select.
    /// </summary>
    public void OnSlider_CameraSensitivity_ValueChanged(float multiplier) => SetMouseSensitivity(multiplier);

    public void OnSlider_WalkSpeed_Value_Changed(float multiplier) => SetWalkSpeedMultiplier(multiplier);

    public void OnSlider_Music_Volume_ValueChanged(float decibels) => SetMusicVolume(decibels);

    public void OnSlider_SFX_Volume_ValueChanged(float decibels) => SetSFXVolume(decibels);

    protected override void OnCreate() => Register(this);

    protected override void OnStart()
    {
        Initialize_BaseOptions();
        Initialize_PC_Options();
    }

    protected override bool CheckIfAnythingChanged() => CheckIfAnythingChanged_PC();

    private void Initialize_PC_Options()
    {
        Populate_Dropdown_Resolution();
        Populate_Dropdown_GraphicsQuality();
        Populate_Dropdown_FullscreenMode();
        Populate_Dropdown_AntiAliasing();
        Populate_Dropdown_FPS_Limit();
        Populate_Dropdown_Language();
        // Must come last: with the resolution list still empty, every saved index would be
        // rejected as out of range.
        LoadOptionsData();
    }

    private bool CheckIfAnythingChanged_PC()
    {
        // Blanks the four slider values on both sides, so that the record comparison covers only
        // the remaining settings and Differ judges the sliders. If only the sensitivity went from
        // 1 to 1.5, the blanked records are equal and Differ alone decides.
        static OptionsData Choices(OptionsData all) =>
            all with { MouseSensitivity = 0, WalkSpeedMultiplier = 0, MusicVolume = 0, SFXVolume = 0 };

        var now = CurrentOptionsData;
        return Choices(now) != Choices(previous)
            || Differ(now.MouseSensitivity, previous.MouseSensitivity)
            || Differ(now.WalkSpeedMultiplier, previous.WalkSpeedMultiplier)
            || Differ(now.MusicVolume, previous.MusicVolume)
            || Differ(now.SFXVolume, previous.SFXVolume);
    }

    private void FadeInOptionsMenu()
    {
        (Window.CanvasOptions.Opacity, Window.Card.Scale) = (0, new Vector3(0.5f));
        Fade(opacity: 1, scale: 1, FadeSeconds).Then(() => Window.CanvasOptions.CatchesInput = true);
    }

    /// <summary>
    /// Shuts off input first, so nothing can be clicked during the fade; only FadeInOptionsMenu
    /// turns it on again. The scaling runs alongside, but the returned tween is the opacity's, and
    /// callers hang their last step on that.
    /// </summary>
    private Tween Fade(float opacity, float scale, float seconds)
    {
        Window.CanvasOptions.CatchesInput = false;
        Window.Card.ScaleTo(scale, seconds).Unscaled();
        return Window.CanvasOptions.FadeTo(opacity, seconds).Unscaled();
    }
}
