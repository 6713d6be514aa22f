/*
 * Builds the settings canvas for phones from the shared frame of SettingsWindow, with steppers and
 * sliders in place of dropdowns. Each control reports to OptionsManager, which is created last and
 * receives the window and the widgets it has to read or write. The consent button joins Credits
 * and OK in the bottom row.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.SettingsWindow;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Five settings in finger-sized rows, clear of the banner.</summary>
public static class MobileSettingsScreen
{
    /// <summary>
    /// Given to all three sliders in place of the default Controls.Knob, to suit a finger.
    /// </summary>
    private const float Knob = 56;

    /// <summary>
    /// Read anew at each use, since the manager does not exist until the end of Build.
    /// </summary>
    private static OptionsManager Options => OptionsManager.instance;

    public static void Build()
    {
        // Has no term, because the manager writes the name of the current quality into it. The
        // language stepper shows a term instead and so is not handed over.
        var quality = Strong();
        var volume =
            Controls.Slider(Mixer.Silence, 0, value => Options.OnSliderValueChanged_Volume(value), skew: 2.5f, knob: Knob);
        var look = Sensitivity(value => Options.OnSliderValueChanged_CameraSensitivity(value), Knob);
        var walk = WalkSpeed(value => Options.OnSliderValueChanged_WalkSpeed(value), Knob);
        var lines = new Column(
            Line("OPTIONS/Options_GRAPHICS", Controls.Stepper(
                quality,
                () => Options.OnClick_Button_Graphics_FlecheGauche(),
                () => Options.OnClick_Button_Graphics_FlecheDroite())),
            Line("OPTIONS/Options_LANGUAGE", Controls.Stepper(
                Strong("OPTIONS/Options_LANGUAGE_CurrentLanguage"),
                () => Options.OnClick_Button_Language_FlecheGauche(),
                () => Options.OnClick_Button_Language_FlecheDroite())),
            Line("OPTIONS/Options_VOLUME", volume.WithPercentage()),
            Line("OPTIONS/Options_LOOK_SENSITIVITY", look.WithMultiplier()),
            Line("OPTIONS/Options_WALK_SPEED", walk.WithMultiplier()))
        { Gap = 8 };

        var consent = PlainButton("OPTIONS/Options_AD_CONSENT").OnClick(() => Options.OnClick_Button_ConsentAdmob());
        var window = SettingsWindow.Build(1120, lines, consent);
        // Replaces the empty margin that the centred card was given, keeping 112 units free at the
        // top, as much as the sample banner is high.
        window.Card.Margin = new Edges(0, 112, 0, 0);
        Canvas.OnScreen("Mobile settings", ScreenOrder.Settings, window.CanvasOptions).Add(new OptionsManager
        {
            Window = window,
            Graphics_CurrentText = quality,
            Slider_Volume = volume,
            Slider_Sensitivity = look,
            Slider_WalkSpeed = walk,
        });
    }

    private static Row Line(string term, Widget control) => Setting(term, control, nameWidth: 416, height: 96);
}
