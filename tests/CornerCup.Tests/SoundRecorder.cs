using CornerCup.Engine.Audio;

namespace CornerCup.Tests;

/// <summary>Hears what the speakers would play.</summary>
public sealed class SoundRecorder(GameRun run)
{
    private readonly Mixdown mixdown = run.World.Audio.Listen();

    public static Vector2 Level(Vector2[] samples) =>
        Vector2.SquareRoot(samples.Aggregate(Vector2.Zero, (sum, sample) => sum + (sample * sample)) / samples.Length);

    public Vector2[] Record(float seconds)
    {
        const int PerFrame = SoundClip.SampleRate / 60;
        var samples = new Vector2[(int)(seconds * 60) * PerFrame];
        for (var start = 0; start < samples.Length; start += PerFrame)
        {
            run.Tick();
            mixdown.Fill(samples.AsSpan(start, PerFrame));
        }

        return samples;
    }

    /// <summary>The level in each ear, once whatever was just changed has settled.</summary>
    public Vector2 Level(float seconds = 1)
    {
        Record(0.2f);
        return Level(Record(seconds));
    }
}
