namespace CornerCup.Engine.Ui;

/// <summary>A button on a screen canvas that shows one of several texts, and unfolds them all over everything else.</summary>
public sealed class Dropdown : Button
{
    private const int MostRows = 11;
    private const float Clearance = 12;

    private readonly Label caption;
    private Widget? unfolded;

    public Dropdown(Label caption, params IEnumerable<Widget> ornaments)
        : base([caption, .. ornaments])
    {
        this.caption = caption;
        Clicked += Unfold;
        Add(new FoldOnHiding(this));
    }

    /// <summary>The player picked another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Makes the row for an option's text, given whether it is the present one.</summary>
    public required Func<string, bool, Button> MakeRow { get; init; }

    /// <summary>Makes the panel that the rows lie on.</summary>
    public required Func<Widget> MakeSheet { get; init; }

    public float RowHeight { get; init; } = 56;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value { get; private set; }

    /// <summary>One row for each option while the list is unfolded, and none otherwise.</summary>
    public IReadOnlyList<Button> Rows { get; private set; } = [];

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        SetValueWithoutNotify(Value);
    }

    public void SetValueWithoutNotify(int index) => (Value, caption.Text) = (index, Options.ElementAtOrDefault(index) ?? "");

    public void Fold()
    {
        unfolded?.Destroy();
        (unfolded, Rows) = (null, []);
    }

    private void Unfold()
    {
        Fold();
        Rows = [.. Options.Select(RowFor)];
        var view = new ScrollView(new Column(Rows));
        var sheet = MakeSheet();
        sheet.Adopt(view);
        Place(sheet, (Math.Min(Rows.Count, MostRows) * RowHeight) + sheet.Padding.Size.Y);

        var outside = new Button(sheet);
        outside.Clicked += Fold;
        unfolded = Canvas!.Adopt(outside);
        view.Scrolled = (Value - (MostRows / 2)) * RowHeight;
    }

    /// <summary>Under the button, and moved up as far as the screen's lower edge demands.</summary>
    private void Place(Widget sheet, float height)
    {
        var top = Math.Min(Frame.End.Y + Clearance, Canvas!.Size.Y - Clearance - height);
        (sheet.Anchor, sheet.Margin) = (Anchor.TopLeft, new Edges(Frame.Position.X, top, 0, 0));
        (sheet.Width, sheet.Height, sheet.StopsPointer) = (Frame.Size.X, height, true);
    }

    private Button RowFor(string text, int index)
    {
        var row = MakeRow(text, index == Value);
        row.Height = RowHeight;
        row.Clicked += () => Pick(index);
        return row;
    }

    private void Pick(int index)
    {
        Fold();
        if (index == Value)
            return;

        SetValueWithoutNotify(index);
        Changed?.Invoke(index);
    }

    private sealed class FoldOnHiding(Dropdown dropdown) : Component
    {
        protected override void OnDisable() => dropdown.Fold();
    }
}
