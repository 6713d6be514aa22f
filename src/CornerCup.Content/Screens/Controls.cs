/*
 * Makes the dropdown, toggle, slider and stepper in the theme's colours and connects them to the
 * caller's handlers. The slider extensions wrap a finished slider in a row with a text that
 * follows the knob. Hover colours are done by Lit, which listens to the pointer events of a button
 * that already has its resting colour.
 */
using System.Globalization;
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The theme's controls that hold a value.</summary>
public static class Controls
{
    public const float Height = 64;
    public const float Knob = 40;

    public static Dropdown Dropdown(Action<int> onChanged)
    {
        // The right margin of 56 keeps long captions off the arrow, which takes 20 of margin and
        // 28 of width, 48 in all.
        var caption = Strong().At(Anchor.Fill, new Edges(24, 0, 56, 0));
        var arrow = Glyph("right", 28, Theme.SoftInk).At(Anchor.Right, new Edges(0, 0, 20, 0)).With(glyph => glyph.Angle = 90);
        var dropdown = new Dropdown(caption, arrow)
        {
            MakeRow = Option,
            MakeSheet = static () => new Widget { Colour = Theme.Tile, Radius = Theme.ControlRadius, Shadow = 20, Padding = 8 },
            Height = Height,
            Colour = Theme.Tile,
            Radius = Theme.ControlRadius,
            Lip = 4,
        };
        dropdown.Changed += onChanged;
        return Lit(dropdown, Rgba.White);
    }

    public static Toggle Toggle(Action<bool> onChanged) =>
        new Toggle { Width = 96, Height = 52, Colour = Theme.SoftInk.WithAlpha(0.4f), OnColour = Theme.Yes, Anchor = Anchor.Left }
            .With(toggle => toggle.Changed += onChanged);

    /// <summary>
    /// With the default knob of 40 the height comes to 64, the same as Height.
    /// </summary>
    public static Slider Slider(
        float min, float max, Action<float> onChanged, float step = 0, float skew = 1, float knob = Knob) =>
        new Slider(min, max)
        {
            Step = step,
            Skew = skew,
            KnobSize = knob,
            Height = knob + 24,
            Grow = 1,
            Colour = Theme.Well,
            FillColour = Theme.Yes,
            KnobColour = Theme.Tile,
        }.With(slider => slider.Changed += onChanged);

    /// <summary>
    /// Shows the fraction of the way along, not the value: a fraction of 0.256 reads 26%.
    /// </summary>
    public static Row WithPercentage(this Slider slider) => WithReadout(slider, () => $"{MathF.Round(slider.Fraction * 100)}%");

    /// <summary>
    /// The invariant culture keeps the decimal point a dot in every language: 1.5 reads 1.50×.
    /// </summary>
    public static Row WithMultiplier(this Slider slider) =>
        WithReadout(slider, () => slider.Value.ToString("0.00×", CultureInfo.InvariantCulture));

    /// <summary>A text between two arrows.</summary>
    public static Row Stepper(Label value, Action onLeft, Action onRight) => new(
        GlyphButton("left", Theme.Tile, 80).OnClick(onLeft),
        value.Centred().Growing().Wrapping(),
        GlyphButton("right", Theme.Tile, 80).OnClick(onRight))
    { Gap = 16 };

    /// <summary>
    /// The text is written when KnobMoved fires, not when the row is built. The fixed width keeps
    /// the slider's length steady as the digits change.
    /// </summary>
    private static Row WithReadout(Slider slider, Func<string> describe)
    {
        var readout = Small().Inked(Theme.Ink).With(label => (label.Width, label.TextAlign) = (80, Align.End));
        slider.KnobMoved += () => readout.Text = describe();
        return new Row(slider, readout) { Gap = 16 };
    }

    private static Button Option(string text, bool isChosen)
    {
        var label = Strong().Inked(isChosen ? Rgba.White : Theme.Ink).Saying(text);
        var row = new Button(label) { Padding = new Edges(16, 0), Radius = 14, Colour = isChosen ? Theme.Yes : Theme.Tile };
        // The chosen row is not lit, so it keeps its own colour under the mouse.
        return isChosen ? row : Lit(row, Theme.Well);
    }

    /// <summary>Takes another colour under the mouse.</summary>
    private static T Lit<T>(T button, Rgba hovered)
        where T : Button
    {
        // Read once, at this call, so the button's colour must be set before; a colour given later
        // is lost when the pointer leaves.
        var resting = button.Colour;
        button.PointerEntered += () => button.Colour = hovered;
        button.PointerExited += () => button.Colour = resting;
        return button;
    }
}
