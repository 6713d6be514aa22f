/*
 * Makes the crosshair, the prompts, the stamina bar and the touch controls, and gathers them on
 * one canvas. The property initialisers run before the constructor, which then arranges the
 * widgets they made. PlayerRig hands those widgets to the components that run them.
 */
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Content.Player;

/// <summary>What the player's own aim and legs put on the screen. It lies under every other canvas.</summary>
public sealed class PlayerHud
{
    private const int SpriteSize = 96;

    public PlayerHud()
    {
        Crosshair = new Widget(CrosshairImage);
        Prompts = new Column(Prompt("mouse-left", UsePrompt), Prompt("mouse-right", AlternatePrompt))
        {
            Anchor = Anchor.Centre,
            Offset = new Vector2(0, 264),
            Gap = 8,
            Padding = new Edges(24, 16),
            Radius = Theme.ControlRadius,
            Colour = Theme.Card,
            Shadow = 12,
        };
        Stamina = new Row(new Picture(Sprite.Icon("control-sprint"), 32) { Colour = Palette.DeepGreen }, StaminaBar)
        {
            Anchor = Anchor.Bottom,
            Margin = 64,
            Gap = 8,
            Padding = new Edges(16, 8),
            Radius = 24,
            Colour = Theme.Card,
            Shadow = 8,
        };
        // The prompts hang on the crosshair and reach the canvas through it, so they are missing
        // from the list below.
        Crosshair.Adopt(Prompts);
        Canvas = Canvas.OnScreen("Controls", ScreenOrder.Controls, Controls, Crosshair, Stamina);
    }

    /// <summary>
    /// The line is twice the radius, so the stroke reaches the centre and fills the disc. With its
    /// edge it extends to 17 + 17 + 13 = 47, just inside the sheet's half of 48.
    /// </summary>
    public static Sprite Dot { get; } = Circle(radius: 17, line: 34, edge: 13);

    /// <summary>
    /// The white band runs from 28.5 to 35.5, with 3 of dark on either side, and the middle stays
    /// clear.
    /// </summary>
    public static Sprite Ring { get; } = Circle(radius: 32, line: 7, edge: 3);

    public Canvas Canvas { get; }

    public TouchControls Controls { get; } = new();

    /// <summary>The crosshair with the prompts under it.</summary>
    public Widget Crosshair { get; }

    public Picture CrosshairImage { get; } = new(Dot, 12);

    public Widget Prompts { get; }

    public Label UsePrompt { get; } = Widgets.Strong();

    public Label AlternatePrompt { get; } = Widgets.Strong();

    public Widget Stamina { get; }

    public ProgressBar StaminaBar { get; } = Widgets.Gauge(Theme.Yes).With(bar => bar.Width = 256);

    private static Row Prompt(string icon, Label text) => new(new Picture(Sprite.Icon(icon), 40), text) { Gap = 8 };

    // White with a dark edge, so that it shows on tiles and on walnut alike.
    private static Sprite Circle(float radius, float line, float edge) => Sprite.Painted(SpriteSize, SpriteSize, sheet =>
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = Palette.Ink.WithAlpha(0.5f),
            StrokeWidth = line + (2 * edge),
        };
        // The narrower white stroke goes over the dark one and leaves its edge on both sides. In
        // the reverse order the half-clear ink would tint the white.
        sheet.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, radius, pen);
        (pen.Color, pen.StrokeWidth) = (Rgba.White, line);
        sheet.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, radius, pen);
    });
}
