namespace CornerCup.Engine.Audio;

/// <summary>
/// What is sounding, and how loud in each ear. It goes by the frames' real time, so the game plays the same with a
/// <see cref="Mixdown"/> listening or without.
/// </summary>
public sealed class AudioSystem(Stage stage)
{
    /// <summary>Even a sound right beside the head reaches the other ear.</summary>
    private const float WidestPan = 0.7f;

    private readonly List<Voice> voices = [];
    private Mixdown? mixdown;
    private int announced;

    public Mixer Mixer { get; } = new();

    public IEnumerable<SoundClip> PlayingClips => voices.Where(voice => !voice.IsOver).Select(voice => voice.Clip);

    /// <summary>From now on, everything that starts can be heard through the result.</summary>
    public Mixdown Listen() => mixdown = new Mixdown();

    internal Voice? Start(SoundSource source, SoundClip? clip, float volume, bool loops)
    {
        if (clip is not { Seconds: > 0 } || source is not { Enabled: true, Object.IsActiveInScene: true })
            return null;

        voices.Add(new Voice(source, clip, volume, loops));
        return voices[^1];
    }

    internal void Stop(SoundSource source)
    {
        foreach (var voice in voices)
            voice.IsStopped |= voice.Source == source;
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }

        return false;
    }

    /// <summary>Ends the frame. New voices are handed on only now, when their sources' volumes and places are final.</summary>
    internal void Advance(float seconds)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            Balance(voice);
            if (i < announced)
                voice.Time += seconds * voice.Pitch;
            else if (!voice.IsStopped)
                mixdown?.Add(voice);
        }

        voices.RemoveAll(static voice => voice.IsOver);
        announced = voices.Count;
    }

    private void Balance(Voice voice)
    {
        var source = voice.Source;
        var (gain, pan) = (voice.Volume * Math.Clamp(source.Volume, 0, 1) * Mixer.GainOf(source.Group), 0f);
        if (source.IsSpatial && stage.Camera?.Object is { } head)
        {
            var offset = source.Object.Position - head.Position;
            gain *= Math.Min(1, source.FullVolumeDistance / offset.Length());
            pan = Vector3.Dot(offset, head.Right) / Math.Max(offset.Length(), 0.5f) * WidestPan;
        }

        (voice.Left, voice.Right, voice.Pitch) =
            (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan), Math.Clamp(source.Pitch, 0.1f, 3));
    }
}
