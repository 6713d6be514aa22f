using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Engine.Text;

/// <summary>A text shaped and measured once, which can then be wrapped, fitted and drawn at any size.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.28f;
    private const float BaselineBelowMiddle = 0.364f;
    private const float Slack = 0.05f;
    private const float SmallestSize = 4;

    private readonly List<Word> words;
    private readonly bool isMixed;

    /// <summary>The runs and blanks of the line being drawn, in the order in which they are seen, reused from line to line.</summary>
    private readonly List<(GlyphRun? Run, float Width, byte Level)> seen = [];

    public TextBlock(string text, TextStyle style)
    {
        (Text, Style) = (text, style);
        var levels = Bidi.LevelsOf(text);
        (words, isMixed) = (Word.Split(text, style, levels), levels is not null);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    public Vector2 Measure(float size, float wrapWidth)
    {
        var extent = Vector2.Zero;
        for (var first = 0; first < words.Count;)
        {
            (first, var width) = NextLine(first, (wrapWidth + Slack) / size);
            extent = new Vector2(Math.Max(extent.X, width), extent.Y + LineHeight);
        }

        return extent * size;
    }

    public float LargestSizeWithin(Vector2 room, float size, bool wraps)
    {
        var width = wraps ? room.X : float.PositiveInfinity;
        while (size > SmallestSize && !Vector2.LessThanOrEqualAll(Measure(size, width), room + new Vector2(Slack)))
            size *= 0.96f;
        return size;
    }

    /// <summary>
    /// Draws in the vertical middle of the area. The lean is 0 for flush left, 0.5 for centred, 1 for flush right.
    /// </summary>
    public void Draw(SKCanvas surface, SKPaint paint, Rect area, float size, bool wraps, float lean)
    {
        var wrapWidth = wraps ? area.Size.X : float.PositiveInfinity;
        var baseline = area.Centre.Y - (Measure(size, wrapWidth).Y / 2) + (((LineHeight / 2) + BaselineBelowMiddle) * size);
        var limit = (wrapWidth + Slack) / size;
        if (wraps && lean == 0.5f)
            limit = Balanced(limit);
        for (var first = 0; first < words.Count; baseline += LineHeight * size)
        {
            var (end, width) = NextLine(first, limit);
            var x = area.Position.X + ((area.Size.X - (width * size)) * lean);
            if (isMixed)
                DrawMixed(surface, paint, first, end, x, baseline, size);
            else
                DrawInOrder(surface, paint, first, end, x, baseline, size);
            first = end;
        }
    }

    /// <summary>
    /// The narrowest limit that wraps into as many lines as the given one does, so that centred text is not left
    /// with one word alone on its last line.
    /// </summary>
    public float Balanced(float limit)
    {
        var lines = LineCount(limit);
        if (lines < 2)
            return limit;

        var (narrow, wide) = (0f, limit);
        for (var step = 0; step < 16; step++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = LineCount(middle) > lines ? (middle, wide) : (narrow, middle);
        }

        return wide;
    }

    private void DrawInOrder(SKCanvas surface, SKPaint paint, int first, int end, float x, float baseline, float size)
    {
        for (var index = first; index < end; index++)
        {
            foreach (var run in words[index].Runs)
            {
                run.Draw(surface, paint, x, baseline, size);
                x += run.Width * size;
            }

            x += words[index].SpaceAfter * size;
        }
    }

    private void DrawMixed(SKCanvas surface, SKPaint paint, int first, int end, float x, float baseline, float size)
    {
        seen.Clear();
        for (var index = first; index < end; index++)
        {
            foreach (var run in words[index].Runs)
                seen.Add((run, run.Width, run.Level));
            if (index < end - 1)
                seen.Add((null, words[index].SpaceAfter, words[index].SpaceLevel));
        }

        Bidi.Reorder(seen, static piece => piece.Level);
        foreach (var (run, width, _) in seen)
        {
            run?.Draw(surface, paint, x, baseline, size);
            x += width * size;
        }
    }

    private int LineCount(float limit)
    {
        var lines = 0;
        for (var first = 0; first < words.Count; lines++)
            first = NextLine(first, limit).End;
        return lines;
    }

    /// <summary>Where the line that starts at a word ends, and its width at size 1.</summary>
    private (int End, float Width) NextLine(int first, float limit)
    {
        var (end, width) = (first + 1, words[first].Width);
        for (; end < words.Count && !words[end - 1].EndsLine; end++)
        {
            var longer = width + words[end - 1].SpaceAfter + words[end].Width;
            if (longer > limit)
                break;
            width = longer;
        }

        return (end, width);
    }
}
