using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Screens;

/// <summary>
/// Keeps a word and the number after it a blank apart, or together in the languages that write them so, and follows a
/// change of language.
/// </summary>
internal sealed class NumberSpacing(Row pair, float blank) : Component
{
    protected override void OnCreate()
    {
        Follow();
        World.Strings.LanguageChanged.Subscribe(this, Follow);
    }

    private void Follow() => pair.Gap = World.Strings.CurrentLanguage().JoinsNumbersToWords() ? 0 : blank;
}
