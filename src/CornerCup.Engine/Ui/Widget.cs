namespace CornerCup.Engine.Ui;

/// <summary>
/// A piece of interface. It is a scene object, so it can be switched, scaled, pooled and given components. A plain
/// widget lays its children over one another, each by its own <see cref="Anchor"/>. Sizes are in canvas units.
/// </summary>
public partial class Widget : SceneObject
{
    public Widget(params IEnumerable<Widget> children)
    {
        foreach (var child in children)
            Adopt(child);
    }

    /// <summary>Left unset, the widget is as wide as its contents or its anchor make it.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public float MinWidth { get; set => Relayout(ref field, value); }

    public float MinHeight { get; set => Relayout(ref field, value); }

    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or column: this widget's share of the space that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    public Anchor Anchor { get; set => Relayout(ref field, value); }

    public Edges Margin { get; set => Relayout(ref field, value); }

    public Edges Padding { get; set => Relayout(ref field, value); }

    /// <summary>Floats over its parent, placed by its anchor, and takes no room in the parent's layout.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The area that the last layout gave it, before offset and scale.</summary>
    public Rect Frame { get; private set; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>The size this widget has in an up-to-date layout.</summary>
    public Vector2 LaidOutSize
    {
        get
        {
            Canvas?.LayOut();
            return Frame.Size;
        }
    }

    /// <summary>The active children that take part in the layout. Reused between calls.</summary>
    protected List<Widget> Flow { get; } = [];

    /// <summary>The size it would like, margins included, when it may be at most this wide.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        CollectFlow();
        var width = Math.Min(Width ?? MaxWidth, availableWidth - Margin.Size.X);
        var wanted =
            Width is null || Height is null ? MeasureContent(Math.Max(0, width - Padding.Size.X)) + Padding.Size : default;
        return new Vector2(Width ?? Math.Min(Math.Max(wanted.X, MinWidth), width), Height ?? Math.Max(wanted.Y, MinHeight))
            + Margin.Size;
    }

    internal void Arrange(Rect slot)
    {
        var room = slot.Inset(Margin);
        var wanted = Measure(slot.Size.X) - Margin.Size;
        var size = new Vector2(
            Width ?? (Anchor.X == Align.Stretch ? Math.Min(room.Size.X, MaxWidth) : wanted.X),
            Height ?? (Anchor.Y == Align.Stretch ? room.Size.Y : Math.Min(wanted.Y, room.Size.Y)));
        Frame = new Rect(room.Position + ((room.Size - size) * new Vector2(Lean(Anchor.X), Lean(Anchor.Y))), size);
        ArrangeContent(Frame.Inset(Padding));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Floats: true } floating)
                floating.Arrange(Frame);
        }
    }

    /// <summary>How much of the spare room goes before a thing.</summary>
    protected static float Lean(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(availableWidth));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Flow)
            child.Arrange(area);
    }

    protected override void OnArrangementChanged() => (Parent as Widget)?.Canvas?.Invalidate(layout: true);

    /// <summary>Stores a value that moves or resizes things.</summary>
    protected void Relayout<T>(ref T stored, T value) => Store(ref stored, value, layout: true);

    /// <summary>Stores a value that only changes how things look.</summary>
    protected void Repaint<T>(ref T stored, T value) => Store(ref stored, value, layout: false);

    private void Store<T>(ref T stored, T value, bool layout)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        revision++;
        if (IsActiveInScene)
            Canvas?.Invalidate(layout);
    }

    private void CollectFlow()
    {
        Flow.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Floats: false } child)
                Flow.Add(child);
        }
    }
}
