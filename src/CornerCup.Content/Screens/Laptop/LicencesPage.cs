/*
 * Lists the licences as rows in a scroll view, each with its products and with a column for the
 * padlock, the buy button, the owned mark and the video button. LicenceRow builds a row and
 * attaches the LicenseEntry that refers to its parts; Rows keeps the entries, and the constructor
 * takes the widgets back from them. The page also owns the popup for a new licence, whose names go
 * into AcquiredNames.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.LaptopParts;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Every licence with the products it brings.</summary>
public sealed class LicencesPage
{
    public LicencesPage()
    {
        Root = new ScrollView(new Column(Rows.Select(row => (Widget)row.Object)) { Gap = 16 });
        // The same picture is part of the popup's content and is passed as its icon, so setting
        // the icon changes what the content shows.
        var picture = new Picture(size: 168);
        Acquired =
            Popups.Animated([picture, Heading("COMPUTER/Computer_LICENSE_ACQUIRED").Centred(), AcquiredNames], icon: picture);
    }

    public ScrollView Root { get; }

    public IReadOnlyList<LicenseEntry> Rows { get; } = [.. Licences.All.Select(LicenceRow)];

    public Popup_Base Acquired { get; }

    /// <summary>
    /// Empty until a licence is acquired. The initializer creates it before the constructor puts it
    /// in the popup.
    /// </summary>
    public Label AcquiredNames { get; } = Body().Centred();

    /// <summary>
    /// The row and its buy button refer to each other through components, so the order matters: the
    /// widgets first, then the entry that needs the button, and last the button's component that
    /// needs the entry.
    /// </summary>
    private static LicenseEntry LicenceRow(License licence)
    {
        // These are left blank and handed to the entry, which has the licence to fill them from.
        var (level, price, picture) = (Strong(), Strong(), new Picture(size: 72));
        var (padlock, owned) = (Padlock(level), Done("COMPUTER/Computer_OWNED"));
        var buy = Keycap(Theme.Yes, Line(null, Rgba.White, Strong("COMPUTER/Computer_BUY"), price));
        // Finds the entry by way of the buy button, whose component is attached only at the end of
        // this method; the lookup waits for the click.
        var video = VideoButton(
            Strong("COMPUTER/Computer_WATCH"), () => buy.Require<Button_License_BUY>().LicenseEntry.OnClickButton_WatchAD());
        var row = new Row(
            new Widget(Icon("app-rosette", 144), picture.At(Anchor.Top, 22)) { Width = 144, Height = 144 },
            new Grid(3, Licences.ProductsOf(licence.LicenseType).Select(Product)) { Grow = 1, Gap = 16, FillsHeight = true },
            new Column(padlock, buy, owned, video) { Width = 296, Gap = 16, Justify = Align.Centre })
        { Gap = 32 }.AsTile();

        var entry = row.Add(new LicenseEntry
        {
            LicenseSO = licence,
            Button_Level_Lock = padlock,
            Button_BUY = buy,
            Button_WatchAD = video,
            OwnedGo = owned,
            LevelUnlocked_Text = level,
            Price_Text = price,
            LicenseImage = picture,
        });
        buy.Add(new Button_License_BUY { LicenseEntry = entry, Liveliness = 0.5f });
        return entry;
    }

    /// <summary>
    /// Shows the product's icon, name and price. The price is formatted once, while the row is
    /// built.
    /// </summary>
    private static Widget Product(Product_Menu_Item product) => new Row(
        new Picture(product.Icon, 88),
        new Column(
            Small(product.ItemNameTranslation).Inked(Theme.Ink).Wrapping(),
            Small().With(price => price.Text = $"$ {Money.Format(product.Price)}"))
        { Grow = 1, Justify = Align.Centre })
    { Gap = 8 };
}
