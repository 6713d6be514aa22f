namespace CornerCup.Engine.Ui;

/// <summary>Children side by side. When they do not fit, those without a set width give way.</summary>
public class Row(params IEnumerable<Widget> children) : Widget(children)
{
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Relayout(ref field, value); } = Align.Start;

    private float Gaps => Gap * Math.Max(0, Flow.Count - 1);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = new Vector2(Gaps, 0);
        foreach (var (child, width) in Flow.Zip(ShareOut(availableWidth)))
        {
            var wanted = child.Measure(width);
            size = new Vector2(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var widths = ShareOut(area.Size.X);
        var x = area.Position.X + (Math.Max(0, area.Size.X - widths.Sum() - Gaps) * Lean(Justify));
        foreach (var (child, width) in Flow.Zip(widths))
        {
            child.Arrange(new Rect(area.Position with { X = x }, area.Size with { X = width }));
            x += width + Gap;
        }
    }

    private List<float> ShareOut(float total)
    {
        var widths = Flow.ConvertAll(child => child.Grow > 0 ? child.MinWidth : child.Measure(total).X);
        var spare = total - Gaps - widths.Sum();
        var weights = Flow.Zip(widths, (child, width) => spare >= 0 ? child.Grow : child.Width is null ? width : 0).ToList();
        var allWeights = weights.Sum();
        for (var i = 0; i < widths.Count && allWeights > 0; i++)
            widths[i] = Math.Max(0, widths[i] + (spare * weights[i] / allWeights));
        return widths;
    }
}
