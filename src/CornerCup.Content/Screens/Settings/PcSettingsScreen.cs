/*
 * Builds the settings canvas for a computer: two equal columns of named controls inside the shared
 * frame of SettingsWindow. Controls are made first and kept in variables, because each is used
 * twice, once in a line of the layout and once in the OptionsManager_PC that is added at the end.
 * Changes travel from a control through its callback to that manager.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.SettingsWindow;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The picture's settings at the left, the game's and the sound's at the right.</summary>
public static class PcSettingsScreen
{
    private const float LoudestVolume = 5;

    /// <summary>
    /// The callbacks below reach the manager through this when they run, not when they are made, as
    /// Build creates it last.
    /// </summary>
    private static OptionsManager_PC Options => OptionsManager_PC.instance;

    public static void Build()
    {
        var resolution = Controls.Dropdown(index => Options.OnDropdown_Resolution_ValueChanged(index));
        var mode = Controls.Dropdown(index => Options.OnDropdown_FullscreenMode_ValueChanged(index));
        var quality = Controls.Dropdown(index => Options.OnDropdown_GraphicsQuality_ValueChanged(index));
        var smoothing = Controls.Dropdown(index => Options.OnDropdown_AntiAliasing_ValueChanged(index));
        var sync = Controls.Toggle(isOn => Options.OnToggle_VSync_ValueChanged(isOn));
        var limit = Controls.Dropdown(index => Options.OnDropdown_FPS_Limit_ValueChanged(index));
        var language = Controls.Dropdown(index => Options.OnDropdown_Language_ValueChanged(index));
        var look = Sensitivity(value => Options.OnSlider_CameraSensitivity_ValueChanged(value));
        var walk = WalkSpeed(value => Options.OnSlider_WalkSpeed_Value_Changed(value));
        var music = Volume(value => Options.OnSlider_Music_Volume_ValueChanged(value));
        var effects = Volume(value => Options.OnSlider_SFX_Volume_ValueChanged(value));

        // Each half is 720 wide: 1504 less the gap of 64, shared by two. With 288 for the name and
        // 16 between, a control gets 416.
        var picture = Half(
            Section("OPTIONS/Options_SECTION_PICTURE"),
            Line("OPTIONS/Options_RESOLUTION", resolution),
            Line("OPTIONS/Options_FULLSCREEN_MODE", mode),
            Line("OPTIONS/Options_GRAPHICS", quality),
            Line("OPTIONS/Options_ANTI_ALIASING", smoothing),
            Line("OPTIONS/Options_VSYNC", sync),
            Line("OPTIONS/Options_FPS_LIMIT", limit));
        var rest = Half(
            Section("OPTIONS/Options_SECTION_GAME"),
            Line("OPTIONS/Options_LANGUAGE", language),
            Line("OPTIONS/Options_MOUSE_SENSITIVITY", look.WithMultiplier()),
            Line("OPTIONS/Options_WALK_SPEED", walk.WithMultiplier()),
            Section("OPTIONS/Options_SECTION_SOUND").With(section => section.Height = 72),
            Line("OPTIONS/Options_MUSIC", music.WithPercentage()),
            Line("OPTIONS/Options_EFFECTS", effects.WithPercentage()));

        // The two springs go in as extra buttons between Credits and OK. The row shares its width
        // among four, (1504 - 3 × 32) / 4 = 352 each, where two buttons alone would stretch to
        // 736.
        var window = SettingsWindow.Build(1504, new Row(picture, rest) { Gap = 64 }, Spring(), Spring());
        // The manager gets the sliders themselves. What WithMultiplier and WithPercentage return
        // is used for the layout only.
        Canvas.OnScreen("PC settings", ScreenOrder.Settings, window.CanvasOptions).Add(new OptionsManager_PC
        {
            Window = window,
            Dropdown_Resolution = resolution,
            Dropdown_FullscreenMode = mode,
            Dropdown_GraphicsQuality = quality,
            Dropdown_AntiAliasing = smoothing,
            Dropdown_FPS_Limit = limit,
            Dropdown_Language = language,
            Toggle_VSync = sync,
            Slider_Mouse_Sensitivity = look,
            Slider_Walk_Speed_Multiplier = walk,
            Slider_Music_Volume = music,
            Slider_SFX_Volume = effects,
        });
    }

    /// <summary>
    /// Music and effects share one range. Its lower end belongs to the manager, so the slider and
    /// the manager agree on the lowest value.
    /// </summary>
    private static Slider Volume(Action<float> onChanged) =>
        Controls.Slider(OptionsManager_PC.LowestVolume, LoudestVolume, onChanged);

    private static Column Half(params Widget[] lines) => new(lines) { Grow = 1, Gap = 12 };

    /// <summary>
    /// Justified to the end, so that in a section made taller, like the sound one at 72, the spare
    /// room falls above the title and parts it from the lines before.
    /// </summary>
    private static Column Section(string term) => new(Strong(term).Inked(Theme.Yes), Rule()) { Gap = 8, Justify = Align.End };

    private static Row Line(string term, Widget control) => Setting(term, control, nameWidth: 288, height: 72);
}
