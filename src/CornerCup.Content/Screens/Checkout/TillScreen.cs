/*
 * Builds the till's touch screen as a canvas in the world and exposes its pages, buttons and
 * labels for other code to fill and switch. The pages are stacked in one widget below the title
 * bar, and a later one covers those before it. Properties with initialisers exist before the
 * constructor body runs, so it can lay them out; the rest are assigned in the constructor, where
 * the order matters because some are built from others. Choosing the page to show is left to the
 * code that uses the screen.
 */
using CornerCup.Content.Equipment;
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The till's touch screen: a title bar, and under it one page at a time.</summary>
public sealed class TillScreen
{
    public TillScreen()
    {
        // Opaque, so that the menu faded out beneath it does not show through.
        Request = new Widget(new Column(
            Icon("hud-person", 168),
            Headline("CASH_REGISTER/CashRegister_A_CUSTOMER_WANTS_TO_ORDER"),
            NewOrder.With(button => (button.Width, button.Height, button.Caption!.FontSize) = (480, 128, Theme.HeadingSize)))
        { Margin = new Edges(40, 0, EntryPage.SideWidth + 40, 0), Gap = 32, Justify = Align.Centre })
        { Colour = Theme.Card };
        Payment = Notice("hud-coin", "CASH_REGISTER/CashRegister_WAITING_FOR_PAYMENT");
        // Both notices must be assigned before CardPage runs, since it reads the two properties
        // and would otherwise put null into the page.
        CardWaiting = Notice("till-card", "CASH_REGISTER/CashRegister_TYPE_THE_TOTAL");
        CardReceived = Notice("till-paid", "CASH_REGISTER/CashRegister_PAYMENT_RECEIVED");
        Card = CardPage();
        Waiting = new Column(Heading("CASH_REGISTER/CashRegister_CUSTOMER_IS_WAITING_FOR_THEIR_ORDER").Centred(), Recipes)
        { Padding = 32, Gap = 24 };
        BubbleWindow = SpeechBubble();
        // The wrapper spans the page area but does not catch input, so the page beneath stays
        // usable around the bubble. The window inside starts inactive and has to be switched on
        // separately.
        Bubble = new Widget(BubbleWindow) { CatchesInput = false };
        MismatchWindow = Widgets.Card(
                Glyph("hud-warning", 112, Theme.No),
                Headline("CASH_REGISTER/CashRegister_ORDER_FAILED_MISMATCH_DETECTED"))
            .With(card => (card.Width, card.Anchor) = (800, Anchor.Centre));
        Mismatch = Backdrop(MismatchWindow);

        // The order is the stacking order: Request has to follow Entry to cover it, the bubble
        // lies over the pages, and the mismatch warning comes last, over everything.
        var pages = new Widget(Entry.Root, Request, Payment, Change.Root, Card, Waiting, Bubble, Mismatch) { Grow = 1 };
        Face = new Widget(new Column(TitleBar(), pages)) { Colour = Theme.Card, Radius = 20, ClipsChildren = true };
        Canvas = Canvas.InWorld("Till screen", new Vector2(1280, 800), TillModel.ScreenWidth, Face);
    }

    public Canvas Canvas { get; }

    /// <summary>Everything on the canvas.</summary>
    public Widget Face { get; }

    public Button Exit { get; } = PlainButton("CASH_REGISTER/CashRegister_EXIT");

    /// <summary>
    /// Its content keeps SideWidth + 40 free at the right. The bubble reaches SideWidth + 20 in
    /// from that edge, so 20 remains between them.
    /// </summary>
    public Widget Request { get; }

    /// <summary>
    /// The constructor changes the caption's font size, so this button must have a caption.
    /// </summary>
    public Button NewOrder { get; } = YesButton("CASH_REGISTER/CashRegister_NEW_ORDER");

    public Widget Bubble { get; }

    public Widget BubbleWindow { get; }

    public Column BubbleRows { get; } = new() { Grow = 1, Gap = 4, Justify = Align.Centre };

    public EntryPage Entry { get; } = new();

    public Widget Mismatch { get; }

    public Widget MismatchWindow { get; }

    public Widget Payment { get; }

    public ChangePage Change { get; } = new();

    /// <summary>
    /// On the canvas of 1280, the margins of 540 and 40 leave at most 700 for the total and the
    /// notices.
    /// </summary>
    public Widget Card { get; }

    public Label CardTotal { get; } = Title().Centred().Inked(Theme.Dark).With(label => label.FontSize = 136);

    /// <summary>
    /// Shares one space with CardReceived below the total, so only one of the two should be active
    /// at a time.
    /// </summary>
    public Widget CardWaiting { get; }

    public Widget CardReceived { get; }

    public Widget Waiting { get; }

    public Column Recipes { get; } = new() { Gap = 20 };

    private static Label Headline(string term) => Title(term).Centred().Wrapping();

    private static Column Notice(string icon, string term) =>
        new(Icon(icon, 168), Headline(term)) { Gap = 16, Padding = new Edges(32, 0), Justify = Align.Centre };

    private Row TitleBar() => new(
        Icon("logo", 64),
        Heading("CASH_REGISTER/CashRegister_MENUS").Inked(Theme.Card).Growing(),
        Exit.With(button => (button.Height, button.MinWidth, button.Lip) = (64, 200, 4)))
    { Height = 88, Colour = Theme.Dark, Padding = new Edges(20, 0), Gap = 16 };

    /// <summary>The terminal is held up in front of the page's left side.</summary>
    private Column CardPage() => new(
        new Column(Heading("CASH_REGISTER/CashRegister_TOTAL").Centred().Inked(Theme.SoftInk), CardTotal)
        { Colour = Theme.Tile, Radius = Theme.CardRadius, Padding = 24 },
        new Widget(CardWaiting, CardReceived) { Grow = 1 })
    { Margin = new Edges(540, 40, 40, 24) };

    private Column SpeechBubble() => new(
        new Row(Icon("hud-person", 36), Small("CASH_REGISTER/CashRegister_CUSTOMER")) { Gap = 8 },
        BubbleRows)
    {
        // The size comes from EntryPage, and Request's margin uses the same SideWidth, so a change
        // there keeps the three in step.
        Width = EntryPage.SideWidth,
        MinHeight = EntryPage.BubbleHeight,
        Anchor = Anchor.TopRight,
        Margin = 20,
        Padding = new Edges(20, 14),
        Colour = Theme.Tile,
        Radius = Theme.ControlRadius,
        BorderColour = Theme.Accent,
        BorderWidth = 5,
        Shadow = 8,
        Active = false,
    };
}
