/*
 * Builds the developers' menu, its toggle button and the table of supplies, and puts them on one
 * canvas. Build first completes the lists on the DebugManager, because the buttons are made from
 * them, then hands the finished widgets back to the manager as a DebugPanel, through which it can
 * show them and tint the lamps. The menu has two pages, swapped by a pair of toggle components.
 * Menu and table start inactive; the toggle button stays outside both.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.DevWidgets;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The debug menu at the right, and the table that delivers any supply at the left.</summary>
public static class DebugScreen
{
    private const float Width = 680;

    /// <summary>Builds nothing in a run without developer switches.</summary>
    /// <param name="testObjects">Things that the menu can switch off and on.</param>
    public static void Build(params SceneObject[] testObjects)
    {
        if (DebugManager.Existing is not { } debug)
            return;

        // Must come before Menu, which makes one button for each object in the list at that
        // moment; objects added later get none.
        debug.List_TestObjects.AddRange(testObjects);
        // Fills the list only when it is null, so a list that is already set, even an empty one,
        // is kept. The same goes for the spawning table's list below.
        debug.List_Debug_ShopItems ??= [.. Supplies.All.Take(3)];
        // A lamp is used in two places: the bezel goes onto a button as its icon, and the lens
        // inside it goes to the panel to be tinted.
        var (ordersLamp, timeLamp) = (Lamp(), Lamp());
        var menu = Menu(debug, ordersLamp.Bezel, timeLamp.Bezel);
        var table = SpawnTable(debug.List_All_ShopItems_For_Spawning_Table ??= [.. Supplies.All]);
        // Kept out of the menu, so that it is still there to open the menu while that is inactive.
        var toggle = Command("Debug (Tab)", debug.ToggleDebugMenu).At(Anchor.TopLeft, new Edges(560, 240, 0, 0));
        toggle.Width = 184;
        debug.Panel = new DebugPanel(menu, toggle, ordersLamp.Lens, timeLamp.Lens, table);
        Canvas.OnScreen("Debug", ScreenOrder.DevTools, toggle, table, menu);
    }

    /// <summary>A domed lens in a brass bezel; the game tints the lens, and the glint keeps it looking lit.</summary>
    private static (Widget Bezel, Widget Lens) Lamp()
    {
        var glint = new Widget { Width = 9, Height = 6, Radius = 3, Colour = Rgba.White.WithAlpha(0.75f), Angle = -35 }
            .At(Anchor.TopLeft, new Edges(4, 4, 0, 0));
        var lens = new Widget(glint)
        {
            Width = 24,
            Height = 24,
            Radius = 12,
            BorderWidth = 2,
            BorderColour = Palette.Ink.WithAlpha(0.25f),
            Anchor = Anchor.Centre,
        };
        // For lens and bezel alike the radius is half the width, 12 of 24 and 18 of 36, which
        // makes them circles.
        var bezel = new Widget(lens)
        {
            Width = 36,
            Height = 36,
            Radius = 18,
            Colour = Theme.Well,
            BorderWidth = 3,
            BorderColour = Palette.Brass,
            Shadow = 3,
        };
        return (bezel, lens);
    }

    /// <summary>Two pages that turn into each other: the day's tools, and the money, experience and dirt.</summary>
    private static Column Menu(DebugManager debug, Widget ordersLamp, Widget timeLamp)
    {
        // Pages and toggles need each other: the buttons on the pages call the toggles, and the
        // toggles' lists hold the pages. So the toggles are made empty first and filled once both
        // pages exist.
        var (forward, back) = (new UI_EnableDisableToggle(), new UI_EnableDisableToggle());
        var tools = Page([.. Tools(debug, ordersLamp, timeLamp), Command("Money, XP, dirt \u203A", forward.ToggleObjects)]);
        var progress = Page([.. Progress(), Command("\u2039 Back", back.ToggleObjects)]);
        forward.ObjectsToEnable.Add(progress);
        forward.ObjectsToDisable.Add(tools);
        back.ObjectsToEnable.Add(tools);
        back.ObjectsToDisable.Add(progress);
        // Only the tools page is active at first; with both active, the two would show together in
        // the panel.
        progress.Active = false;

        var menu = Hidden(Panel("DEBUG MENU", tools, progress), Anchor.Right);
        // The toggles sit on the menu and not on the pages, since each of them switches off the
        // page whose button calls it.
        menu.Add(forward);
        menu.Add(back);
        return menu;
    }

    private static Grid Page(IEnumerable<Widget> commands) => new(2, commands) { Gap = 16 };

    /// <summary>
    /// Each button for a test object keeps that object's index in List_TestObjects, so the list
    /// must not be reordered or shortened once the menu is built.
    /// </summary>
    private static IEnumerable<Widget> Tools(DebugManager debug, Widget ordersLamp, Widget timeLamp)
    {
        // Uses Key instead of Command because it acts for as long as it is held: one handler runs
        // at the press, another at the release, and none at a click.
        var fastForward = Key("Hold to hurry (E)", timeLamp);
        fastForward.PointerPressed += debug.OnPress_Button_Test5;
        fastForward.PointerReleased += debug.OnRelease_Button_Test5;
        return
        [
            Command("+500 XP (Space)", DebugManager.OnClick_Button_Test1),
            Command("+$25", DebugManager.Debug_AddMoney),
            Command("Automatic orders", debug.OnClick_Button_Test3, ordersLamp),
            fastForward,
            Command("Serve the paid order", debug.Debug_CompleteFakeOrder),
            Command("End the day", debug.OnClick_Button_Test2),
            Command("Deliver boxes", debug.OnClick_Button_Test4),
            Command("Add dirt", DebugManager.Debug_AddDirtiness),
            Command("Count a cashier's order", DebugManager.Debug_AddHiringStaffOrderCompleted),
            Command("Lock or unlock items", debug.Debug_ToggleGlobalOverride),
            Command("Fast or normal legs", debug.ToggleSpeed),
            Command("Apply debug language", DebugManager.OnDebugLanguageChanged),
            Command("Ad service's state", DebugManager.OnClick_Button_Test6),
            Command("Full-screen ad", DebugManager.OnClick_Button_Test7),
            .. debug.List_TestObjects.Select(
                (thing, i) => Command($"On or off: {thing.Name}", () => debug.OnClick_Button_EnableDisableTestObjects(i))),
            Command("Delete the save", debug.DeleteSaveFile).Inked(Theme.No.Lighter(0.4f)),
        ];
    }

    /// <summary>The managers are looked up at the click: the menu is built before them.</summary>
    private static Widget[] Progress()
    {
        // The handlers below have to stay lambdas: passing Data().Debug_Add100Exp directly would
        // read the instance while the menu is being built.
        static PlayerDataManager Data() => PlayerDataManager.instance;
        static CleaningManager Dirt() => CleaningManager.instance;
        return
        [
            Command("+100 XP", () => Data().Debug_Add100Exp()),
            Command("+500 XP", () => Data().Debug_Add500Exp()),
            Command("+$1000", () => Data().Debug_AddMoney1000()),
            Command("+$25.99", () => Data().Debug_AddMoney25_99()),
            Command("\u2212$1000", () => Data().Debug_RemoveMoney1000()),
            Command("\u2212$25.99", () => Data().Debug_RemoveMoney25_99()),
            Command("Dirt +10%", () => Dirt().Debug_AddDirtinessLevel()),
            Command("Dirt to the full", () => Dirt().Debug_SetDirtinessLevelToMax()),
            Command("Dirt to none (spots stay)", () => Dirt().Debug_ResetDirtinessLevel()),
            Command("Sweep one spot", () => Dirt().Debug_CleanDirtySpot()),
        ];
    }

    /// <summary>
    /// A title and two columns of buttons filled top to bottom, placed in screen units from the top left corner and drawn
    /// straight over the shop, as a developer's quick table is.
    /// </summary>
    private static Widget SpawnTable(List<ShopItem> supplies)
    {
        // The steps include the gaps: 320 leaves 20 between columns of 300, and 90 leaves 10
        // between rows of 80.
        const float ButtonWidth = 300, ButtonHeight = 80, ColumnStep = 320, RowStep = 90, Left = 10, FirstRow = 100;
        // Half the count, rounded up, so the first column takes the odd one: 7 supplies give 4
        // rows, filled with 4 and 3. An empty list gives 1 row and no buttons.
        var rows = Math.Max(1, (supplies.Count + 1) / 2);
        var title = Heading().Saying("SPAWN SHOP ITEM").With(each => (each.FontSize, each.Halo) = (50, Theme.Tile))
            .At(Anchor.TopLeft, new Edges(Left, 10, 0, 0));
        (title.Width, title.Height) = (600, 80);

        Widget Spawner(ShopItem supply, int i)
        {
            // Division picks the column and the remainder the row. With 4 rows, index 5 lands in
            // column 1, row 1, at 10 + 320 = 330 from the left and 100 + 90 = 190 from the top.
            var (column, row) = (i / rows, i % rows);
            // The caption is the enum member's name with its underscores turned into spaces,
            // wrapped because long names do not fit on one line at this size.
            var caption = Strong().Saying(supply.ItemType.ToString().Replace('_', ' '))
                .With(each => (each.FontSize, each.Wraps, each.Anchor) = (40, true, Anchor.Fill)).Centred();
            var button = Keycap(Theme.Tile, caption).OnClick(() => DebugManager.SpawnShopItem(supply))
                .At(Anchor.TopLeft, new Edges(Left + (ColumnStep * column), FirstRow + (RowStep * row), 0, 0));
            (button.Width, button.Height, button.Padding) = (ButtonWidth, ButtonHeight, new Edges(12, 4));
            return button;
        }

        // Select passes each supply's position as the second argument, and Spawner places the
        // button by it, so the order of the list is the order on screen.
        return new Widget([title, .. supplies.Select(Spawner)]) { Anchor = Anchor.Fill, Active = false };
    }

    /// <summary>
    /// Sets width, side and margin together with the inactive state, so the panel takes no part in
    /// the screen until it is switched on.
    /// </summary>
    private static Column Hidden(Column panel, Anchor side) =>
        panel.At(side, 24).With(each => (each.Width, each.Active) = (Width, false));
}
