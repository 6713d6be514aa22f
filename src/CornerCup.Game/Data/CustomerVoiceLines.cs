using CornerCup.Engine.Audio;

namespace CornerCup.Game.Data;

/// <summary>Several ways of saying the same thing.</summary>
public sealed record CustomerVoiceLines(IReadOnlyList<SoundClip> VoicesLines)
{
    public SoundClip? Pick() => Rng.PickIfAny(VoicesLines);
}
