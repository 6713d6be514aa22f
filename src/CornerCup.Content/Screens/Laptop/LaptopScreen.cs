/*
 * Puts together the laptop's interface: a desktop of application buttons, a management screen with
 * three more, and the shop, licences, hiring and bank pages under a shared title bar. The property
 * initializers create most parts, and the constructor then joins those that depend on one another.
 * Layers gives the drawing order, while Popups lists the overlays that belong on the player's
 * screen. Both build widgets when they are read, so a second read of Layers brings another
 * background. Buttons with a Computer_Category open screens, and the back and close buttons call
 * ComputerManager.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.LaptopParts;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The laptop's little desktop, and the window in which its applications open.</summary>
public sealed class LaptopScreen
{
    /// <summary>
    /// A ratio of 1.6, the same as that of the 800 by 500 wallpapers, so they fit without being
    /// stretched.
    /// </summary>
    public static readonly Vector2 Size = new(1440, 900);

    public LaptopScreen()
    {
        // Must come before the tuple assignment at the end, which reads Bank.Root.
        Bank = new BankPage();
        // Has a wallpaper of its own because it covers the desktop, which lies further back in
        // Layers.
        Management = new Widget(new Picture(Wallpapers.Hills), Apps(
            App("app-licences", "COMPUTER/Computer_LICENSES", "COMPUTER/Computer_SELL_NEW_PRODUCTS", Computer_Category.Licences),
            App("app-cashier", "COMPUTER/Computer_HIRING", "COMPUTER/Computer_GET_HELP_AT_THE_REGISTER",
                Computer_Category.Hiring),
            BankApp));
        // One bar serves the screens behind it in Layers. Title has no text yet. ShopFrame, set
        // next, takes Shop.Root without Page because ShopPage already pads its own content below
        // the bar.
        TitleBar = new Row(
            GlyphButton("left", Theme.Tile)
                .OnClick(() => ComputerManager.instance.OnClickButton_Back())
                .With(back => back.Name = "Back"),
            Title.Growing(),
            CloseButton())
        { Anchor = Anchor.TopEdge, Height = BarHeight, Padding = new Edges(24, 0, 24, 6), Gap = 24, Colour = Theme.Dark };
        (ShopFrame, LicencesMenu, HiringMenu, BankMenu) =
            (Shop.Root, Page(Licences.Root), Page(Hiring.Root), Page(Bank.Root));
    }

    public Label Title { get; } = Heading().Inked(Theme.Card);

    public Widget TitleBar { get; }

    /// <summary>
    /// The desktop brings its own bar, with the brand and no back button. Three buttons of 368 and
    /// two gaps of 48 take 1200 of the 1440 in Size.
    /// </summary>
    public Widget Desktop { get; } = new(
        new Picture(Wallpapers.Hills),
        Apps(
            App("hud-basket", "COMPUTER/Computer_SHOP", "COMPUTER/Computer_ORDER_SUPPLIES", Computer_Category.Shop),
            App(
                "app-management",
                "COMPUTER/Computer_MANAGEMENT",
                "COMPUTER/Computer_LICENSES_AND_STAFF",
                Computer_Category.Management),
            App(
                "app-customization",
                "COMPUTER/Computer_CUSTOMIZATION",
                "COMPUTER/Computer_MAKE_IT_YOURS",
                Computer_Category.Customization)),
        new Row(
            Icon("logo", 72),
            Heading().Inked(Theme.Card).With(name => (name.Text, name.Grow) = (Brand.Name, 1)),
            CloseButton())
        { Anchor = Anchor.TopEdge, Height = BarHeight, Padding = new Edges(24, 0, 24, 6), Gap = 24, Colour = Theme.Dark });

    /// <summary>
    /// Kept as a property, unlike the other application buttons, so that code outside can reach it.
    /// </summary>
    public Widget BankApp { get; } =
        App("hud-coin", "COMPUTER/Computer_BANK", "COMPUTER/Computer_A_DAILY_GIFT", Computer_Category.Bank);

    public Widget Management { get; }

    public Widget ShopFrame { get; }

    public Widget LicencesMenu { get; }

    public Widget HiringMenu { get; }

    public Widget BankMenu { get; }

    public ShopPage Shop { get; } = new();

    public LicencesPage Licences { get; } = new();

    public HiringPage Hiring { get; } = new();

    public BankPage Bank { get; }

    /// <summary>Everything, from the back to the front.</summary>
    public IEnumerable<Widget> Layers =>
        [new Widget { Colour = Theme.Card }, Desktop, ShopFrame, Management, LicencesMenu, HiringMenu, BankMenu, TitleBar];

    /// <summary>These go on the player's screen: a popup blurs the world, and the laptop with it.</summary>
    public IEnumerable<Widget> Popups => [Licences.Acquired.Overlay(), Hiring.Hired.Overlay(), Bank.Received.Overlay()];

    /// <summary>What the laptop shows while nobody uses it.</summary>
    public static Widget Saver() => new(new Picture(Wallpapers.Hills), Icon("logo", 168));

    /// <summary>
    /// Makes a new button at each call, since the desktop's bar and TitleBar each need one. It has
    /// to be static because the initializer of Desktop calls it.
    /// </summary>
    private static Button CloseButton() =>
        GlyphButton("cross", Theme.No)
            .OnClick(() => ComputerManager.instance.OnClickButton_Close())
            .With(close => close.Name = "Close");
}
