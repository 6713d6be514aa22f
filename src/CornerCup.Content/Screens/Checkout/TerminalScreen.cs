/*
 * Builds the card terminal's face as a canvas in the world, and the keyboard actions that stand
 * beside its keys. Symbols join the two: a key on the face carries one in its Button_CardTerminal
 * component, and KeyboardActions files its actions under symbols as well. Display is initialised
 * before the constructor body runs, so the constructor can place it.
 */
using CornerCup.Content.Equipment;
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Customers;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The card terminal's display and keys.</summary>
public sealed class TerminalScreen
{
    public TerminalScreen()
    {
        var display = new Widget(Display)
        { Height = 152, Colour = Palette.Sage.Lighter(0.55f), Radius = 16, Padding = new Edges(20, 0) };
        // Eleven characters and the appended reset key make twelve cells, so three columns give
        // four full rows, the last holding point, zero and reset.
        var keys = "123456789.0".Select(symbol => KeyOf($"{symbol}", Theme.Tile, Title($"{symbol}").Centred()))
            .Append(KeyOf(Button_CardTerminal.Reset, Theme.No, Glyph("cross", 48, Rgba.White)));
        var confirm = KeyOf(Button_CardTerminal.Confirm, Theme.Yes, Glyph("check", 56, Rgba.White)).With(key => key.Height = 88);
        var face = new Column(display, new Grid(3, keys) { Gap = 16, Grow = 1, FillsHeight = true }, confirm)
        { Colour = Palette.Ink, Radius = 32, Padding = new Edges(24, 24, 24, 30), Gap = 18, StopsPointer = true };
        Canvas = Canvas.InWorld("Terminal", new Vector2(400, 760), CardTerminalModel.FaceWidth, face);
    }

    public Canvas Canvas { get; }

    public Label Display { get; } = Title().With(label => (label.FontSize, label.TextAlign) = (72, Align.End));

    /// <summary>
    /// Adding the digit to Digit0 and Keypad0 relies on both key ranges being consecutive: 7
    /// becomes Digit0 + 7 or Keypad0 + 7. Each call makes new actions.
    /// </summary>
    public static Dictionary<string, InputAction> KeyboardActions() =>
        new(Enumerable.Range(0, 10)
            .ToDictionary(digit => $"{digit}", digit => InputAction.Button(Key.Digit0 + digit, Key.Keypad0 + digit)))
        {
            [Button_CardTerminal.Point] = InputAction.Button(Key.Period, Key.Comma, Key.KeypadPeriod),
            [Button_CardTerminal.Reset] = InputAction.Button(Key.Backspace, Key.Delete),
            [Button_CardTerminal.Confirm] = InputAction.Button(Key.Enter, Key.KeypadEnter),
        };

    private static Button KeyOf(string symbol, Rgba colour, Widget face) =>
        Keycap(colour, face).With(key => key.Add(new Button_CardTerminal
        {
            ButtonSymbol = symbol,
            HighlightedColor = Rgba.Lerp(colour, Theme.Accent, 0.3f),
            PressedColor = colour.Darker(0.25f),
        }));
}
