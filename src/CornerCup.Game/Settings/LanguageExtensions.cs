using CornerCup.Engine.Text;

namespace CornerCup.Game.Settings;

public static class LanguageExtensions
{
    /// <summary>The language whose table is in use.</summary>
    public static Languages CurrentLanguage(this StringTables strings) => Enum.Parse<Languages>(strings.Language);

    /// <summary>Chinese, Japanese and Korean put no blank between a word and its number.</summary>
    public static bool JoinsNumbersToWords(this Languages language) => language is >= Languages.ChineseTraditional and <= Languages.Korean;
}
