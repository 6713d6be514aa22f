/*
 * Wraps the shared widgets into a titled card and captioned buttons for the developers' screens,
 * setting texts through Saying instead of passing a term to look up.
 */
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The pieces of the developers' screens, which are in English only.</summary>
internal static class DevWidgets
{
    public static Column Panel(string title, params IEnumerable<Widget> content) =>
        Card([Heading().Saying(title), .. content]).With(card => (card.Padding, card.Gap) = (24, 16));

    /// <summary>
    /// A Key with a click handler; use Key itself where press and release matter separately.
    /// </summary>
    public static Button Command(string caption, Action action, Widget? icon = null) => Key(caption, icon).OnClick(action);

    public static Button Key(string caption, Widget? icon = null)
    {
        // Growing and wrapping let a long caption use the width left beside the icon and break
        // there.
        var label = Strong().Saying(caption).With(each => (each.FontSize, each.Grow, each.Wraps) = (Theme.SmallSize, 1, true));
        var face = new Row(icon is null ? [label] : [icon, label]) { Gap = 12, Anchor = Anchor.Fill };
        return Keycap(Theme.Tile, face).With(button => (button.Height, button.Padding, button.Lip) = (68, new Edges(16, 4), 4));
    }
}
