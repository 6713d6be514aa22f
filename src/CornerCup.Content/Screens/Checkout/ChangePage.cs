/*
 * Lays out four captioned sums above a reset and a confirm button, and exposes the figures and
 * buttons so that the till's logic can write to them and listen to them. The page does no
 * arithmetic of its own. The constructor only arranges widgets that the property initialisers have
 * made.
 */
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The till's page for counting change. It is read from beyond the open drawer, so everything on it is large.</summary>
public sealed class ChangePage
{
    private const float WordSize = 52;

    public ChangePage()
    {
        // Two columns, so the change to give and the change given so far stand side by side in the
        // lower row, in larger figures and on contrasting grounds.
        var sums = new Grid(2,
            Amount("CASH_REGISTER/CashRegister_TOTAL", Total, Theme.Well, Theme.Ink),
            Amount("CASH_REGISTER/CashRegister_RECEIVED", Received, Theme.Well, Theme.Ink),
            Amount("CASH_REGISTER/CashRegister_CHANGE_TO_GIVE", ToGive, Theme.Accent, Theme.Ink),
            Amount("CASH_REGISTER/CashRegister_CURRENT_CHANGE_GIVEN", Given, Theme.Ink, Theme.Card))
        { Gap = 20, Grow = 1, FillsHeight = true };
        var buttons = new Grid(2, Enlarged(Reset), Enlarged(Confirm)) { Gap = 48, Margin = new Edges(16, 0) };
        Root = new Column(sums, buttons) { Padding = 24, Gap = 20 };
    }

    public Widget Root { get; }

    public Label Total { get; } = Figure(88);

    public Label Received { get; } = Figure(88);

    public Label ToGive { get; } = Figure(120);

    public Label Given { get; } = Figure(120);

    public Button Reset { get; } = NoButton("CASH_REGISTER/CashRegister_RESET_CHANGE");

    public Button Confirm { get; } = YesButton("CASH_REGISTER/CashRegister_GIVE_CHANGE");

    private static Label Figure(float size) => Title().Centred().With(label => label.FontSize = size);

    /// <summary>
    /// The button must have a caption: the exclamation mark only quiets the compiler, and a null
    /// one would throw here.
    /// </summary>
    private static Button Enlarged(Button button) => button.With(each => (each.Height, each.Caption!.FontSize) = (152, 60));

    private static Column Amount(string term, Label figure, Rgba ground, Rgba ink) =>
        new(Strong(term).Centred().Inked(ink).With(label => label.FontSize = WordSize), figure.Inked(ink))
        { Colour = ground, Radius = Theme.CardRadius, Padding = new Edges(16, 0), Justify = Align.Centre };
}
