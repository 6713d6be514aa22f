/*
 * Holds the mobile settings and puts each change into effect at once, so that leaving without
 * saving means applying the old values again. After registering, the manager loads the saved
 * values on start. Opening the window takes a snapshot in previous; the arrows and sliders then
 * change the Current_ properties and pass them on to the display, strings, mixer and player.
 * Closing compares the two: OK saves, while No in the question sends the snapshot back through
 * Apply, the same path that loading uses.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.Settings;

/// <summary>The settings of phones and tablets. Only OK, or Yes in the question, saves them.</summary>
public sealed partial class OptionsManager : OptionsManager_Base
{
    public const int MaxQualityLevelIndex = (int)QualityLevel.High;

    /// <summary>
    /// Indexed by quality level, so it needs one term for each level from 0 to
    /// MaxQualityLevelIndex, in the same order.
    /// </summary>
    private static readonly string[] QualityTerms =
        ["OPTIONS/Options_GRAPHICS_BEST_PERFORMANCE", "OPTIONS/Options_GRAPHICS_BALANCED",
            "OPTIONS/Options_GRAPHICS_BEST_QUALITY"];

    private (int Quality, int Language, float Volume, float Sensitivity, float WalkSpeed) previous;

    public static OptionsManager instance => Sole<OptionsManager>.Required;

    /// <summary>
    /// Serves as the upper bound when stepping, which works only while the enum's numbers run from
    /// 0 without a gap.
    /// </summary>
    public static int MaxAvailableLanguages => Enum.GetValues<Languages>().Length;

    public required Label Graphics_CurrentText { get; init; }

    public required Slider Slider_Sensitivity { get; init; }

    public required Slider Slider_Volume { get; init; }

    public required Slider Slider_WalkSpeed { get; init; }

    public int Current_QualityLevelIndex { get; private set; }

    public int Current_LanguageIndex { get; private set; }

    /// <summary>In decibels.</summary>
    public float Current_MasterVolume { get; private set; }

    public float Current_OptionsSensitivity_Multiplier { get; private set; } = 1;

    public float Current_Options_WalkSpeed_Multiplier { get; private set; } = 1;

    protected override Platform Platform => Platform.Mobile;

    /// <summary>
    /// The manager outlives its scene, so it has to be destroyed expressly. Nothing happens when
    /// there is none.
    /// </summary>
    public static void Init() => Sole<OptionsManager>.Existing?.Object.Destroy();

    public override void OpenOptionsMenu()
    {
        base.OpenOptionsMenu();
        // Both the check for changes and CancelChanges rely on this, so it has to hold the values
        // from before the player touches a control.
        previous = (
            Current_QualityLevelIndex, Current_LanguageIndex, Current_MasterVolume,
            Current_OptionsSensitivity_Multiplier, Current_Options_WalkSpeed_Multiplier);
    }

    /// <summary>
    /// Repeats only what lives in the scene's own camera and player.
    /// </summary>
    public override void ApplyToScene()
    {
        Disable_AntiAliasing_And_PostProcessing();
        UpdateMouseLookOptionsSensitivityMultiplier();
        UpdateWalkSpeedMultiplier();
    }

    public override void CancelChanges() =>
        Apply(previous.Quality, previous.Language, previous.Volume, previous.Sensitivity, previous.WalkSpeed);

    public override void CloseOptionsMenu()
    {
        Window.CanvasOptions.Active = false;
        base.CloseOptionsMenu();
    }

    public void UpdateQuality()
    {
        // The arrows may have moved the index one step out of range, so it is wrapped before it is
        // cast or used to pick a term. The frame limit is 60 at every level.
        Current_QualityLevelIndex = Wrap(Current_QualityLevelIndex, MaxQualityLevelIndex);
        (World.Display.FrameLimit, World.Display.Quality) = (60, (QualityLevel)Current_QualityLevelIndex);
        Graphics_CurrentText.Term = QualityTerms[Current_QualityLevelIndex];
    }

    public void UpdateLanguage()
    {
        Current_LanguageIndex = Wrap(Current_LanguageIndex, MaxAvailableLanguages - 1);
        Log.Info($"Current_LanguageIndex = {Current_LanguageIndex} : {(Languages)Current_LanguageIndex}");
        SetLanguage((Languages)Current_LanguageIndex);
    }

    /// <summary>
    /// Takes a language as given, without wrapping; UpdateLanguage wraps the index first and then
    /// comes here.
    /// </summary>
    public void SetLanguage(Languages language)
    {
        Current_LanguageIndex = (int)language;
        Log.Info($"SetLanguage() Current_LanguageIndex = {Current_LanguageIndex} / {language}");
        World.Strings.SetLanguage(language.ToString());
    }

    public override void OnClick_Button_Menu_OK()
    {
        // Saving comes before the base method, which closes the window. Yes in the question also
        // arrives here, through the override.
        SavePlayerData();
        base.OnClick_Button_Menu_OK();
    }

    public void OnClick_Button_Graphics_FlecheDroite() => StepQuality(1);

    public void OnClick_Button_Graphics_FlecheGauche() => StepQuality(-1);

    public void OnClick_Button_Language_FlecheDroite() => StepLanguage(1);

    public void OnClick_Button_Language_FlecheGauche() => StepLanguage(-1);

    public void OnSliderValueChanged_CameraSensitivity(float multiplier)
    {
        Current_OptionsSensitivity_Multiplier = multiplier;
        UpdateMouseLookOptionsSensitivityMultiplier();
    }

    public void OnSliderValueChanged_WalkSpeed(float multiplier)
    {
        Current_Options_WalkSpeed_Multiplier = multiplier;
        UpdateWalkSpeedMultiplier();
    }

    /// <summary>
    /// Stores the value and sends the same decibels to the mixer in one step.
    /// </summary>
    public void OnSliderValueChanged_Volume(float decibels) => SetMixer(MixerParameters.Master, Current_MasterVolume = decibels);

    protected override void OnCreate() => Register(this);

    protected override void OnStart()
    {
        // Closes the window and resets its pages before the saved values are loaded and applied.
        Initialize_BaseOptions();
        Initialize_Mobile_Options();
    }

    protected override bool CheckIfAnythingChanged() => CheckIfAnythingChanged_Mobile();

    /// <summary>
    /// Sliders count as changed only beyond a difference of 0.01: moving from 1 to 1.005 raises no
    /// question, 1 to 1.05 does.
    /// </summary>
    private bool CheckIfAnythingChanged_Mobile() =>
        (Current_QualityLevelIndex, Current_LanguageIndex) != (previous.Quality, previous.Language)
        || Differ(Current_MasterVolume, previous.Volume)
        || Differ(Current_OptionsSensitivity_Multiplier, previous.Sensitivity)
        || Differ(Current_Options_WalkSpeed_Multiplier, previous.WalkSpeed);

    /// <summary>
    /// Steps past either end come out at the other: with last at 2, 3 gives 0 and -1 gives 2. A
    /// larger overshoot is not carried on, so 5 also gives 0.
    /// </summary>
    private static int Wrap(int index, int last) => index < 0 ? last : index > last ? 0 : index;

    private void Apply(int quality, int language, float volume, float sensitivity, float walkSpeed)
    {
        (Current_QualityLevelIndex, Current_LanguageIndex) = (quality, language);
        // Both updates read the indexes just set above, so the assignment has to come first.
        UpdateQuality();
        UpdateLanguage();
        // Each slider is moved silently and its handler then called by hand, so the value takes
        // effect once, even if the slider already stood there.
        Slider_Volume.SetValueWithoutNotify(volume);
        OnSliderValueChanged_Volume(volume);
        Slider_Sensitivity.SetValueWithoutNotify(sensitivity);
        OnSliderValueChanged_CameraSensitivity(sensitivity);
        Slider_WalkSpeed.SetValueWithoutNotify(walkSpeed);
        OnSliderValueChanged_WalkSpeed(walkSpeed);
        Disable_AntiAliasing_And_PostProcessing();
    }

    private void Disable_AntiAliasing_And_PostProcessing() =>
        ApplyToCamera(AntiAliasing.None, isPostProcessed: false, outlineReference: 600, outlinePasses: 1);

    /// <summary>
    /// Without a MouseLook the value is only kept, and ApplyToScene hands it over later. The walk
    /// speed below works the same way.
    /// </summary>
    private void UpdateMouseLookOptionsSensitivityMultiplier() =>
        MouseLook.Existing?.SetOptionsSensitivity_Multiplier(Current_OptionsSensitivity_Multiplier);

    private void UpdateWalkSpeedMultiplier() =>
        PlayerMovement.Existing?.SetOptionsWalkSpeed_Multiplier(Current_Options_WalkSpeed_Multiplier);

    private void StepQuality(int step)
    {
        Current_QualityLevelIndex += step;
        Select(UpdateQuality);
    }

    private void StepLanguage(int step)
    {
        // From Spanish, 10, a step forward gives 11, which UpdateLanguage turns into 0, English.
        Current_LanguageIndex += step;
        Select(UpdateLanguage);
    }
}
