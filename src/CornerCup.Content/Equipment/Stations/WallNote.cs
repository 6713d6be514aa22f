/*
 * Pins a note with an icon and a term to the wall, as a canvas in the world turned by 2 degrees to
 * look hand-hung.
 */
using CornerCup.Content.Items;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Equipment;

/// <summary>A paper note, taped a little crookedly to the wall behind the bar.</summary>
internal static class WallNote
{
    private const float Width = 0.4f;

    /// <summary>
    /// In pixels: 432 across a width of 0.4 makes the note about 0.19 high.
    /// </summary>
    private static readonly Vector2 Size = new(432, 208);

    public static void Pin(SceneObject bar, Vector3 place, string icon, string term)
    {
        var paper = new Row(Icon(icon, 88), Strong(term).Growing().Wrapping())
        {
            Margin = new Edges(0, 14, 0, 0),
            Padding = 20,
            Gap = 16,
            Colour = Theme.Card,
            Radius = 6,
        };
        // The paper's margin of 14 is half the tape's height, so the tape lies half on the paper
        // and half above it.
        var tape = new Widget { Width = 112, Height = 28, Anchor = Anchor.Top, Colour = Theme.Accent, Radius = 2 };
        bar.Affix(Canvas.InWorld("Note", Size, Width, paper, tape), place, new Vector3(0, 0, 2));
    }
}
