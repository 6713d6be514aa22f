/*
 * Makes what the phone and computer settings have in common, while each screen supplies its own
 * controls, width and extra buttons. Build returns an OptionsWindow holding the switched-off
 * backdrop, the card, its two pages and the question, for the screen to put on a canvas and hand
 * to its manager. Clicks in the frame go to OptionsManager_Base.Running, so the frame need not
 * know which manager is in use. Sensitivity, WalkSpeed and Setting give both screens the same
 * ranges and rows.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The frame of both settings screens: title, buttons, credits and the question about applying changes.</summary>
internal static class SettingsWindow
{
    private const float MultiplierStep = 0.05f;
    /// <summary>Each dot is bound to the name before it, so that no line begins with one.</summary>
    private const string Between = "\u00A0· ";

    private static readonly string Libraries =
        string.Join(Between, ".NET", "SDL", "Silk.NET", "SkiaSharp", "Svg.Skia", "Jitter2", "NVorbis", "FluidSynth", "FluidR3");

    /// <summary>
    /// Resolved at the click, as the frame is built before the manager that answers it.
    /// </summary>
    private static OptionsManager_Base Options => OptionsManager_Base.Running;

    /// <summary>
    /// The extra buttons land between Credits and OK, and ButtonRow gives every one of them an
    /// equal share of the width.
    /// </summary>
    public static OptionsWindow Build(float width, Widget controls, params Widget[] moreButtons)
    {
        // The growing title takes the spare width and so pushes the cross to the right edge.
        var page = new Column(
            new Row(
                Title("OPTIONS/Options_TITLE").Growing(),
                GlyphButton("cross", Theme.No).OnClick(() => Options.OnClick_Button_Menu_Close())),
            controls,
            ButtonRow(
            [
                PlainButton("OPTIONS/Options_CREDITS").OnClick(() => Options.OnClick_Button_Credits()),
                .. moreButtons,
                YesButton("INTERFACE/Interface_OK").OnClick(() => Options.OnClick_Button_Menu_OK()),
            ]))
        { Gap = 24, Width = width };

        var credits = Credits();
        // The settings page and the credits are both children of one card, and are returned
        // separately so that either can be switched on its own.
        var card = Card(page, credits).At(Anchor.Centre);
        var question = Popups.Question(
            "logo",
            "OPTIONS/Options_APPLY_CHANGES",
            "OPTIONS/Options_APPLY_CHANGES_TEXT",
            onYes: () => Options.OnClick_Button_ApplyChanges_Yes(),
            onNo: () => Options.OnClick_Button_ApplyChanges_No());
        return new OptionsWindow(Backdrop(card, question).Hidden(), card, page, credits, question);
    }

    /// <summary>
    /// Runs from a tenth to three times the normal speed of looking; the phone passes a larger
    /// knob.
    /// </summary>
    public static Slider Sensitivity(Action<float> onChanged, float knob = Controls.Knob) =>
        Controls.Slider(0.1f, 3, onChanged, MultiplierStep, knob: knob);

    /// <summary>
    /// Narrower than the look range: from 0.5 to 2 in steps of 0.05 makes 30 steps.
    /// </summary>
    public static Slider WalkSpeed(Action<float> onChanged, float knob = Controls.Knob) =>
        Controls.Slider(0.5f, 2, onChanged, MultiplierStep, knob: knob);

    /// <summary>A control with its name at the left.</summary>
    public static Row Setting(string term, Widget control, float nameWidth, float height) =>
        new(Body(term).With(name => name.Width = nameWidth), control.Growing()) { Gap = 16, Height = height };

    /// <summary>
    /// The game's name, the typefaces and the libraries are set as plain text, since they read the
    /// same in every language. The headings and the thanks are terms.
    /// </summary>
    private static Column Credits() => new(
        Icon("logo", 128),
        Title().Centred().Inked(Theme.Dark).With(name => name.Text = Brand.Name),
        Credit("OPTIONS/Options_CREDITS_MADE_BY", Body("OPTIONS/Options_CREDITS_TEAM")),
        Credit("OPTIONS/Options_CREDITS_TYPEFACES", Body().With(names => names.Text = $"Inter{Between}Noto Sans CJK")),
        Credit("OPTIONS/Options_CREDITS_BUILT_WITH", Body().With(names => names.Text = Libraries)),
        Strong("OPTIONS/Options_CREDITS_THANKS").Centred().Inked(Theme.Yes),
        PlainButton("MENU/Menu_BACK").OnClick(() => Options.OnClick_Button_Back_Credits()))
    { Gap = 24, Width = 800 };

    private static Column Credit(string roleTerm, Label names) => new(Small(roleTerm).Centred(), names.Centred());
}
