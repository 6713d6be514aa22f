/*
 * Builds the canvas on which a customer complains, and the pooled rows that list the wrong items.
 * The constructor lays the heading and the empty Rows column on a card, then hangs the canvas on a
 * swivel that follows the camera. CustomerFactory hands these pieces to the Customer component,
 * while People registers NewRow as the factory for the row pool.
 */
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using CornerCup.Game.Customers;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Characters;

/// <summary>
/// The speech bubble of a customer who was served the wrong thing. It hangs to the tray's side and below the
/// face, as the player is looking down at the tray when it appears.
/// </summary>
internal sealed class WrongOrderBubble
{
    private const float Metres = 0.5f;

    private static readonly Vector2 Size = new(560, 360);

    public WrongOrderBubble(SceneObject customer)
    {
        // Complaint and Rows are already set here, because property initialisers run before the
        // constructor body.
        var card = new Column(Complaint, Rows)
        {
            Gap = 12,
            Padding = 20,
            Colour = Theme.Card,
            Radius = Theme.CardRadius,
            Shadow = 8,
        };
        // A square on its corner makes the pointer. Its middle lies at 10 + 18 = 28, the card's
        // left edge, so one half juts out and the other merges with the card in the same colour.
        var tail = new Widget { Width = 36, Height = 36, Radius = 6, Angle = 45, Colour = Theme.Card };
        Canvas = Canvas.InWorld("Wrong order", Size, Metres, tail.At(Anchor.TopLeft, new Edges(10, 44, 0, 0)),
            card.At(Anchor.TopLeft, new Edges(28, 12, 12, 0)));
        (Canvas.Visible, Canvas.CatchesInput) = (false, false);

        Swivel = customer.AddChild("Bubble", new Vector3(0, 1.13f, 0.3f)).Add(new LookAtCam { OnlyY = true });
        // The sheet is a child of the swivel, so its sideways offset turns along and the bubble
        // keeps to the same side for the viewer. The half turn makes the canvas read the right way
        // round.
        Swivel.Object.AddChild("Sheet", new Vector3(-0.41f, -0.02f, 0), new Vector3(0, 180, 0)).Adopt(Canvas);
    }

    public Canvas Canvas { get; }

    public LookAtCam Swivel { get; }

    public Label Complaint { get; } = Heading("ORDERS/Order_THIS_IS_NOT_MY_ORDER").Inked(Theme.No).Centred();

    public Column Rows { get; } = new() { Gap = 8 };

    /// <summary>
    /// Static, so that the pool can make rows that belong to no bubble yet.
    /// </summary>
    public static SceneObject NewRow()
    {
        var (icon, name) = (new Picture(size: 64), Strong().Growing());
        // Each row carries both markers, and the entry component holds references to them, so a
        // reused row can serve either case.
        var (missing, unexpected) =
            (Marker("plus", "ORDERS/Order_MISSING", Theme.Yes), Marker("cross", "ORDERS/Order_NOT_ORDERED", Theme.No));
        var row = new Row(icon, name, missing, unexpected)
        {
            Gap = 12,
            Padding = 10,
            Colour = Theme.Tile,
            Radius = Theme.ControlRadius,
        };
        row.Add(new OrderWrongItemCustomerEntry
        {
            Icon_Item = icon,
            NameText = name,
            Icon_MissingGo = missing,
            Icon_UnexpectedGo = unexpected,
        });
        return row;
    }

    private static Row Marker(string glyph, string term, Rgba colour) =>
        new(Glyph(glyph, 24, Rgba.White), Small(term).Inked(Rgba.White))
        {
            Gap = 8,
            Padding = 10,
            MaxWidth = 220,
            Colour = colour,
            Radius = 16,
        };
}
