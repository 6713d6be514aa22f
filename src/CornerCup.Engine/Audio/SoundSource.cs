namespace CornerCup.Engine.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it. It falls silent when it is deactivated.</summary>
public sealed class SoundSource : Component
{
    private Voice? own;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Starts its clip whenever it is activated.</summary>
    public bool PlaysOnStart { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public SoundGroup Group { get; set; }

    /// <summary>Heard from where its object stands.</summary>
    public bool IsSpatial { get; init; }

    /// <summary>A spatial source is at its full volume up to this distance, and half as loud at twice that.</summary>
    public float FullVolumeDistance { get; init; } = 2;

    /// <summary>A one-shot counts as playing too.</summary>
    public bool IsPlaying => World.Audio.IsPlaying(this);

    /// <summary>How many seconds of its own clip it has played.</summary>
    public float Time => own is { IsOver: false } ? own.Time % own.Clip.Seconds : 0;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        own?.IsStopped = true;
        own = World.Audio.Start(this, Clip, 1, Loops);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => World.Audio.Start(this, clip, volume, loops: false);

    public void Stop() => World.Audio.Stop(this);

    public Tween FadeTo(float volume, float seconds) =>
        Tween.Of(this, nameof(Volume), () => Volume, value => Volume = value, volume, seconds);

    protected override void OnEnable()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();
}
