/*
 * Checks the JSON tables of texts against the game's source code and against each other. The
 * English table is the yardstick: it must hold the terms found in the source, no more and no
 * fewer, and the other languages must match its terms and placeholders. Each character also needs
 * a font that can draw it.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using CornerCup.Engine.Text;
using CornerCup.Game.Settings;
using CornerCup.Tools;

namespace CornerCup.Tests.Game.Settings;

public sealed partial class StringTableTests
{
    /// <summary>
    /// Built from the enum, so a new language is tested as soon as it is added and fails until it
    /// has a table.
    /// </summary>
    public static TheoryData<Languages> EveryLanguage => [.. Enum.GetValues<Languages>()];

    [Fact]
    public void TheEnglishTableHoldsExactlyTheTermsThatTheGameUses()
    {
        // Finds terms by their text, so a term has to stand in the source as one whole literal.
        // One pieced together at run time would be reported as unused.
        var used = Directory.EnumerateFiles(Path.Combine(SourceTree.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Term().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();
        var listed = TableOf(Languages.English).Keys;

        AssertNone("Without a text", used.Except(listed));
        AssertNone("Unused", listed.Except(used));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ATableIsCompleteAndCanBeDrawn(Languages language)
    {
        var (english, table) = (TableOf(Languages.English), TableOf(language));
        AssertNone("Not translated", english.Keys.Except(table.Keys));
        AssertNone("Unknown", table.Keys.Except(english.Keys));
        AssertNone("Empty", table.Keys.Where(term => string.IsNullOrWhiteSpace(table[term])));
        // Compares sets, so a translation may reorder or repeat placeholders but not drop or add
        // one. The check for unknown terms has to come first, since looking one up in the English
        // table would throw.
        AssertNone("With other placeholders",
            table.Keys.Where(term => !PlaceholdersIn(table[term]).SetEquals(PlaceholdersIn(english[term]))));

        var style = new TextStyle(FontWeight.Medium, language.ToString());
        // Runes keep a character made of two UTF-16 units whole, and line breaks go because they
        // need no glyph.
        var characters = string.Concat(table.Values).ReplaceLineEndings("").EnumerateRunes().Distinct();
        AssertNone("Without a glyph", characters.Where(character => Fonts.For(character, style) is null));
    }

    private static void AssertNone<T>(string fault, IEnumerable<T> found) =>
        Assert.False(found.Any(), $"{fault}: {string.Join(", ", found)}");

    private static HashSet<string> PlaceholdersIn(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static Dictionary<string, string> TableOf(Languages language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Assets.PathOf($"strings/{language}.json")))!;

    /// <summary>
    /// Matches "MENU/Menu_PLAY" with its quotes and captures what is between them.
    /// </summary>
    [GeneratedRegex("\"([A-Z_ ]+/[A-Za-z]+_[^\"]+)\"")]
    private static partial Regex Term();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
