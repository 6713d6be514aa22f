using System.Globalization;
using System.Text;
using SkiaSharp;

namespace CornerCup.Engine.Text;

/// <summary>A stretch of text that no line may break. Widths are for a font of size 1.</summary>
internal sealed class Word
{
    private const float SpaceWidth = 0.27f;
    private const string NeverFirst = "、。，．！？：；）」』】》”ー…ゃゅょっャュョッァィゥェォ,.!?:;)%";
    private const string NeverLast = "（「『【《“($";

    /// <summary>Marks where a line may break inside a long compound of a language written without spaces.</summary>
    private const char BreakHere = '\u200B';

    private readonly List<(StringBuilder Text, SKTypeface Typeface, byte Level)> pending = [];

    /// <summary>In the order in which they are read, which is not always the order in which they are seen.</summary>
    public List<GlyphRun> Runs { get; } = [];

    public float Width { get; private set; }

    public float SpaceAfter { get; private set; }

    public bool EndsLine { get; private set; }

    /// <summary>The direction of the blank after the word, which decides its side when runs are laid right to left.</summary>
    public byte SpaceLevel { get; private set; }

    /// <summary>The levels come from <see cref="Bidi.LevelsOf"/>, and are null for text that is all left to right.</summary>
    public static List<Word> Split(string text, TextStyle style, byte[]? levels)
    {
        List<Word> words = text.Length > 0 ? [new Word()] : [];
        var (previous, isJapanese) = (default(Rune), style.Language == "Japanese");
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            var (letter, character) = (letters.GetTextElement(), Rune.GetRuneAt(text, letters.ElementIndex));
            var isBound = character.Value is ' ' or '\n' || (isJapanese && IsOnePhrase(previous, character));
            if (words[^1].EndsLine || (!isBound && MayBreakBetween(previous, character)))
                words.Add(new Word());
            words[^1].Append(letter, style, levels?[letters.ElementIndex] ?? 0);
            previous = letter.EnumerateRunes().Last();
        }

        words.ForEach(word => word.Shape(style.Language));
        return words;
    }

    private static bool MayBreakBetween(Rune before, Rune after) => after.Value != BreakHere
        && (before.Value is ' ' or '-' or BreakHere || MayBreakWithoutSpace(before, after));

    private static bool MayBreakWithoutSpace(Rune before, Rune after) =>
        (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after)) && before != default
        && !NeverFirst.Contains(after.ToString()) && !NeverLast.Contains(before.ToString());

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

    private void Shape(string language)
    {
        Runs.AddRange(pending.Select(run => new GlyphRun(run.Text.ToString(), run.Typeface, run.Level, language)));
        Width = Runs.Sum(run => run.Width);
        pending.Clear();
    }

    private void Append(string letter, TextStyle style, byte level)
    {
        if (letter[^1] == '\n')
            EndsLine = true;
        else if (letter == " ")
            (SpaceAfter, SpaceLevel) = (SpaceAfter + SpaceWidth, SpaceAfter == 0 ? level : SpaceLevel);
        else if (letter[0] != BreakHere)
            AppendLetter(letter, Fonts.For(letter, style), level);
    }

    private void AppendLetter(string letter, SKTypeface typeface, byte level)
    {
        if (pending.Count > 0 && pending[^1].Typeface == typeface && pending[^1].Level == level)
            pending[^1].Text.Append(letter);
        else
            pending.Add((new StringBuilder(letter), typeface, level));
    }
}
