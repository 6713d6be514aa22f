/*
 * Registers with the pool manager how to build each kind of list row, under a tag from RowTags. A
 * builder first makes its pictures and labels, lays them out in a widget, and then attaches a
 * component that holds references to those same objects, so the layout and the code that fills it
 * share one set of widgets. The labels and pictures carry no content yet when a builder returns.
 * Define has to run before these tags can be used to get a row from the pools.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The pooled rows that list products and their ingredients.</summary>
public static class OrderRows
{
    public static void Define(PoolManager pools)
    {
        // The builders are passed as delegates, not as finished widgets, so that each call makes a
        // separate row with its own labels and its own component.
        pools.Define(RowTags.OrderPanel, 2, PanelProduct, grows: true);
        pools.Define(RowTags.OrderPanelIngredient, 8, PanelIngredient, grows: true);
        pools.Define(RowTags.CustomerBubble, 2, Wish, grows: true);
        pools.Define(RowTags.TouchScreen, 4, Priced, grows: true);
        // Drinks and pastries share one builder. The flag fixed here gives a drink the larger
        // picture and a visible ingredient list.
        pools.Define(RowTags.DrinkRecipe, 1, () => Recipe(hasIngredients: true), grows: true);
        pools.Define(RowTags.PastryRecipe, 1, () => Recipe(hasIngredients: false), grows: true);
        pools.Define(RowTags.RecipeIngredient, 5, RecipeIngredient, grows: true);
        pools.Define(RowTags.Secondary, 1, Secondary, grows: true);
    }

    /// <summary>The card that holds the order's rows at the top left of the view.</summary>
    public static Column Panel(Widget rows) => new(Small("CASH_REGISTER/CashRegister_CURRENT_ORDER"), rows)
    {
        Colour = Theme.Card,
        Radius = Theme.ControlRadius,
        Shadow = 10,
        Padding = 16,
        Gap = 8,
        Anchor = Anchor.TopLeft,
        Width = HudScreen.PanelWidth,
        ClipsChildren = true,
    };

    /// <summary>
    /// Returns the row itself, typed as Widget, so a builder can end on this call.
    /// </summary>
    private static Widget Driven(this Widget row, PooledRow rules) => row.With(each => each.Add(rules));

    /// <summary>
    /// The name takes the spare width, which pushes whatever comes in rest to the right end of the
    /// row.
    /// </summary>
    private static Row Line(Picture icon, Label name, params Widget[] rest) =>
        new([icon, name.Growing(), .. rest]) { Gap = 12 };

    private static Widget PanelProduct()
    {
        // The list starts empty and is handed to the component as the parent for ingredient rows;
        // its left margin of 24 indents them under the product.
        var (icon, name, list) = (new Picture(size: 64), Strong(), new Column { Margin = new Edges(24, 0, 0, 0), Gap = 2 });
        return new Column(Line(icon, name), list) { Colour = Theme.Tile, Radius = 16, Padding = new Edges(12, 8) }
            .Driven(new OrderEntryForPlayerHUD { OrderName = name, IconItem = icon, Parent_ListIngredientNeeded = list });
    }

    private static Widget PanelIngredient()
    {
        var (icon, name) = (new Picture(size: 48), Small().Inked(Theme.Ink));
        return Line(icon, name).Driven(new IngredientNeededEntryHUD { IngredientIcon = icon, IngredientName = name });
    }

    private static Widget Wish()
    {
        // Price stays unset here, although Priced fills it on the same component type, so
        // OrderEntry has to cope with a row without a price.
        var (icon, name) = (new Picture(size: 68), Strong());
        return Line(icon, name).Driven(new OrderEntry { OrderName = name, IconItem = icon });
    }

    private static Widget Priced()
    {
        var (icon, name) = (new Picture(size: 48), Small().Inked(Theme.Ink).Wrapping());
        // The fixed width and right alignment keep prices lined up from row to row, whatever their
        // number of digits.
        var price = Small().With(label => (label.Width, label.TextAlign) = (96, Align.End));
        return Line(icon, name, price).With(row => row.Height = 60)
            .Driven(new OrderEntry { OrderName = name, IconItem = icon, Price = price });
    }

    private static Widget Recipe(bool hasIngredients)
    {
        var (icon, name) = (new Picture(size: hasIngredients ? 168 : 120), Heading().Wrapping());
        // A pastry gets the list too, only inactive, so Parent_List_Ingredients is assigned in
        // both cases.
        var list = new Row { Gap = 12, Active = hasIngredients };
        var text = new Column(name, list) { Gap = 12, Grow = 1, Justify = Align.Centre };
        return new Row(icon, text) { Colour = Theme.Tile, Radius = Theme.ControlRadius, Padding = new Edges(32, 20), Gap = 32 }
            .Driven(new RecipeItemEntry
            {
                Icon_MenuItem_Order_Recipe_Menu = icon,
                Item_Name_Text = name,
                Parent_List_Ingredients = list,
            });
    }

    private static Widget RecipeIngredient()
    {
        var icon = new Picture(size: 96);
        // The height is fixed at 60 so that short names and wrapped ones take the same space and
        // neighbouring cards line up.
        var name = Small().Inked(Theme.Ink).Centred().With(label => (label.Wraps, label.Height) = (true, 60));
        return new Column(icon, name) { Width = 176, Colour = Theme.Card, Radius = 16, Padding = 8 }
            .Driven(new IngredientNeededEntryHUD { IngredientIcon = icon, IngredientName = name });
    }

    private static Widget Secondary()
    {
        var (icon, name, amount) = (new Picture(size: 40), Small(), Small());
        return Line(icon, name, amount)
            .Driven(new OrderEntry_Secondary_CashRegister { Icon_Item = icon, IngredientName = name, Amount_Text = amount });
    }
}
