using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Content.Screens;

/// <summary>The theme's ready-made pieces. A label made without a term is for text that the game writes.</summary>
public static class Widgets
{
    public static Label Title(string? term = null) => Text(term, Theme.TitleSize, FontWeight.Bold);

    public static Label Heading(string? term = null) => Text(term, Theme.HeadingSize, FontWeight.Bold);

    public static Label Strong(string? term = null) => Text(term, Theme.BodySize, FontWeight.SemiBold);

    public static Label Body(string? term = null) => Text(term, Theme.BodySize, FontWeight.Medium).Wrapping();

    public static Label Small(string? term = null) => Text(term, Theme.SmallSize, FontWeight.Medium).Inked(Theme.SoftInk);

    public static Picture Icon(string name, float size) => new(Sprite.Icon(name), size);

    /// <summary>A white drawing in the colour given.</summary>
    public static Picture Glyph(string name, float size, Rgba colour) => Icon(name, size).Inked(colour);

    /// <summary>Takes up the room that its row or column has to spare.</summary>
    public static Widget Spring() => new() { Grow = 1 };

    public static Widget Rule() => new() { Height = 3, Radius = 2, Colour = Theme.Well };

    public static ProgressBar Gauge(Rgba fill, float height = 14) =>
        new() { Height = height, Radius = height / 2, Colour = Theme.Well, FillColour = fill };

    public static Column Card(params IEnumerable<Widget> children) =>
        new(children)
        { Colour = Theme.Card, Radius = Theme.CardRadius, Shadow = 24, Padding = 48, Gap = 24, StopsPointer = true };

    /// <summary>Dims the whole screen and keeps the pointer from what is behind.</summary>
    public static Widget Backdrop(params IEnumerable<Widget> children) =>
        new(children) { Colour = Theme.Backdrop, StopsPointer = true };

    /// <summary>
    /// A button in the theme's shape with no behaviour yet: add a <see cref="Button_Base"/>, or call <see cref="OnClick"/>.
    /// </summary>
    public static Button Keycap(Rgba colour, params IEnumerable<Widget> children) =>
        new(children) { Colour = colour, Radius = Theme.ControlRadius, Lip = 6 };

    public static Button YesButton(string term) => TextButton(term, Theme.Yes, Rgba.White);

    public static Button NoButton(string term) => TextButton(term, Theme.No, Rgba.White);

    public static Button PlainButton(string term) => TextButton(term, Theme.Tile, Theme.Ink);

    public static Button GlyphButton(string glyph, Rgba colour, float size = 72) =>
        Keycap(colour, Glyph(glyph, size * 0.55f, colour == Theme.Tile ? Theme.Ink : Rgba.White))
            .With(button => (button.Width, button.Height) = (size, size));

    /// <summary>Buttons of equal width side by side.</summary>
    public static Row ButtonRow(params IEnumerable<Widget> buttons) =>
        new(buttons.Select(button => button.Growing())) { Gap = 32, Margin = new Edges(0, 8, 0, 0) };

    /// <summary>Wires a click, and with it the hover and press animation.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        (button.Get<Button_Action>() ?? button.Add(new Button_Action())).EventOnClick += action;
        return button;
    }

    /// <summary>For figures, and the few captions that are the same in every language.</summary>
    public static Label Saying(this Label label, string text) => label.With(each => each.Text = text);

    public static Label Centred(this Label label) => label.With(each => each.TextAlign = Align.Centre);

    public static Label Wrapping(this Label label) => label.With(each => each.Wraps = true);

    /// <summary>Takes a share of the room that its row or column has to spare.</summary>
    public static T Growing<T>(this T widget)
        where T : Widget => widget.With(each => each.Grow = 1);

    /// <summary>Switched off, for the game to switch on.</summary>
    public static T Hidden<T>(this T widget)
        where T : Widget => widget.With(each => each.Active = false);

    public static T Inked<T>(this T widget, Rgba colour)
        where T : Widget => widget.With(each => each.Colour = colour);

    public static T At<T>(this T widget, Anchor anchor, Edges margin = default)
        where T : Widget => widget.With(each => (each.Anchor, each.Margin) = (anchor, margin));

    /// <summary>Adjusts a ready-made piece in the middle of a layout.</summary>
    public static T With<T>(this T widget, Action<T> adjust)
        where T : Widget
    {
        adjust(widget);
        return widget;
    }

    private static Label Text(string? term, float size, FontWeight weight) =>
        new() { Term = term, FontSize = size, Weight = weight, Colour = Theme.Ink };

    private static Button TextButton(string term, Rgba colour, Rgba ink) =>
        Keycap(colour, Text(term, Theme.BodySize, FontWeight.Bold).Inked(ink).Centred().Wrapping())
            .With(button => (button.Height, button.Padding) = (Theme.ButtonHeight, new Edges(32, 8)));
}
