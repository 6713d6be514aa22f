/*
 * Builds the till's ordering page: category tabs over product grids on the left, and a receipt
 * with its total on the right. AddCategory makes a tab and its list of tiles, and records the
 * components in Tabs and ProductButtons, through which other code finds them. The constructor
 * depends on its order, because the layout reads what the earlier steps have filled in. Switching
 * tabs, locking products and filling the receipt are left to the components and to whoever uses
 * the properties.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Ui;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The till's page for ringing up: tabs and products on the left, the receipt on the right.</summary>
public sealed class EntryPage
{
    public const float SideWidth = 400;
    public const float BubbleHeight = 216;

    private const int Columns = 4;

    public EntryPage()
    {
        // The order of these calls is the order of the tabs. They must precede the menu, which
        // takes its column count and its lists from Tabs.
        HotDrinks = AddCategory(ItemCategory.Hot_Drinks, "CASH_REGISTER/CashRegister_HOT_DRINKS", ProductMenuType.Latte);
        AddCategory(ItemCategory.Cold_Drinks, "CASH_REGISTER/CashRegister_COLD_DRINKS", ProductMenuType.Iced_Latte);
        AddCategory(ItemCategory.Bakery_Items, "CASH_REGISTER/CashRegister_PASTRIES", ProductMenuType.Croissant);
        // Must be set before Side runs, since Side places it in the receipt's column.
        Receipt = new ScrollView(ReceiptRows) { Grow = 1 };
        // The product lists share one widget and so occupy the same area. Each tab holds its own
        // list as ProductList, so that one can be shown at a time.
        var menu = new Column(
            new Grid(Tabs.Count, Tabs.Select(tab => tab.RectTransform)) { Gap = 12 },
            new Widget(Tabs.Select(tab => tab.ProductList)) { Grow = 1 },
            ButtonRow(Clear, Confirm).With(row => row.Margin = new Edges(8, 0, 8, 6)))
        { Grow = 1, Gap = 8 };
        Root = new Row(menu, Side()) { Gap = 20, Padding = 20 };
    }

    public Widget Root { get; }

    public List<Button_CashRegister_ItemCategory> Tabs { get; } = [];

    public List<Button_MenuItem> ProductButtons { get; } = [];

    public ScrollView HotDrinks { get; }

    public ScrollView Receipt { get; }

    public Column ReceiptRows { get; } = new();

    public Label Total { get; } = Title().Inked(Theme.Dark);

    public Button Clear { get; } = NoButton("CASH_REGISTER/CashRegister_CLEAR_ORDER");

    public Button Confirm { get; } = YesButton("CASH_REGISTER/CashRegister_CONFIRM_ORDER");

    /// <summary>
    /// Throws when no tile was made for the product, which happens if its category has no tab.
    /// </summary>
    public Widget ButtonOf(ProductMenuType product) =>
        ProductButtons.First(button => button.ProductMenuItemSO.ProductMenuType == product).RectTransform;

    private Column Side()
    {
        var notice = Small("CASH_REGISTER/CashRegister_NO_CUSTOMER").Centred().Wrapping();
        var nobody = new Column(Icon("hud-person", 64), notice)
        {
            Height = BubbleHeight,
            Colour = Theme.Well,
            Radius = Theme.ControlRadius,
            Padding = 24,
            Gap = 8,
            Justify = Align.Centre,
        };
        // The total stands outside the scroll view, so it stays in sight however long the order
        // grows.
        var receipt = new Column(
            Small("CASH_REGISTER/CashRegister_CURRENT_ORDER"),
            Rule(),
            Receipt,
            Rule(),
            new Row(Strong("CASH_REGISTER/CashRegister_TOTAL").Growing(), Total) { Gap = 16 })
        { Grow = 1, Colour = Theme.Tile, Radius = Theme.ControlRadius, Padding = new Edges(20, 16), Gap = 8 };
        return new Column(nobody, receipt) { Width = SideWidth, Gap = 16 };
    }

    /// <summary>
    /// Throws unless exactly one tab has the category, so a category must not be added twice.
    /// </summary>
    public Button_CashRegister_ItemCategory TabOf(ItemCategory category) =>
        Tabs.Single(tab => tab.CashRegister_ItemCategory == category);

    private ScrollView AddCategory(ItemCategory category, string term, ProductMenuType emblem)
    {
        // Lazy: Tile runs as the grid takes in its children, and fills ProductButtons as it goes.
        // That list is therefore grouped by category, in the order of the tabs.
        var tiles = Products.All.Where(product => product.ItemCategory == category).Select(Tile);
        var list = new ScrollView(new Grid(Columns, tiles) { Gap = 12, Padding = new Edges(4, 8) });
        // Comes before the face among the button's children, so that its solid fill lies behind
        // the icon and the words.
        var selected = new Widget
        {
            Colour = Theme.Tile,
            Radius = Theme.ControlRadius,
            BorderColour = Theme.Accent,
            BorderWidth = 4,
        };
        var icon = new Picture(Products.Of(emblem).Icon, 56);
        var face = new Row(icon, Strong(term).Wrapping())
        { Gap = 8, Padding = new Edges(12, 6), Justify = Align.Centre };
        var block = Padlock().Hidden();
        // Add returns the component and not the button, so Tabs holds components and the layout
        // gets back to the widget through RectTransform. CanvasGroup is the icon alone, so a
        // change made through it leaves the caption as it is.
        Tabs.Add(new Button(selected, face, block) { Height = 80, Colour = Theme.Well, Radius = Theme.ControlRadius }
            .Add(new Button_CashRegister_ItemCategory
            {
                CashRegister_ItemCategory = category,
                ProductList = list,
                ImageSelected = selected,
                CanvasGroup = icon,
                Block_Image = block,
                Liveliness = 0.4f,
            }));
        return list;
    }

    /// <summary>
    /// Returns a new widget each time, because every tab and tile needs its own. A radius of half
    /// the width makes it a circle.
    /// </summary>
    private static Widget Padlock() =>
        new(Glyph("lock", 26, Rgba.White))
        { Width = 44, Height = 44, Radius = 22, Colour = Theme.SoftInk, Anchor = Anchor.TopRight, Margin = 8 };

    private Button Tile(Product_Menu_Item product)
    {
        // The picture has no image yet and the padlock is not hidden here, unlike a tab's; both
        // are handed to Button_MenuItem.
        var (icon, padlock) = (new Picture(size: 96), Padlock());
        // The fixed height leaves room for a wrapped name and keeps the icons level across a row,
        // whether a name is short or long.
        var name = Small(product.ItemNameTranslation).Inked(Theme.Ink).Centred()
            .With(label => (label.Wraps, label.Height) = (true, 42));
        var tile = Keycap(Theme.Tile, new Column(icon, name) { Padding = new Edges(8, 4) }, padlock)
            .With(key => (key.Height, key.Lip) = (146, 4));
        // The component is kept for lookups by product, while the tile itself goes back to the
        // grid.
        ProductButtons.Add(tile.Add(
            new Button_MenuItem { ProductMenuItemSO = product, Icon_FoodMenu = icon, Grp_Lock = padlock, Liveliness = 0.4f }));
        return tile;
    }
}
