using NVorbis;

namespace CornerCup.Engine.Audio;

/// <summary>
/// The mixdown's place in one voice. Long clips are decoded as they play; short ones too until a whole copy is kept.
/// </summary>
internal sealed class Playhead(Voice voice) : IDisposable
{
    private const float LongestKept = 3;
    private const float Inaudible = 1e-4f;

    /// <summary>Changes of loudness, a stop among them, are spread over some milliseconds so that they do not click.</summary>
    private const float Glide = 1f / (0.004f * SoundClip.SampleRate);

    private VorbisReader? stream;
    private float[] block = [];
    private int channels;
    private int blockLength;
    private int position;
    private bool hasEnded;
    private Vector2 gain = new(voice.Left, voice.Right);
    private (Vector2 Before, Vector2 After) around;
    private float between;

    /// <summary>Adds the voice to some samples, and says whether there is more of it.</summary>
    public bool AddTo(Span<Vector2> samples)
    {
        var (isStopped, pitch) = (voice.IsStopped, voice.Pitch);
        var goal = isStopped ? Vector2.Zero : new Vector2(voice.Left, voice.Right);
        foreach (ref var sample in samples)
        {
            for (between += pitch; between >= 1; between--)
                around = (around.After, Next());
            gain += (goal - gain) * Glide;
            sample += Vector2.Lerp(around.Before, around.After, between) * gain;
        }

        if (Vector2.Distance(gain, goal) < Inaudible)
            gain = goal;
        return !hasEnded && !(isStopped && gain == Vector2.Zero);
    }

    public void Dispose() => stream?.Dispose();

    public override string ToString() => $"The sound \"{voice.Clip}\"";

    private Vector2 Next()
    {
        if (hasEnded || (position == blockLength && (hasEnded = !Refill())))
            return Vector2.Zero;

        position += channels;
        return new Vector2(block[position - channels], block[position - 1]);
    }

    private bool Refill()
    {
        (position, blockLength) = (0, stream?.ReadSamples(block, 0, block.Length) ?? 0);
        if (blockLength == 0 && (channels == 0 || voice.Loops))
            Rewind();
        return blockLength > 0;
    }

    private void Rewind()
    {
        stream?.Dispose();
        if (voice.Clip.Seconds <= LongestKept && voice.Clip.Decoded is { Channels: > 0 } whole)
        {
            (stream, block, channels, blockLength) = (null, whole.Samples, whole.Channels, whole.Samples.Length);
            return;
        }

        stream = new VorbisReader(voice.Clip.Path);
        (block, channels) = (new float[2048], stream.Channels);
        blockLength = stream.ReadSamples(block, 0, block.Length);
    }
}
