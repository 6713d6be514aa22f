using CornerCup.Engine.Ui;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The pieces that the laptop's screens share.</summary>
internal static class LaptopParts
{
    public const float ControlHeight = 72;
    public const float BarHeight = 104;

    /// <summary>Keeps its content clear of the title bar and of the edges.</summary>
    public static Widget Page(Widget content) => new(content) { Padding = new Edges(24, BarHeight + 24, 24, 24) };

    /// <summary>A light panel on a page.</summary>
    public static T AsTile<T>(this T panel)
        where T : Widget => panel.With(tile => (tile.Colour, tile.Radius, tile.Padding) = (Theme.Tile, Theme.ControlRadius, 24));

    public static Button Opens(this Button button, Computer_Category screen, float liveliness = 1) =>
        button.With(each => each.Add(new Button_Computer_Category { ComputerCategory = screen, Liveliness = liveliness }));

    /// <summary>A large icon that opens a screen.</summary>
    public static Button App(string icon, string term, string hintTerm, Computer_Category screen) => Keycap(
            Theme.Tile,
            new Column(Icon(icon, 168), Heading(term).Centred(), TwoLines(Small(hintTerm), 64)) { Gap = 16 })
        .With(app => (app.Width, app.Padding, app.Radius, app.Shadow) = (368, new Edges(24, 40, 24, 24), Theme.CardRadius, 16))
        .Opens(screen, liveliness: 0.5f);

    /// <summary>Keeps room for a second line, so that neighbours stay level however long their texts are.</summary>
    public static Label TwoLines(Label label, float height) =>
        label.Centred().With(each => (each.Wraps, each.Height) = (true, height));

    public static Row Apps(params Widget[] apps) => new(apps) { Anchor = Anchor.Centre, Gap = 48 };

    /// <summary>A button or badge of one line: a glyph, if named, and some texts.</summary>
    public static Row Line(string? glyph, Rgba ink, params Label[] texts) =>
        new([.. glyph is null ? [] : new Widget[] { Glyph(glyph, 36, ink) }, .. texts.Select(text => text.Inked(ink))])
        {
            Height = ControlHeight,
            Padding = new Edges(16, 0),
            Gap = 8,
            Justify = Align.Centre,
        };

    /// <summary>"Level 5", written as the level on the HUD is.</summary>
    public static Widget Padlock(Label level)
    {
        var words = new Row(Strong("COMPUTER/Computer_LEVEL").Inked(Theme.SoftInk), level.Inked(Theme.SoftInk));
        words.Add(new NumberSpacing(words, blank: 8));
        return new Row(Glyph("lock", 36, Theme.SoftInk), words)
        {
            Height = ControlHeight,
            Padding = new Edges(16, 0),
            Gap = 8,
            Justify = Align.Centre,
            Radius = Theme.ControlRadius,
        }.Inked(Theme.Well);
    }

    public static Widget Done(string term) => Line("check", Theme.Yes, Strong(term));

    public static Button VideoButton(Label text, Action onClick) =>
        Keycap(Theme.Accent, Line("video", Theme.Ink, text)).OnClick(onClick);
}
