using CornerCup.Engine.Text;

namespace CornerCup.Engine.Ui;

/// <summary>Text that wraps if it may, and then shrinks until it fits its frame.</summary>
public sealed class Label : Widget
{
    private string plainText = "";
    private string? term;
    private TextBlock? block;

    public Label() => Colour = Rgba.Black;

    /// <summary>What is shown. Setting it replaces the <see cref="Term"/>.</summary>
    public string Text
    {
        get => term is null ? plainText : World.Strings.Translate(term);
        set
        {
            Term = null;
            Relayout(ref plainText, value);
        }
    }

    /// <summary>Shows this term's translation, and follows a change of language by itself.</summary>
    public string? Term { get => term; set => Relayout(ref term, value); }

    public float FontSize { get; set => Relayout(ref field, value); } = 32;

    public FontWeight Weight { get; set => Relayout(ref field, value); }

    public Align TextAlign { get; set => Repaint(ref field, value); } = Align.Start;

    public bool Wraps { get; set => Relayout(ref field, value); }

    /// <summary>A soft halo that keeps the text readable over the scene.</summary>
    public Rgba Halo { get; set => Repaint(ref field, value); }

    /// <summary>The size at which the text is really drawn in its present frame.</summary>
    public float FittedSize => Block.LargestSizeWithin(Frame.Inset(Padding).Size, FontSize, Wraps);

    /// <summary>The width of the text as drawn, for placing a caret after it.</summary>
    public float TextWidth => Block.Measure(FittedSize, Wraps ? Frame.Inset(Padding).Size.X : float.PositiveInfinity).X;

    protected override float Overhang => FontSize / 2;

    protected override int BorrowedLook => Block.GetHashCode();

    private TextBlock Block
    {
        get
        {
            var (text, style) = (Text, new TextStyle(Weight, World.Strings.Language));
            return block = block?.Text == text && block.Style == style ? block : new TextBlock(text, style);
        }
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Block.Measure(FontSize, Wraps ? availableWidth : float.PositiveInfinity);

    protected override void Paint(Brush brush)
    {
        var (area, size) = (Frame.Inset(Padding), FittedSize);
        if (Halo.A > 0)
            Block.Draw(brush.Surface, brush.PenOf(Halo, size / 6), area, size, Wraps, Lean(TextAlign));
        Block.Draw(brush.Surface, brush.PaintOf(Colour), area, size, Wraps, Lean(TextAlign));
    }
}
