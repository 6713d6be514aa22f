namespace CornerCup.Engine.Audio;

/// <summary>One playing of a clip. The game's thread writes it and the mixdown's thread only reads it.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool loops)
{
    public volatile float Left;
    public volatile float Right;
    public volatile float Pitch = 1;
    public volatile bool IsStopped;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public float Volume => volume;

    public bool Loops => loops;

    /// <summary>Seconds into the clip, by the game's frames.</summary>
    public float Time { get; set; }

    public bool IsOver => IsStopped || (!loops && Time >= clip.Seconds);
}
