/*
 * Sends its symbol to CashRegisterManager when clicked, and tints itself while hovered or pressed.
 * The colour found in OnCreate is the resting colour to which both tints return.
 */
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Customers;

/// <summary>A key of the card terminal.</summary>
public sealed class Button_CardTerminal : Component
{
    public const string Point = ".";
    public const string Reset = "Reset";
    public const string Confirm = "Confirm";

    /// <summary>A digit, or one of the three constants.</summary>
    public required string ButtonSymbol { get; init; }

    public required Rgba PressedColor { get; init; }

    public required Rgba HighlightedColor { get; init; }

    public Rgba UnPressedColor { get; private set; }

    private Button Image => (Button)Object;

    protected override void OnCreate()
    {
        // Read before the handlers are attached, so a hover tint cannot be mistaken for the
        // resting colour.
        UnPressedColor = Image.Colour;
        Image.PointerEntered += () => Image.ColourTo(HighlightedColor, 0.05f);
        Image.PointerExited += () => Image.ColourTo(UnPressedColor, 0.05f);
        Image.Clicked += OnClick;
    }

    private void OnClick()
    {
        CashRegisterManager.instance.PressTerminalKey(ButtonSymbol);
        Image.PunchScale(0.1f, 0.2f, vibrato: 5, elasticity: 0.5f);
        // The second tween waits for the first, so the flash takes 0.1 + 0.2 = 0.3 seconds.
        Image.ColourTo(PressedColor, 0.1f).Then(() => Image.ColourTo(UnPressedColor, 0.2f));
    }
}
