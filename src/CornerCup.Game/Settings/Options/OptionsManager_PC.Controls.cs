/*
 * Holds the settings window's widgets and the lists behind its dropdowns. A dropdown deals in
 * positions, and each position is either an index into a list here or the numeric value of an
 * enum, so the order of the entries carries meaning. The Populate methods write the labels. The
 * Refresh methods write them again and restore the selection from CurrentOptionsData, which
 * SetLanguage relies on when the language changes.
 */
using System.Globalization;
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Settings;

public sealed partial class OptionsManager_PC
{
    /// <summary>
    /// Goes to World.Display.FrameLimit as it stands, and marks the entry whose label is a
    /// translated word instead of a number.
    /// </summary>
    private const int NoLimit = -1;

    /// <summary>
    /// The save holds the position, not the rate: 1 means 60 and 6 means NoLimit. Inserting or
    /// reordering entries changes what existing saves select.
    /// </summary>
    private static readonly int[] List_FPS_Limit = [30, 60, 120, 144, 240, 360, NoLimit];

    /// <summary>
    /// Positions are cast to and from GraphicsQuality, so the order must follow that enum's values.
    /// </summary>
    private static readonly string[] QualityTerms =
        ["OPTIONS/Options_GRAPHICS_LOW", "OPTIONS/Options_GRAPHICS_MEDIUM", "OPTIONS/Options_GRAPHICS_HIGH"];

    private static readonly string[] WindowModeTerms =
    [
        "OPTIONS/Options_FULLSCREEN_MODE_EXCLUSIVE_FULLSCREEN",
        "OPTIONS/Options_FULLSCREEN_MODE_FULLSCREEN_WINDOW",
        "OPTIONS/Options_FULLSCREEN_MODE_MAXIMIZED_WINDOW",
        "OPTIONS/Options_FULLSCREEN_MODE_WINDOWED",
    ];

    public required Dropdown Dropdown_Resolution { get; init; }

    public required Dropdown Dropdown_FullscreenMode { get; init; }

    public required Dropdown Dropdown_GraphicsQuality { get; init; }

    public required Dropdown Dropdown_AntiAliasing { get; init; }

    public required Dropdown Dropdown_FPS_Limit { get; init; }

    public required Dropdown Dropdown_Language { get; init; }

    public required Toggle Toggle_VSync { get; init; }

    public required Slider Slider_Mouse_Sensitivity { get; init; }

    public required Slider Slider_Walk_Speed_Multiplier { get; init; }

    public required Slider Slider_Music_Volume { get; init; }

    public required Slider Slider_SFX_Volume { get; init; }

    public List<Resolution_Simplified> List_Resolutions_Simplified { get; private set; } = [];

    /// <summary>
    /// Throws while the list is still empty, that is, before Populate_Dropdown_Resolution has run.
    /// </summary>
    public Resolution_Simplified CurrentResolutionSimplified => List_Resolutions_Simplified[CurrentOptionsData.Resolution_Index];

    private static Resolution_Simplified Convert_To_Resolution_Simplified(Resolution full) => new(full.Width, full.Height);

    private void Populate_Dropdown_Resolution()
    {
        // Two modes of 1920 by 1080 that differ in refresh rate shrink to equal values, and
        // Distinct keeps one.
        List_Resolutions_Simplified = [.. World.Display.Resolutions.Select(Convert_To_Resolution_Simplified).Distinct()];
        Dropdown_Resolution.SetOptions(List_Resolutions_Simplified.Select(size => size.ToString()));
    }

    private void Populate_Dropdown_GraphicsQuality() =>
        Dropdown_GraphicsQuality.SetOptions(QualityTerms.Select(World.Strings.Translate));

    private void Populate_Dropdown_FullscreenMode() =>
        Dropdown_FullscreenMode.SetOptions(WindowModeTerms.Select(World.Strings.Translate));

    private void Populate_Dropdown_AntiAliasing() => Dropdown_AntiAliasing.SetOptions(["NONE", "FXAA", "SMAA", "TAA"]);

    private void Populate_Dropdown_FPS_Limit() => Dropdown_FPS_Limit.SetOptions(List_FPS_Limit.Select(limit => limit == NoLimit
        ? World.Strings.Translate("OPTIONS/Options_FPS_LIMIT_UNLIMITED")
        : limit.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Each language is named in itself, so a change of language leaves these labels valid. The
    /// position equals the enum value only while Languages counts up from 0 without gaps.
    /// </summary>
    private void Populate_Dropdown_Language() => Dropdown_Language.SetOptions(Enum.GetNames<Languages>()
        .Select(language => World.Strings.TranslateInto(language, "OPTIONS/Options_LANGUAGE_CurrentLanguage")));

    private void Refresh_Dropdown_GraphicsQuality()
    {
        Populate_Dropdown_GraphicsQuality();
        Dropdown_GraphicsQuality.SetValueWithoutNotify((int)CurrentOptionsData.GraphicsQuality);
    }

    private void Refresh_Dropdown_FullscreenMode()
    {
        Populate_Dropdown_FullscreenMode();
        Dropdown_FullscreenMode.SetValueWithoutNotify((int)CurrentOptionsData.FullScreenMode);
    }

    private void Refresh_Dropdown_FPS_Limit()
    {
        Populate_Dropdown_FPS_Limit();
        Dropdown_FPS_Limit.SetValueWithoutNotify(CurrentOptionsData.FPSLimit_Index);
    }
}
