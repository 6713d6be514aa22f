namespace CornerCup.Engine.Ui;

/// <summary>Children one below another.</summary>
public class Column(params IEnumerable<Widget> children) : Widget(children)
{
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
        var heights = Flow.ConvertAll(child => child.Grow > 0 ? 0 : child.Measure(area.Size.X).Y);
        var shares = Flow.Sum(child => child.Grow);
        var spare = Math.Max(0, area.Size.Y - heights.Sum() - (Gap * (Flow.Count - 1)));
        var y = area.Position.Y + (shares > 0 ? 0 : spare * Lean(Justify));
        foreach (var (index, child) in Flow.Index())
        {
            var height = child.Grow > 0 ? spare * child.Grow / shares : heights[index];
            child.Arrange(new Rect(area.Position with { Y = y }, area.Size with { Y = height }));
            y += height + Gap;
        }
    }
}
