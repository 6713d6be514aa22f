using CornerCup.Engine.Audio;

namespace CornerCup.Game.Player;

/// <summary>Fades some music in, the first time the player comes by.</summary>
public sealed class TriggerEndMusic : PlayerZone
{
    public required SoundSource AudioSource_EndMusic { get; init; }

    protected override void OnPlayerEnter()
    {
        var music = AudioSource_EndMusic;
        TriggerCollider.Enabled = false;
        music.Volume = 0;
        music.Play();
        music.FadeTo(0.6f, 3);
    }
}
