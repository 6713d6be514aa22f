using System.Text;

namespace CornerCup.Engine.Text;

/// <summary>Which letters are meant as pictures in colour rather than as signs in the ink of the text.</summary>
internal static class Emoji
{
    private const int TextStyle = 0xFE0E;
    private const int PictureStyle = 0xFE0F;
    private const int Keycap = 0x20E3;

    /// <summary>The signs below the pictographs' own planes that are drawn as pictures unless asked otherwise.</summary>
    private const string PicturesByDefault =
        "⌚⌛⏩⏪⏫⏬⏰⏳◽◾☔☕♈♉♊♋♌♍♎♏♐♑♒♓♿⚓⚡⚪⚫⚽⚾⛄⛅⛎⛔⛪⛲⛳⛵⛺⛽✅✊✋✨❌❎❓❔❕❗➕➖➗➰➿⬛⬜⭐⭕";

    public static bool IsPicture(string cluster)
    {
        foreach (var rune in cluster.EnumerateRunes())
        {
            if (rune.Value == TextStyle)
                return false;
            if (rune.Value is PictureStyle or Keycap || IsModifierOrFlagPart(rune.Value))
                return true;
        }

        var first = Rune.GetRuneAt(cluster, 0);
        return first.Value is >= 0x1F000 and <= 0x1FAFF || PicturesByDefault.Contains(first.ToString(), StringComparison.Ordinal);
    }

    /// <summary>Skin tones, the letters that pair into a flag, and the tags that spell a region's flag.</summary>
    private static bool IsModifierOrFlagPart(int value) =>
        value is (>= 0x1F3FB and <= 0x1F3FF) or (>= 0x1F1E6 and <= 0x1F1FF) or (>= 0xE0020 and <= 0xE007F);
}
