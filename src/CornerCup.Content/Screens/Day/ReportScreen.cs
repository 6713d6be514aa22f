/*
 * Builds the card that sums up a day: customers, money earned, money spent and the balance. The
 * value labels are property initialisers, made before the constructor sets them into lines, and
 * other code writes the figures into them. The OK button looks up the GameManager at the click, so
 * the manager need not exist while the card is built.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The day's takings.</summary>
public sealed class ReportScreen
{
    public ReportScreen()
    {
        // The balance is written in the purest green or red, which only reads well on a till's dark display.
        var display = new Row(Strong("END_OF_DAY/EndOfDay_BALANCE").Inked(Theme.Card), Spring(), Balance)
        {
            Padding = new Edges(32, 24),
            Colour = Theme.Ink,
            Radius = Theme.ControlRadius,
        };
        Root = Card(
            Icon("hud-moon", 112),
            Heading,
            new Column(
                Line("hud-person", "END_OF_DAY/EndOfDay_CUSTOMERS", Customers),
                InsetRule(),
                Line("hud-coin", "END_OF_DAY/EndOfDay_EARNED", Earned),
                InsetRule(),
                Line("hud-basket", "END_OF_DAY/EndOfDay_SPENT", Spent))
            { Colour = Theme.Tile, Radius = Theme.ControlRadius, Padding = new Edges(0, 16), Gap = 16 },
            display,
            ButtonRow(YesButton("INTERFACE/Interface_OK").OnClick(() => GameManager.instance.OnClickButton_DayReport_OK())));
        (Root.Anchor, Root.Width, Root.Active) = (Anchor.Centre, 720, false);
    }

    /// <summary>
    /// Starts inactive and is not put on a canvas here, so the code that creates the screen has to
    /// place it and switch it on.
    /// </summary>
    public Widget Root { get; }

    public Label Heading { get; } = Title().Centred();

    public Label Customers { get; } = Widgets.Heading();

    public Label Earned { get; } = Widgets.Heading();

    public Label Spent { get; } = Widgets.Heading();

    public Label Balance { get; } = Widgets.Heading();

    private static Widget InsetRule() => Rule().With(rule => rule.Margin = new Edges(24, 0));

    /// <summary>
    /// The spring takes the spare width between term and value, so the figures end at the same
    /// right edge.
    /// </summary>
    private static Row Line(string icon, string term, Label value) =>
        new(Icon(icon, 48), Strong(term), Spring(), value) { Gap = 16, Padding = new Edges(32, 0) };
}
