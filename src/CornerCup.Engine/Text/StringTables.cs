using System.Text.Json;

namespace CornerCup.Engine.Text;

/// <summary>The game's sentences: one flat JSON table of term to text for each language.</summary>
public sealed class StringTables(string directory, Action repaintLabels)
{
    public const string DefaultLanguage = "English";

    private readonly Dictionary<string, Dictionary<string, string>> tables = [];

    public Signal LanguageChanged { get; } = new();

    public string Language { get; private set; } = DefaultLanguage;

    /// <summary>Every term, in the default table's order.</summary>
    public IEnumerable<string> Terms => TableOf(DefaultLanguage).Keys;

    public bool HasLanguage(string language) => File.Exists(PathOf(language));

    /// <summary>
    /// A language without a table leaves the present one in place. Each application is announced, the same language's
    /// too, so that whoever listens writes out its texts afresh.
    /// </summary>
    public void SetLanguage(string language)
    {
        if (!HasLanguage(language))
            return;

        if (language != Language)
        {
            Language = language;
            repaintLabels();
        }

        LanguageChanged.Raise();
    }

    /// <summary>The term's text, in the default language when this one lacks it, and the term itself when all do.</summary>
    public string Translate(string term) => TranslateInto(Language, term);

    public string TranslateInto(string language, string term)
    {
        if (TableOf(language).TryGetValue(term, out var text) || TableOf(DefaultLanguage).TryGetValue(term, out text))
            return text;

        if (term.Contains('/'))
            Log.Error($"The term \"{term}\" has no text.");
        return term;
    }

    private string PathOf(string language) => Path.Combine(directory, language + ".json");

    private Dictionary<string, string> TableOf(string language)
    {
        if (tables.TryGetValue(language, out var table))
            return table;

        using var document = JsonDocument.Parse(File.ReadAllBytes(PathOf(language)));
        table = tables[language] = [];
        foreach (var entry in document.RootElement.EnumerateObject())
            table[entry.Name] = entry.Value.GetString() ?? "";
        return table;
    }
}
