using CornerCup.Engine.Audio;
using CornerCup.Game.Data;

namespace CornerCup.Content.Catalogue;

/// <summary>Wordless babble, with a melody for each mood, so that it suits every language.</summary>
public static class Voices
{
    /// <summary>From the deepest voice to the highest.</summary>
    public static readonly CustomerVoicePack[] Customers =
        [.. ((string[])["bass", "tenor", "alto", "mezzo", "soprano"]).Select(Pack)];

    public static readonly SoundClip[] CashierHello = Lines("cashier", "hello");
    public static readonly SoundClip[] CashierThanks = Lines("cashier", "thanks");
    public static readonly SoundClip[] CashierFired = Lines("cashier", "fired");
    public static readonly SoundClip[] CashierEndOfDay = Lines("cashier", "goodbye");
    public static readonly SoundClip[] CashierFinishedQuota = Lines("cashier", "done");

    /// <summary>The pack for a voice from 0 (deep) to 1 (high).</summary>
    public static CustomerVoicePack At(float height) =>
        Customers[(int)MathF.Round(Math.Clamp(height, 0, 1) * (Customers.Length - 1))];

    private static CustomerVoicePack Pack(string voice) =>
        new(new(Lines(voice, "hello")), new(Lines(voice, "ouch")), new(Lines(voice, "wrong")), new(Lines(voice, "thanks")));

    private static SoundClip[] Lines(string voice, string mood) => Sounds.Takes($"voices/{voice}-{mood}", 2);
}
