/*
 * Builds two screen canvases, one for the HUD with the day's banner and one for warnings, and
 * exposes the labels, bar and panels that other code fills and switches. The labels are property
 * initialisers, so they exist when the constructor wraps them in chips and notices. The notices,
 * the banner and the warning start inactive, while the HUD layer starts active but fully
 * transparent. Only the banner gets components here, for its entrance and for hiding it while time
 * stands still.
 */
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Day, level and money at the top right; what to do next at the top left; warnings below the middle.</summary>
public sealed class HudScreen
{
    /// <summary>
    /// OrderRows.Panel uses this width too, so the order card matches the notices in the same
    /// corner.
    /// </summary>
    public const float PanelWidth = 480;

    private static readonly Edges Inset = new(24, 20);

    public HudScreen()
    {
        Objective = Notice("hud-objective", ObjectiveText);
        var wayHome = Small("END_OF_DAY/EndOfDay_WALK_TO_THE_HOME_STOP").Wrapping();
        EndOfDay = Notice("hud-moon", new Column(Strong("END_OF_DAY/EndOfDay_THE_DAY_IS_OVER"), wayHome));
        TopLeft = new Column(Objective, EndOfDay) { Width = PanelWidth, Gap = 16 }.At(Anchor.TopLeft, Inset);
        TopPanel = new Row(Chip("hud-sun", Day), LevelChip(), Chip("hud-coin", Money)) { Gap = 16 }.At(Anchor.TopRight, Inset);
        // Opacity 0 keeps the layer out of sight until other code raises it.
        Layer = new Widget(TopLeft, TopPanel) { Name = "HUD", Opacity = 0 };
        DayPopup = DayBanner();
        // The banner stands beside the layer, not in it, so fading the layer leaves the banner
        // alone.
        Canvas.OnScreen("HUD", ScreenOrder.Hud, Layer, DayPopup);

        Warning = new Row(Glyph("hud-warning", 48, Rgba.White), WarningText)
        {
            Anchor = Anchor.Bottom,
            Margin = new Edges(0, 0, 0, 200),
            MaxWidth = 960,
            Padding = new Edges(32, 16),
            Gap = 16,
            Colour = Theme.No,
            Radius = Theme.CardRadius,
            Shadow = 16,
            Active = false,
        };
        // A canvas of its own gives the warning its own place in the screen order, apart from the
        // HUD.
        Canvas.OnScreen("Warning", ScreenOrder.Warnings, Warning);
    }

    public Widget Layer { get; }

    public Widget TopPanel { get; }

    /// <summary>A column: the objective first, the end-of-day notice last.</summary>
    public Column TopLeft { get; }

    public Widget Objective { get; }

    public Label ObjectiveText { get; } = Strong().Wrapping();

    public Widget EndOfDay { get; }

    public Label Day { get; } = Strong();

    public Label Level { get; } = Strong().With(label => label.FontSize = Theme.SmallSize);

    /// <summary>
    /// The minimum width keeps the chip from changing size while the amount is short.
    /// </summary>
    public Label Money { get; } = Heading().With(label => (label.MinWidth, label.TextAlign) = (120, Align.End));

    public ProgressBar Experience { get; } = Gauge(Theme.Accent).With(bar => bar.Width = 176);

    /// <summary>
    /// Floats takes the badge out of the chip's row. The negative margins let it reach 48 past
    /// either side of the chip and hang 40 below it.
    /// </summary>
    public Widget LevelUpBadge { get; } = new(Strong("INTERFACE/Interface_LEVEL_UP").Centred())
    {
        Floats = true,
        Anchor = Anchor.Bottom,
        Margin = new Edges(-48, 0, -48, -40),
        Padding = new Edges(24, 8),
        Colour = Theme.Accent,
        Radius = Theme.CardRadius,
        Shadow = 8,
    };

    public Widget DayPopup { get; }

    public Label DayPopupText { get; } = Title().Inked(Theme.Dark).With(label => label.FontSize = 88);

    public Widget Warning { get; }

    public Label WarningText { get; } = Strong().Wrapping().Inked(Rgba.White);

    /// <summary>
    /// The radius is half the height of 72, which makes the ends round; change the two together.
    /// </summary>
    public static Row Chip(string icon, Widget content) => new(Icon(icon, 48), content)
    {
        Height = 72,
        Padding = new Edges(16, 0, 24, 0),
        Gap = 16,
        Colour = Theme.Card,
        Radius = 36,
        Shadow = 10,
    };

    private static Row Notice(string icon, Widget content) => new(Icon(icon, 56), content.Growing())
    {
        Padding = new Edges(24, 16),
        Gap = 16,
        Colour = Theme.Card,
        BorderColour = Theme.Accent,
        BorderWidth = 4,
        Radius = Theme.ControlRadius,
        Shadow = 10,
        Active = false,
    };

    /// <summary>
    /// The badge is adopted by the finished chip, so it is placed against the chip's edges and
    /// moves with it.
    /// </summary>
    private Row LevelChip() =>
        Chip("hud-star", new Column(Level, Experience) { Gap = 2, Anchor = Anchor.Centre })
            .With(chip => chip.Adopt(LevelUpBadge));

    private Row DayBanner()
    {
        // With the icon of 112 and 24 of padding above and below, the banner is 160 high, so a
        // radius of 80 rounds its ends fully.
        var banner = new Row(Icon("hud-sun", 112), DayPopupText)
        {
            Anchor = Anchor.Bottom,
            Margin = 160,
            Padding = new Edges(48, 24, 64, 24),
            Gap = 32,
            Colour = Theme.Card,
            Radius = 80,
            Shadow = 24,
            Active = false,
        };
        banner.Add(new PopIn());
        // Added after construction because it needs the banner itself. It writes the opacity at
        // each update, so any other opacity set on the banner does not last.
        banner.Add(new HiddenWhileStopped(banner));
        return banner;
    }
}
