using System.Buffers.Binary;
using NVorbis;

namespace CornerCup.Engine.Audio;

/// <summary>A recording in assets/audio, named without its extension. Only the mixdown ever decodes it.</summary>
public sealed class SoundClip(string name)
{
    /// <summary>Every clip is recorded at this rate.</summary>
    public const int SampleRate = 44100;

    private float? seconds;
    private Recording? decoded;
    private int isDecoding;

    public string Name => name;

    public string Path => Assets.PathOf($"audio/{name}.ogg");

    /// <summary>A clip that cannot be read has no length, and is never played.</summary>
    public float Seconds => seconds ??= Measure();

    /// <summary>
    /// The whole clip, decoded once and kept; null until it is. The first call starts the decoding on another thread, since
    /// doing it in the mixdown could run the speakers dry.
    /// </summary>
    internal Recording? Decoded
    {
        get
        {
            if (Volatile.Read(ref decoded) is { } whole)
                return whole;
            if (Interlocked.Exchange(ref isDecoding, 1) == 0)
                Task.Run(() => Volatile.Write(ref decoded, Decode()));
            return null;
        }
    }

    public override string ToString() => name;

    // The header of an Ogg file's last page counts its samples, which saves starting a decoder in the middle of a frame.
    private float Measure()
    {
        const int LongestPage = 65307;
        try
        {
            using var file = File.OpenRead(Path);
            var tail = new byte[Math.Min(file.Length, LongestPage)];
            file.Seek(-tail.Length, SeekOrigin.End);
            file.ReadExactly(tail);
            var lastPage = tail.AsSpan(tail.AsSpan().LastIndexOf("OggS\0"u8));
            return BinaryPrimitives.ReadInt64LittleEndian(lastPage[6..]) / (float)SampleRate;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Log.Error($"The sound \"{name}\" cannot be read: {fault.Message}");
            return 0;
        }
    }

    private Recording Decode()
    {
        try
        {
            using var reader = new VorbisReader(Path);
            var samples = new float[reader.TotalSamples * reader.Channels];
            return new Recording(samples[..reader.ReadSamples(samples, 0, samples.Length)], reader.Channels);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new Recording([], 0);
        }
    }

    internal sealed record Recording(float[] Samples, int Channels);
}
