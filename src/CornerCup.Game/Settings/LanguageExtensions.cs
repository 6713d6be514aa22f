using CornerCup.Engine.Text;

namespace CornerCup.Game.Settings;

public static class LanguageExtensions
{
    private static readonly string[] TraditionalChineseTags = ["HANT", "TW", "HK", "MO"];

    /// <summary>The game's language for a system tag such as "pt-BR"; English when it has none that fits.</summary>
    public static Languages LanguageFor(this StringTables strings, string locale)
    {
        var tags = locale.ToUpperInvariant().Split('-', '_', '.');
        var language = tags[0] switch
        {
            "PT" => Languages.Portuguese,
            "DE" => Languages.German,
            "ID" => Languages.Indonesian,
            "ZH" when !tags.Contains("HANS") && tags.Intersect(TraditionalChineseTags).Any() => Languages.ChineseTraditional,
            "ZH" => Languages.ChineseSimplified,
            "JA" => Languages.Japanese,
            "KO" => Languages.Korean,
            "FR" => Languages.French,
            "RU" => Languages.Russian,
            "ES" => Languages.Spanish,
            _ => Languages.English,
        };
        return strings.HasLanguage(language.ToString()) ? language : Languages.English;
    }

    /// <summary>The language whose table is in use.</summary>
    public static Languages CurrentLanguage(this StringTables strings) => Enum.Parse<Languages>(strings.Language);

    /// <summary>Chinese, Japanese and Korean put no blank between a word and its number.</summary>
    public static bool JoinsNumbersToWords(this Languages language) =>
        language is >= Languages.ChineseTraditional and <= Languages.Korean;
}
