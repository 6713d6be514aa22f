using CornerCup.Engine.Audio;

namespace CornerCup.Game.Settings;

/// <summary>Starts a looping sound a moment after its object is created.</summary>
public sealed class DelayAudioLoopStart : Component
{
    public required SoundSource AudioSource { get; init; }

    public float DelayBeforeStart { get; init; } = 1;

    protected override void OnCreate() => After(DelayBeforeStart, () =>
    {
        AudioSource.Play();
        AudioSource.PlaysOnStart = true;
    });
}
