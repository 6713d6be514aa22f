namespace CornerCup.Engine.Ui;

/// <summary>Children side by side. When they do not fit, those without a set width give way.</summary>
public class Row(params IEnumerable<Widget> children) : Widget(children)
{
    /// <summary>Reused, since a layout may run in every frame of an animation.</summary>
    private readonly List<float> widths = [];

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Relayout(ref field, value); } = Align.Start;

    private float Gaps => Gap * Math.Max(0, Flow.Count - 1);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = new Vector2(Gaps, 0);
        ShareOut(availableWidth);
        for (var i = 0; i < Flow.Count; i++)
        {
            var wanted = Flow[i].Measure(widths[i]);
            size = new Vector2(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var x = area.Position.X + (Math.Max(0, area.Size.X - ShareOut(area.Size.X) - Gaps) * Lean(Justify));
        for (var i = 0; i < Flow.Count; i++)
        {
            Flow[i].Arrange(new Rect(area.Position with { X = x }, area.Size with { X = widths[i] }));
            x += widths[i] + Gap;
        }
    }

    /// <summary>Fills <see cref="widths"/> and returns their sum.</summary>
    private float ShareOut(float total)
    {
        widths.Clear();
        var wanted = 0f;
        foreach (var child in Flow)
        {
            widths.Add(child.Grow > 0 ? child.MinWidth : child.Measure(total).X);
            wanted += widths[^1];
        }

        var spare = total - Gaps - wanted;
        var allWeights = 0f;
        for (var i = 0; i < widths.Count; i++)
            allWeights += WeightOf(Flow[i], widths[i], spare);
        if (allWeights <= 0)
            return wanted;

        var sum = 0f;
        for (var i = 0; i < widths.Count; i++)
        {
            widths[i] = Math.Max(0, widths[i] + (spare * WeightOf(Flow[i], widths[i], spare) / allWeights));
            sum += widths[i];
        }

        return sum;
    }

    private static float WeightOf(Widget child, float width, float spare) =>
        spare >= 0 ? child.Grow : child.Width is null ? width : 0;
}
