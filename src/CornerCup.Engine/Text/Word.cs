using System.Text;
using SkiaSharp;

namespace CornerCup.Engine.Text;

/// <summary>A stretch of text that no line may break. Widths are for a font of size 1.</summary>
internal sealed class Word
{
    private const float MeasuringSize = 100;
    private const float SpaceWidth = 0.27f;
    private const string NeverFirst = "、。，．！？：；）」』】》”ー…ゃゅょっャュョッァィゥェォ,.!?:;)%";
    private const string NeverLast = "（「『【《“($";

    private readonly List<(string Text, SKTypeface Typeface, float Width)> runs = [];
    private readonly List<SKTextBlob> shaped = [];
    private float shapedSize;

    public float Width { get; private set; }

    public float SpaceAfter { get; private set; }

    public bool EndsLine { get; private set; }

    public static List<Word> Split(string text, TextStyle style)
    {
        List<Word> words = text.Length > 0 ? [new Word()] : [];
        var (previous, isJapanese) = (default(Rune), style.Language == "Japanese");
        foreach (var character in text.EnumerateRunes())
        {
            var isBound = character.Value is ' ' or '\n' || (isJapanese && IsOnePhrase(previous, character));
            if (words[^1].EndsLine || (!isBound && MayBreakBetween(previous, character)))
                words.Add(new Word());
            words[^1].Append(character, style);
            previous = character;
        }

        return words;
    }

    /// <summary>Returns how far the next word starts from this one.</summary>
    public float Draw(SKCanvas surface, SKPaint paint, float x, float baseline, float size)
    {
        if (size != shapedSize)
            Shape(size);
        foreach (var glyphs in shaped)
            surface.DrawText(glyphs, x, baseline, paint);
        return (Width + SpaceAfter) * size;
    }

    private static bool MayBreakBetween(Rune before, Rune after) => before.Value is ' ' or '-'
        || ((IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after)) && before != default
            && !NeverFirst.Contains(after.ToString()) && !NeverLast.Contains(before.ToString()));

    /// <summary>A Japanese word is a run of kanji or of katakana, and the hiragana after it are its ending.</summary>
    private static bool IsOnePhrase(Rune before, Rune after) =>
        (IsHiragana(after) && Rune.IsLetterOrDigit(before))
        || (IsKatakana(before) && IsKatakana(after))
        || (IsKanji(before) && IsKanji(after));

    private static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x3096;

    private static bool IsKatakana(Rune character) => character.Value is (>= 0x30A1 and <= 0x30FA) or 'ー';

    private static bool IsKanji(Rune character) => character.Value is >= 0x4E00 and <= 0x9FFF;

    private static bool IsWrittenWithoutSpaces(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private void Shape(float size)
    {
        shaped.ForEach(static glyphs => glyphs.Dispose());
        shaped.Clear();
        shapedSize = size;
        var x = 0f;
        foreach (var run in runs)
        {
            using var font = Fonts.Sized(run.Typeface, size);
            if (SKTextBlob.Create(run.Text, font, new SKPoint(x, 0)) is { } glyphs)
                shaped.Add(glyphs);
            x += run.Width * size;
        }
    }

    private void Append(Rune character, TextStyle style)
    {
        if (character.Value == '\n')
            EndsLine = true;
        else if (character.Value == ' ')
            SpaceAfter += SpaceWidth;
        else
            AppendGlyph(character.ToString(), Fonts.For(character, style) ?? Fonts.Own(style.Weight));
    }

    private void AppendGlyph(string glyph, SKTypeface typeface)
    {
        using var font = Fonts.Sized(typeface, MeasuringSize);
        var width = font.MeasureText(glyph) / MeasuringSize;
        Width += width;
        if (runs.Count > 0 && runs[^1].Typeface == typeface)
            runs[^1] = (runs[^1].Text + glyph, typeface, runs[^1].Width + width);
        else
            runs.Add((glyph, typeface, width));
    }
}
