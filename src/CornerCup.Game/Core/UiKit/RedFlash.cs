using System.Runtime.CompilerServices;
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Core;

/// <summary>The game's one way of saying "not enough of this".</summary>
public static class RedFlash
{
    private static readonly ConditionalWeakTable<Widget, Tween> Flashes = [];

    /// <summary>To red and back. The tween is kept, so a flash during a flash still ends in the text's own colour.</summary>
    public static void FlashTextInRed(this Widget? text)
    {
        if (text is not null)
            Flashes.GetValue(text, static first => first.ColourTo(Rgba.Red, 0.25f).Looped(2, backAndForth: true)).Restart();
    }

    /// <summary>For a text whose own colour can change, even during the flash.</summary>
    public static void FlashTextInRed(this Widget text, Func<Rgba> ownColour) =>
        Tween.Progress(text, nameof(text.Colour), 0.25f, t => text.Colour = Rgba.Lerp(ownColour(), Rgba.Red, t))
            .Looped(2, backAndForth: true);
}
