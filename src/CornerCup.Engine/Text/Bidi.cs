using System.Globalization;
using System.Text;

namespace CornerCup.Engine.Text;

/// <summary>
/// The embedding levels of a paragraph of mixed directions: even runs are laid left to right, odd ones right to left.
/// This is the implicit part of the bidirectional algorithm, which is all that typed and translated texts need; explicit
/// embedding marks count as neutrals.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Arabic,
        EuropeanNumber,
        ArabicNumber,
        Mark,
    }

    /// <summary>One level for each UTF-16 unit of the text; null when the whole text runs left to right.</summary>
    public static byte[]? LevelsOf(string text)
    {
        var kinds = KindsOf(text);
        if (!kinds.Any(kind => kind is Kind.Right or Kind.Arabic))
            return null;

        var paragraph = ParagraphLevel(kinds);
        ResolveWeak(kinds, paragraph);
        ResolveNeutral(kinds, paragraph);
        return [.. kinds.Select(kind => LevelOf(kind, paragraph))];
    }

    /// <summary>Whether the text, taken as a whole, is read from the right: its first letter with a direction says so.</summary>
    public static bool IsRightToLeft(string text) => ParagraphLevel(KindsOf(text)) == 1;

    /// <summary>
    /// The visual order of pieces of a line, given in logical order with their levels: from the highest level down to the
    /// lowest odd one, every stretch at that level or above is reversed.
    /// </summary>
    public static void Reorder<T>(List<T> pieces, Func<T, byte> levelOf)
    {
        if (pieces.Count < 2)
            return;

        var (lowestOdd, highest) = LevelRange(pieces, levelOf);
        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var start = 0; start < pieces.Count; start++)
            {
                if (levelOf(pieces[start]) < level)
                    continue;

                var end = start;
                while (end + 1 < pieces.Count && levelOf(pieces[end + 1]) >= level)
                    end++;
                pieces.Reverse(start, end - start + 1);
                start = end;
            }
        }
    }

    /// <summary>In one pass and without allocating, as lines of mixed text are laid every frame.</summary>
    private static (byte LowestOdd, byte Highest) LevelRange<T>(List<T> pieces, Func<T, byte> levelOf)
    {
        var (lowestOdd, highest) = (byte.MaxValue, byte.MinValue);
        foreach (var piece in pieces)
        {
            var level = levelOf(piece);
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, level);
        }

        return (lowestOdd, highest);
    }

    private static byte ParagraphLevel(Kind[] kinds) =>
        (byte)(kinds.FirstOrDefault(kind => kind is Kind.Left or Kind.Right or Kind.Arabic) is Kind.Right or Kind.Arabic ? 1 : 0);

    private static Kind[] KindsOf(string text)
    {
        var kinds = new Kind[text.Length];
        for (var index = 0; index < text.Length;)
        {
            var rune = Rune.GetRuneAt(text, index);
            kinds.AsSpan(index, rune.Utf16SequenceLength).Fill(KindOf(rune));
            index += rune.Utf16SequenceLength;
        }

        return kinds;
    }

    private static Kind KindOf(Rune rune)
    {
        var value = rune.Value;
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return Kind.Mark;
        if (value is (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C)
            return Kind.ArabicNumber;
        if (category == UnicodeCategory.DecimalDigitNumber)
            return Kind.EuropeanNumber;
        if (IsArabicScript(value))
            return Rune.IsLetter(rune) || category == UnicodeCategory.Format ? Kind.Arabic : Kind.Neutral;
        if (IsRightToLeftScript(value))
            return Rune.IsLetter(rune) ? Kind.Right : Kind.Neutral;
        return Rune.IsLetter(rune) || category == UnicodeCategory.SpacingCombiningMark ? Kind.Left : Kind.Neutral;
    }

    private static bool IsArabicScript(int value) => value is (>= 0x0600 and <= 0x07BF) or (>= 0x0860 and <= 0x08FF)
        or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or (>= 0x1EE00 and <= 0x1EEFF);

    private static bool IsRightToLeftScript(int value) => value is (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F)
        or (>= 0xFB1D and <= 0xFB4F) or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EDFF);

    /// <summary>A mark takes its base's kind, a number after Arabic letters is an Arabic number, one after Latin is Latin.</summary>
    private static void ResolveWeak(Kind[] kinds, byte paragraph)
    {
        var (previous, strong) = (Kind.Neutral, paragraph == 0 ? Kind.Left : Kind.Right);
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
                kinds[i] = previous;
            if (kinds[i] is Kind.Left or Kind.Right or Kind.Arabic)
                strong = kinds[i];
            else if (kinds[i] == Kind.EuropeanNumber)
                kinds[i] = strong switch { Kind.Arabic => Kind.ArabicNumber, Kind.Left => Kind.Left, _ => Kind.EuropeanNumber };
            previous = kinds[i];
            if (kinds[i] == Kind.Arabic)
                kinds[i] = Kind.Right;
        }
    }

    /// <summary>Neutrals between two of one direction take it (numbers count as right to left); others the paragraph's.</summary>
    private static void ResolveNeutral(Kind[] kinds, byte paragraph)
    {
        var edge = paragraph == 0 ? Kind.Left : Kind.Right;
        for (var start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] != Kind.Neutral)
                continue;

            var end = start;
            while (end + 1 < kinds.Length && kinds[end + 1] == Kind.Neutral)
                end++;
            var before = start > 0 ? Direction(kinds[start - 1]) : edge;
            var after = end + 1 < kinds.Length ? Direction(kinds[end + 1]) : edge;
            kinds.AsSpan(start, end - start + 1).Fill(before == after ? before : edge);
            start = end;
        }
    }

    private static Kind Direction(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;

    private static byte LevelOf(Kind kind, byte paragraph) => (kind, paragraph) switch
    {
        (Kind.Left, 0) => 0,
        (Kind.Right, 0) => 1,
        (_, 0) => 2,
        (Kind.Right, _) => 1,
        _ => 2,
    };
}
