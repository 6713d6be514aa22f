using NVorbis;

namespace CornerCup.Engine.Audio;

/// <summary>A recording in assets/audio, named without its extension.</summary>
public sealed class SoundClip(string name)
{
    private float? seconds;

    public string Name => name;

    public string Path => Assets.PathOf($"audio/{name}.ogg");

    public float Seconds => seconds ??= Measure();

    private float Measure()
    {
        using var reader = new VorbisReader(Path);
        return (float)reader.TotalTime.TotalSeconds;
    }
}
