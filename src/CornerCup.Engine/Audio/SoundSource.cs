namespace CornerCup.Engine.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it. It falls silent when it is deactivated.</summary>
public sealed class SoundSource : Component
{
    private readonly List<(SoundClip Clip, float Volume, double End, bool IsOwn)> voices = [];

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Heard from where its object stands.</summary>
    public bool IsSpatial { get; init; }

    /// <summary>A one-shot counts as playing too.</summary>
    public bool IsPlaying
    {
        get
        {
            DropFinished();
            return voices.Count > 0;
        }
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        voices.RemoveAll(static voice => voice.IsOwn);
        Start(Clip, 1, isOwn: true);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, isOwn: false);

    public void Stop() => voices.Clear();

    protected override void OnDisable() => Stop();

    private void Start(SoundClip? clip, float volume, bool isOwn)
    {
        DropFinished();
        if (clip is not null && IsRunning)
            voices.Add((clip, volume, isOwn && Loops ? double.PositiveInfinity : World.Time.UnscaledNow + (clip.Seconds / Pitch), isOwn));
    }

    private void DropFinished() => voices.RemoveAll(static voice => voice.End <= World.Current.Time.UnscaledNow);
}
