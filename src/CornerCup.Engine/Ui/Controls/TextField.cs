using System.Globalization;
using CornerCup.Engine.Input;
using CornerCup.Engine.Text;

namespace CornerCup.Engine.Ui;

/// <summary>One line of text that the player can type in. It keeps the focus until it is hidden.</summary>
public sealed class TextField : Widget
{
    /// <summary>No letter of any script needs more; a longer cluster is only a heap of accents.</summary>
    private const int LongestLetter = 16;

    private readonly Label label;
    private readonly List<string> letters = [];
    private bool showsCaret;
    private int caret;

    public TextField(Label label)
        : base(label)
    {
        (this.label, StopsPointer) = (label, true);
        Add(new Typist(this));
    }

    public event Action? Changed;

    public event Action? Submitted;

    /// <summary>In letters as a reader counts them, however many code points each takes.</summary>
    public required int MaxLength { get; init; }

    public bool HasFocus { get; private set => World.Input.WantsText = field = value; }

    public string Text
    {
        get => label.Text;
        set
        {
            letters.Clear();
            caret = 0;
            Insert(value);
        }
    }

    /// <summary>Not while another window lies over it.</summary>
    private bool IsListening => HasFocus && PixelAt(new Vector2(0.5f)) is { } middle && World.Ui.WidgetAt(middle) == this;

    public void Focus() => (HasFocus, caret) = (true, letters.Count);

    protected internal override void OnPress(Contact contact)
    {
        Focus();
        caret = Enumerable.Range(0, letters.Count + 1)
            .MinBy(place => Math.Abs(Padding.Left + WidthOf(place) - contact.Position.X));
    }

    protected override int BorrowedLook => HashCode.Combine(caret, showsCaret, label.Text, label.Frame, label.Colour);

    protected override void Paint(Brush brush)
    {
        base.Paint(brush);
        var size = new Vector2(3, label.FontSize * 1.1f);
        if (showsCaret)
            brush.Fill(new Rect(new Vector2(label.Frame.Position.X + WidthOf(caret), Frame.Centre.Y - (size.Y / 2)), size), 1,
                label.Colour);
    }

    // Measuring leaves out spaces at the end, so a mark is put after them and its own width taken off again. Text that is
    // read from the right grows leftwards from the right end of the whole.
    private float WidthOf(int letterCount)
    {
        float Measure(string text) =>
            new TextBlock(text, new TextStyle(label.Weight, World.Strings.Language))
                .Measure(label.FittedSize, float.PositiveInfinity).X;
        var read = Measure(string.Concat(letters.Take(letterCount)) + "|") - Measure("|");
        return Bidi.IsRightToLeft(label.Text) ? label.TextWidth - read : read;
    }

    private void Insert(string typed)
    {
        var printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        var (before, after) = (new StringInfo(string.Concat(letters.Take(caret)) + printable), letters[caret..]);
        caret = Math.Min(before.LengthInTextElements, MaxLength - after.Count);
        letters.Clear();
        letters.AddRange(Enumerable.Range(0, caret).Select(index => before.SubstringByTextElements(index, 1))
            .Where(each => each.Length <= LongestLetter));
        caret = letters.Count;
        letters.AddRange(after);
        label.Text = string.Concat(letters);
    }

    private void OnText(string typed)
    {
        if (!IsListening)
            return;

        Insert(typed);
        Changed?.Invoke();
    }

    private void OnKey(Key key)
    {
        if (!IsListening)
            return;

        caret = Math.Clamp(
            key switch { Key.Left => caret - 1, Key.Right => caret + 1, Key.Home => 0, Key.End => letters.Count, _ => caret }, 0,
                letters.Count);
        Repaint(ref showsCaret, false);
        if (key is Key.Enter or Key.KeypadEnter)
            Submitted?.Invoke();
        else if (key == Key.Backspace && caret > 0)
            Remove(--caret);
        else if (key == Key.Delete && caret < letters.Count)
            Remove(caret);
    }

    private void Remove(int index)
    {
        letters.RemoveAt(index);
        OnText("");
    }

    private sealed class Typist(TextField box) : Component, IUpdate
    {
        public void Update() => box.Repaint(ref box.showsCaret, box.HasFocus && World.Time.UnscaledNow % 1 < 0.6);

        protected override void OnEnable()
        {
            World.Input.TextTyped += box.OnText;
            World.Input.KeyTyped += box.OnKey;
        }

        protected override void OnDisable()
        {
            World.Input.TextTyped -= box.OnText;
            World.Input.KeyTyped -= box.OnKey;
            box.HasFocus = false;
        }
    }
}
