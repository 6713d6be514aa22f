/*
 * Covers the open drawer's tray with a flat canvas that has one button for each denomination,
 * bills in one row and coins in the next. ButtonOf makes both the button and the ChangeDrawer
 * under it, and links them with the money's value. Both start switched off: the canvas is hidden
 * and the drawers are disabled.
 */
using CornerCup.Content.Equipment;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>A clear button over each compartment of the open drawer, with its value on a tag.</summary>
public sealed class DrawerButtons
{
    /// <summary>
    /// Canvas units for a metre of tray. Canvas and buttons use the same factor, so a compartment
    /// 0.08 wide gets a button of 160 units that covers it exactly.
    /// </summary>
    private const float UnitsPerMetre = 2000;

    public DrawerButtons(SceneObject tray)
    {
        // ButtonOf also adds to Compartments, so this query must be walked only once. Bills come
        // before coins in that list because their row is built first.
        Row RowOf(bool bills) =>
            new(Denomination.All.Where(money => money.IsBill == bills).Select(money => ButtonOf(money, tray)));
        var rows = new Column(RowOf(bills: true), RowOf(bills: false));
        // Turned 90 degrees about X to lie flat, and raised 0.002 to stay clear of the tray's
        // surface.
        Canvas = Canvas.InWorld("Drawer buttons", TillModel.TraySize * UnitsPerMetre, TillModel.TraySize.X, rows);
        (Canvas.LocalPosition, Canvas.LocalEuler, Canvas.Visible) = (new Vector3(0, 0.002f, 0), new Vector3(90, 0, 0), false);
        tray.Adopt(Canvas);
    }

    public Canvas Canvas { get; }

    public List<ChangeDrawer> Compartments { get; } = [];

    private Button ButtonOf(Denomination money, SceneObject tray)
    {
        var (centre, size) = TillModel.CompartmentOf(money);
        Compartments.Add(tray.AddChild($"Compartment {money.Caption}", centre).Add(new ChangeDrawer { StartEnabled = false }));
        var tag = new Widget(Heading().Centred().Saying(money.Caption))
        { Width = 112, Height = 52, Anchor = Anchor.Bottom, Margin = 4, Colour = Theme.Tile, Radius = 26 };
        var button = new Button(tag) { Width = size.X * UnitsPerMetre, Height = size.Y * UnitsPerMetre, Radius = 12 };
        // The button itself stays clear; pointing at it recolours only the tag.
        button.PointerEntered += () => tag.Colour = Theme.Accent;
        button.PointerExited += () => tag.Colour = Theme.Tile;
        button.Add(new Button_Base { Liveliness = 0.4f });
        // The last entry is the drawer added above, so nothing else may be added to Compartments
        // in between.
        button.Add(new Button_Drawer { ChangeDrawer = Compartments[^1], MoneyChangeValue = money.Value });
        return button;
    }
}
