/*
 * Lays out three cashier contracts side by side, each a card whose HiringEntry holds the terms and
 * refers to the card's buttons and texts. Offers is filled by its initializer before the
 * constructor runs, and Root is then built from the widgets that those entries are attached to.
 * The buttons look up the entry on their card at the click, because it is added only after they
 * are made.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.LaptopParts;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Three contracts for a cashier.</summary>
public sealed class HiringPage
{
    public HiringPage() => Root = new Column(
        Body("HIRING/Hiring_A_CASHIER_TAKES_THE_ORDERS").Centred().Inked(Theme.SoftInk),
        new Row(Offers.Select(offer => (Widget)offer.Object)) { Gap = 32, Grow = 1 })
    { Gap = 24, Padding = new Edges(24, 8) };

    public Widget Root { get; }

    /// <summary>
    /// The id does more than identify an offer: it picks the poster's backdrop and sets the number
    /// of stars and cups. A fourth offer with id 3 would throw until Poster has a fourth backdrop.
    /// </summary>
    public IReadOnlyList<HiringEntry> Offers { get; } =
    [
        Offer(id: 0, level: 4, price: 20, orders: 10),
        Offer(id: 1, level: 6, price: 35, orders: 20),
        Offer(id: 2, level: 8, price: 60, orders: 40),
    ];

    public Popup_Base Hired { get; } = Popups.Message("app-cashier");

    /// <summary>
    /// The price, level and number of orders are written into labels here and also stored in the
    /// entry. Price 20 reads "($20)"; a later change to the entry's Price alone would leave that
    /// label as it is.
    /// </summary>
    private static HiringEntry Offer(int id, int level, int price, int orders)
    {
        // Made first and empty, so that the click handlers below can capture it.
        var card = new Widget { Grow = 1 }.AsTile();
        var videoText = Strong();
        var hire = Keycap(Theme.Yes, Line(null, Rgba.White, Strong("HIRING/Hiring_HIRE"), Strong().Saying($"(${price})")))
            .OnClick(() => card.Require<HiringEntry>().OnClickButton_PAY());
        var video = VideoButton(videoText, () => card.Require<HiringEntry>().OnClickButton_WatchAD());
        var (padlock, hired) = (Padlock(Strong().Saying($"{level}")), Done("HIRING/Hiring_HIRED"));
        var buttons = new Column(padlock, hire, hired, video) { Gap = 16 };
        // Ids start at 0, so id + 1 gives one star to the first offer and three to the last.
        var stars = new Row(Enumerable.Range(0, id + 1).Select(_ => Icon("hud-star", 40))) { Justify = Align.Centre, Gap = 8 };
        card.Adopt(new Column(
            Poster(id),
            stars,
            Heading("HIRING/Hiring_CASHIER").Centred(),
            new Row(Body("HIRING/Hiring_ORDERS"), Spring(), Heading().Saying($"{orders}"))
            { Padding = new Edges(24, 8), Colour = Theme.Card, Radius = 16 },
            buttons)
        { Gap = 16, Padding = 8 });

        // Blocker is adopted after the card's column, so this translucent sheet lies over the
        // content. It floats, which keeps it out of the layout.
        return card.Add(new HiringEntry
        {
            HiringID = id,
            UnlockedAtLevel = level,
            Price = price,
            NumOrders = orders,
            Button_Level_Lock = padlock,
            Button_HIRE = hire,
            Button_WatchAD = video,
            Text_WatchAD = videoText,
            HiredGo = hired,
            CanvasGroup_ButtonsBottomPanel = buttons,
            Blocker = card.Adopt(
                new Widget { Floats = true, Colour = Theme.Card.WithAlpha(0.72f), Radius = Theme.ControlRadius }),
        });
    }

    /// <summary>The cashier, beside a stack of cups that grows with the contract; it takes the card's spare height.</summary>
    private static Row Poster(int id)
    {
        Rgba[] backdrops = [Palette.Sage.Lighter(0.45f), Palette.Brass.Lighter(0.5f), Palette.Terracotta.Lighter(0.55f)];
        // Row number count holds count cups, which forms a triangle with its point at the top: id
        // 0 gives 1 cup, id 1 gives 1 + 2 = 3 and id 2 gives 1 + 2 + 3 = 6. The negative gaps make
        // the cups overlap.
        var cups = Enumerable.Range(1, id + 1).Select(count =>
            new Row(Enumerable.Range(0, count).Select(_ => Icon("item-cup_red_hot_drink", 52)))
            { Justify = Align.Centre, Gap = -12 });
        return new Row(Icon("app-cashier", 208).At(Anchor.Bottom), new Column(cups) { Justify = Align.End, Gap = -6 })
        {
            // Leaves 8 above the cashier, whose icon is 208 high, when the card has no height to
            // spare.
            MinHeight = 216,
            Grow = 1,
            Justify = Align.Centre,
            Gap = -16,
            Colour = backdrops[id],
            Radius = 16,
        };
    }
}
