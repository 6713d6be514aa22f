using System.Collections.Concurrent;

namespace CornerCup.Engine.Audio;

/// <summary>Turns the playing voices into stereo samples. It may run on a thread of its own.</summary>
public sealed class Mixdown
{
    private const float Ceiling = 0.9f;
    private const float RecoveryPerSample = 4f / SoundClip.SampleRate;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Playhead> playing = [];
    private float headroom = 1;

    /// <summary>Fills a buffer with the next samples, left in X and right in Y.</summary>
    public void Fill(Span<Vector2> samples)
    {
        samples.Clear();
        while (arrivals.TryDequeue(out var voice))
            playing.Add(new Playhead(voice));
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (Play(playing[i], samples))
                continue;

            playing[i].Dispose();
            playing.RemoveAt(i);
        }

        Limit(samples);
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    private static bool Play(Playhead playhead, Span<Vector2> samples)
    {
        try
        {
            return playhead.AddTo(samples);
        }
        catch (Exception fault)
        {
            Log.Fault(playhead, fault);
            return false;
        }
    }

    // The whole mix ducks at once under a peak and comes back slowly, which is heard far less than clipping.
    private void Limit(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            headroom = Math.Min(Math.Min(1, headroom + RecoveryPerSample), Ceiling / peak);
            sample *= headroom;
        }
    }
}
