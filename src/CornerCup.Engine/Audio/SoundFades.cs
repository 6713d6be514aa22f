/*
 * Each fade is a tween on the source's Volume, built by VolumeTo; FadeOut stops the source once
 * its tween is done.
 */
namespace CornerCup.Engine.Audio;

/// <summary>Starts and stops a source's own clip softly.</summary>
public static class SoundFades
{
    public static Tween FadeIn(this SoundSource source, float volume, float seconds)
    {
        // Silenced before it plays, so that the clip does not begin at the volume left from
        // before.
        source.Volume = 0;
        source.Play();
        return source.VolumeTo(volume, seconds);
    }

    public static Tween FadeOut(this SoundSource source, float seconds) => source.VolumeTo(0, seconds).Then(source.Stop);

    public static Tween VolumeTo(this SoundSource source, float volume, float seconds) =>
        Tween.Of(source, nameof(source.Volume), () => source.Volume, value => source.Volume = value, volume, seconds);
}
