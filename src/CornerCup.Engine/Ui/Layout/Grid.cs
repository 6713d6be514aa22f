namespace CornerCup.Engine.Ui;

/// <summary>Children in equal cells, filled row by row.</summary>
public class Grid(int columns, params IEnumerable<Widget> children) : Widget(children)
{
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>The rows share the grid's whole height, instead of each being as tall as the tallest child.</summary>
    public bool FillsHeight { get; set => Relayout(ref field, value); }

    private int Rows => (Flow.Count + columns - 1) / columns;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var cell = base.MeasureContent(Share(availableWidth, columns));
        return Vector2.Max(Vector2.Zero, ((cell + new Vector2(Gap)) * new Vector2(columns, Rows)) - new Vector2(Gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var width = Share(area.Size.X, columns);
        var cell = new Vector2(width, FillsHeight ? Share(area.Size.Y, Rows) : base.MeasureContent(width).Y);
        for (var index = 0; index < Flow.Count; index++)
            Flow[index].Arrange(
                new Rect(area.Position + ((cell + new Vector2(Gap)) * new Vector2(index % columns, index / columns)), cell));
    }

    private float Share(float length, int count) => (length - (Gap * (count - 1))) / count;
}
