/*
 * Builds the two cards that teach the controls, as popups switched off until something shows them.
 * Both go through Popups.Animated, which adds the OK button and returns the Popup_Base; its
 * Overlay is what goes on a canvas. Pictures are made from small pieces: Keys lays out Key caps in
 * a row, Disc draws a round touch control, and Tile sets any of them over a caption in the
 * three-column grid of Tiles.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The two cards that a new game opens with.</summary>
public static class WelcomeScreens
{
    private const float KeySize = 52;

    /// <summary>A phone gets no second card, so its controls are explained on this one.</summary>
    public static Popup_Base Welcome(bool isForTouch) => Popups.Animated(
        [
            Icon("logo", 192).With(logo => logo.Active = !isForTouch),
            Title("TUTORIALS/Tutorial_WELCOME").Centred().Inked(Theme.Dark),
            Body("TUTORIALS/Tutorial_THIS_CAFE_IS_YOURS").Centred(),
            .. isForTouch ? (Widget[])[TouchControls(), ReachTip()] : [],
        ],
        okTerm: isForTouch ? "TUTORIALS/Tutorial_LETS_START" : "INTERFACE/Interface_OK");

    /// <summary>
    /// For keyboard and mouse. Six tiles fill two rows of three, and the Esc hint stands outside
    /// the grid because it is a sentence rather than a picture with a caption.
    /// </summary>
    public static Popup_Base Controls() => Popups.Animated(
        [
            Title("TUTORIALS/Tutorial_CONTROLS").Centred().Inked(Theme.Dark),
            Tiles(
                Tile("TUTORIALS/Tutorial_MOVE", new Column(Keys("W"), Keys("A", "S", "D")) { Gap = 10 }),
                Tile("TUTORIALS/Tutorial_RUN", Keys("Shift")),
                Tile("TUTORIALS/Tutorial_CROUCH", Keys("Ctrl", "C")),
                Tile("TUTORIALS/Tutorial_LOOK", Icon("mouse-move", 112)),
                Tile("TUTORIALS/Tutorial_INTERACT", Icon("mouse-left", 88)),
                Tile("TUTORIALS/Tutorial_THROW_OBJECT", Icon("mouse-right", 88))),
            ReachTip(),
            new Row(Keys("Esc"), Small("TUTORIALS/Tutorial_PAUSE_AND_OPTIONS").At(Anchor.Left))
            { Gap = 16, Justify = Align.Centre },
        ],
        okTerm: "TUTORIALS/Tutorial_LETS_START");

    private static Label ReachTip() => Small("TUTORIALS/Tutorial_STEP_UP_CLOSE").Centred().Wrapping();

    /// <summary>
    /// Inked comes after Disc here, so the green replaces the colour of the disc and leaves the
    /// icon in it alone.
    /// </summary>
    private static Grid TouchControls() => Tiles(
        Tile("TUTORIALS/Tutorial_MOVE", Disc(new Widget { Width = 44, Height = 44, Radius = 22, Colour = Palette.Cream })),
        Tile("TUTORIALS/Tutorial_DRAG_TO_LOOK", Icon("touch-drag", 112)),
        Tile("TUTORIALS/Tutorial_INTERACT", Disc(Icon("control-use", 56)).Inked(Palette.DeepGreen)));

    private static Grid Tiles(params Widget[] tiles) => new(3, tiles) { Gap = 16 };

    /// <summary>
    /// The fixed heights keep pictures and captions level across a row. The tallest picture, W over
    /// A S D, needs 52 + 10 + 52 = 114 of the 128 units.
    /// </summary>
    private static Column Tile(string term, Widget picture) => new(
        new Widget(picture.At(Anchor.Centre)) { Height = 128 },
        Body(term).Centred().With(caption => (caption.FontSize, caption.Height) = (Theme.SmallSize, 64)))
    { Colour = Theme.Tile, Radius = Theme.ControlRadius, Padding = new Edges(8, 16, 8, 8) };

    private static Widget Disc(Widget content) => new(content) { Width = 104, Height = 104, Radius = 52, Colour = Theme.SoftInk };

    private static Row Keys(params string[] names) => new(names.Select(Key)) { Gap = 6, Justify = Align.Centre };

    /// <summary>
    /// The name is written as it stands, not looked up as a term. "W" gets no side padding and
    /// stays at the minimum width, a square of 52, while "Shift" gets 20 at the sides and widens
    /// the cap.
    /// </summary>
    private static Widget Key(string name) => new(Strong().Saying(name).Centred().With(label => label.FontSize = Theme.SmallSize))
    {
        MinWidth = KeySize,
        Height = KeySize,
        Padding = new Edges(name.Length > 1 ? 20 : 0, 0),
        Colour = Theme.Well,
        Radius = 12,
        Lip = 5,
    };
}
