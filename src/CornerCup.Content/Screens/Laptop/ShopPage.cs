/*
 * Builds the shop with two views in one root: Ordering, with the catalogue beside the cart, and
 * Deliveries, with the rows on their way. Both are in the tree from the start, and nothing here
 * chooses between them. SupplyTile turns each supply into a tile with its entry and add-to-cart
 * component, while CartRows starts empty. DeliveryRow and ArrivalBanner are static factories that
 * leave it to the caller to place their result. CLEAR and BUY go to ShopManager at the click.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.LaptopParts;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The catalogue with its cart, and the deliveries on their way.</summary>
public sealed class ShopPage
{
    /// <summary>
    /// CartView must be set before Cart() is called, because Cart places it in the column.
    /// Catalogue, CartRows and NoDeliveries come from initializers and are ready by now.
    /// </summary>
    public ShopPage()
    {
        CatalogueView = new ScrollView(Catalogue) { Grow = 1 };
        CartView = new ScrollView(CartRows) { Grow = 1 };
        Ordering = Page(new Row(CatalogueView, Cart()) { Gap = 16 });
        // Starts with the notice that nothing is pending, in the same column that takes the
        // deliveries.
        DeliveryRows = new Column(NoDeliveries) { Gap = 16 };
        Deliveries = new Widget(new Picture(Wallpapers.Street), Page(new ScrollView(DeliveryRows)));
        Root = new Widget(Ordering, Deliveries);
    }

    public Widget Root { get; }

    public Widget Ordering { get; }

    public Widget Deliveries { get; }

    /// <summary>
    /// Four tiles to a row, one for each entry of Supplies.All in that order. The initializer can
    /// call SupplyTile because it is static.
    /// </summary>
    public Grid Catalogue { get; } = new(4, Supplies.All.Select(SupplyTile)) { Gap = 16, Padding = new Edges(8, 4, 8, 16) };

    public ScrollView CatalogueView { get; }

    public Column CartRows { get; } = new() { Gap = 8 };

    public ScrollView CartView { get; }

    public Label Total { get; } = Heading();

    public Column DeliveryRows { get; }

    public Widget NoDeliveries { get; } =
        new Column(Icon("app-van", 128), Strong("COMPUTER/Computer_NO_PENDING_DELIVERIES").Inked(Theme.SoftInk).Centred())
        { Gap = 8 }.AsTile();

    /// <summary>
    /// Builds one delivery and returns the scene object that carries its DeliveryEntry. It is not
    /// added to DeliveryRows here.
    /// </summary>
    public static SceneObject DeliveryRow()
    {
        var arrived = Done("COMPUTER/Computer_DELIVERY_HAS_ARRIVED").At(Anchor.Left);
        var soon = Strong("COMPUTER/Computer_DELIVERY_WILL_ARRIVE_SOON");
        var (timer, progress) = (Heading(), Gauge(Theme.Yes, height: 20));
        // Both messages and the gauge share this column, and the entry gets a reference to each,
        // so they can be switched one by one.
        var status = new Column(arrived, soon, progress) { Grow = 1, Gap = 8, Justify = Align.Centre };
        var row = new Row(Icon("app-van", 96), status, timer) { Gap = 32 }.AsTile();
        // The handler looks for the entry on the row, which receives it only in the return
        // statement; by the time of a click it is there.
        var hurry = VideoButton(
            Strong("COMPUTER/Computer_DELIVER_NOW"), () => row.Require<DeliveryEntry>().OnClick_WatchADReward_InstantDelivery());
        // Adopted after the row is built and anchored to the centre, so the button belongs to the
        // whole row and not to the status column.
        row.Adopt(hurry.At(Anchor.Centre));
        return row.Add(new DeliveryEntry
        {
            Progress_FillAmount = progress,
            Timer_Text = timer,
            Text_DeliveryHasArrived = arrived,
            Text_DeliveryWillArriveSoon = soon,
            Button_AD_Reward_InstantDelivery = hurry,
        }).Object;
    }

    /// <summary>Slides in at the right edge of the player's screen.</summary>
    public static Widget ArrivalBanner() =>
        new Row(
            Icon("app-delivery", 72),
            Strong("COMPUTER/Computer_DELIVERY_HAS_ARRIVED").Growing().Wrapping())
        {
            Anchor = Anchor.TopRight,
            Margin = new Edges(24, 344),
            Width = 416,
            Padding = new Edges(24, 16),
            Gap = 16,
            Colour = Theme.Card,
            Radius = Theme.ControlRadius,
            Shadow = 10,
        };

    /// <summary>
    /// The icon, amount and price are blank here and go to ShopItemEntry together with the supply.
    /// The name keeps a height of 62 for two lines, so short and long names leave the tiles level.
    /// </summary>
    private static Widget SupplyTile(ShopItem supply)
    {
        var (icon, amount, price) = (new Picture(size: 112), Small(), Strong().Inked(Theme.Yes));
        var name = TwoLines(Small(supply.ItemNameTranslation).Inked(Theme.Ink), 62);
        var tile = Keycap(Theme.Tile, new Column(icon, name, new Row(amount, Spring(), price))).With(key => key.Padding = 16);
        // The entry has to exist before the add-to-cart component, which takes it as its
        // ShopItemEntry.
        var entry =
            tile.Add(new ShopItemEntry { ShopItemType = supply, Icon_Image = icon, Amount_Text = amount, Price_Text = price });
        tile.Add(new Button_ShopItem_AddToCart { ShopItemEntry = entry, Liveliness = 0.4f });
        return tile;
    }

    /// <summary>
    /// Uses the same category component as the desktop's applications, so deliveries open as a
    /// screen and not through a click handler of this page.
    /// </summary>
    private static Button DeliveriesButton()
    {
        var face = new Row(Icon("app-delivery", 40), Small("COMPUTER/Computer_DELIVERIES").Inked(Theme.Ink));
        (face.Gap, face.Padding) = (8, new Edges(16, 8));
        return Keycap(Theme.Card, face).Opens(Computer_Category.Delivery, liveliness: 0.5f);
    }

    /// <summary>
    /// CartView grows, so it takes the free height and keeps the total and the buttons at the
    /// bottom however few rows there are. Total is the page's own label, which lets its text be
    /// changed later.
    /// </summary>
    private Column Cart() => new Column(
        new Row(Heading("COMPUTER/Computer_CART").Growing(), DeliveriesButton()) { Gap = 16 },
        Rule(),
        CartView,
        Rule(),
        new Row(Strong("COMPUTER/Computer_TOTAL"), Spring(), Total),
        ButtonRow(
            NoButton("COMPUTER/Computer_CLEAR").OnClick(() => ShopManager.instance.OnClickButton_CLEAR()),
            YesButton("COMPUTER/Computer_BUY").OnClick(() => ShopManager.instance.OnClickButton_BUY()))
                .With(buttons => buttons.Gap = 16))
    { Width = 480, Gap = 16 }.AsTile();
}
