/*
 * Stacks children at the full width in two passes: the first totals the heights of those that do
 * not grow, the second hands the spare height to those that do and places everything from the top
 * down.
 */
namespace CornerCup.Engine.Ui;

/// <summary>Children one below another.</summary>
public class Column(params IEnumerable<Widget> children) : Widget(children)
{
    /// <summary>Reused, since a layout may run in every frame of an animation.</summary>
    private readonly List<float> heights = [];

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Relayout(ref field, value); } = Align.Start;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = new Vector2(0, Gap * Math.Max(0, Flow.Count - 1));
        foreach (var child in Flow)
        {
            var wanted = child.Measure(availableWidth);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        heights.Clear();
        var (shares, taken) = (0f, 0f);
        foreach (var child in Flow)
        {
            // A growing child counts as 0 here, though MeasureContent counts its wanted height.
            heights.Add(child.Grow > 0 ? 0 : child.Measure(area.Size.X).Y);
            (shares, taken) = (shares + child.Grow, taken + heights[^1]);
        }

        // Never negative, so children that are too tall run past the area's end instead of
        // shrinking.
        var spare = Math.Max(0, area.Size.Y - taken - (Gap * (Flow.Count - 1)));
        var y = area.Position.Y + (shares > 0 ? 0 : spare * Lean(Justify));
        for (var i = 0; i < Flow.Count; i++)
        {
            var child = Flow[i];
            // In 270 units with a gap of 10, a fixed child of 50 leaves 200; growers of 1 and 3
            // get 50 and 150.
            var height = child.Grow > 0 ? spare * child.Grow / shares : heights[i];
            child.Arrange(new Rect(area.Position with { Y = y }, area.Size with { Y = height }));
            y += height + Gap;
        }
    }
}
