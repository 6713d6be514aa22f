using CornerCup.Engine.Audio;

namespace CornerCup.Tools.Sound;

/// <summary>One channel of sound on the workbench. Every operation gives a new wave; times are in seconds.</summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    public float[] Samples => samples;

    public float Seconds => samples.Length / (float)Rate;

    public float Peak => samples.Max(Math.Abs);

    /// <summary>
    /// The level of its loudest tenth of a second, in decibels, leaving out the lows that the ear hardly counts.
    /// </summary>
    public float Loudness =>
        10 * MathF.Log10(HighPass(150).Samples.Chunk(Rate / 10).Max(chunk => chunk.Sum(x => x * x)) / (Rate / 10));

    public static Wave operator +(Wave first, Wave second) => Mix([first, second]);

    public static Wave operator *(Wave wave, float gain) => wave.Shaped(_ => gain);

    public static Wave Of(float seconds, Func<float, float> valueAt)
    {
        var values = new float[(int)(seconds * Rate)];
        for (var i = 0; i < values.Length; i++)
            values[i] = valueAt(i / (float)Rate);
        return new Wave(values);
    }

    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(float seconds, Func<float, float> hertzAt) =>
        Oscillator(seconds, hertzAt, phase => float.SinPi(2 * phase));

    /// <summary>A tone that slides evenly from one pitch to another.</summary>
    public static Wave Slide(float seconds, float from, float to) => Sine(seconds, t => from * MathF.Pow(to / from, t / seconds));

    /// <summary>A tone with all its overtones up to a ceiling, as of a motor or a throat, and at most so many.</summary>
    public static Wave Buzz(float seconds, Func<float, float> hertzAt, float ceiling = 5000, int most = 48)
    {
        var overtones = Enumerable.Range(1, Math.Clamp((int)(ceiling / hertzAt(seconds / 2)), 1, most)).ToArray();
        return Oscillator(seconds, hertzAt, phase => overtones.Sum(n => float.SinPi(2 * n * phase) / n) / 2);
    }

    public static Wave Mix(IEnumerable<Wave> waves)
    {
        var all = waves.ToList();
        var sum = new float[all.Max(wave => wave.Samples.Length)];
        foreach (var wave in all)
        {
            for (var i = 0; i < wave.Samples.Length; i++)
                sum[i] += wave.Samples[i];
        }

        return new Wave(sum);
    }

    /// <summary>The same sound, starting later.</summary>
    public Wave At(float seconds) => new([.. new float[(int)(seconds * Rate)], .. samples]);

    public Wave Shaped(Func<float, float> gainAt) => new([.. samples.Select((value, i) => value * gainAt(i / (float)Rate))]);

    /// <summary>Starts at once and has died away by its end, as something struck does.</summary>
    public Wave Struck(float attack = 0.001f) => Shaped(t => MathF.Exp(-6 * t / Seconds)).Faded(attack, Seconds / 4);

    public Wave Faded(float rise, float fall) => Shaped(t => Smooth(t / rise) * Smooth((Seconds - t) / fall));

    public Wave Swelling() => Faded(Seconds * 0.4f, Seconds * 0.6f);

    /// <summary>Pulses so many times a second, dipping by a share of its level.</summary>
    public Wave Throbbing(float hertz, float depth) => Shaped(t => 1 - (depth * (0.5f + (0.5f * float.CosPi(2 * hertz * t)))));

    /// <summary>Folds its last part over its start, so that it can repeat without a seam.</summary>
    /// <param name="isPeriodic">The sound repeats itself, as a hum or a song's form does: the two parts are alike, so they
    /// are crossed with gains that add up to one. Unrelated noise is crossed with powers that add up to one instead, or
    /// it would dip in the middle.</param>
    public Wave Looped(float overlap, bool isPeriodic = false)
    {
        var folded = (int)(overlap * Rate);
        var loop = samples[..^folded];
        for (var i = 0; i < folded; i++)
        {
            var share = (float)i / folded;
            var (rising, falling) = isPeriodic ? (share, 1 - share) : (float.SinPi(0.5f * share), float.CosPi(0.5f * share));
            loop[i] = (loop[i] * rising) + (samples[loop.Length + i] * falling);
        }

        return new Wave(loop);
    }

    /// <summary>A stretch of it, as a new wave.</summary>
    public Wave Between(float from, float to) => new(samples[(int)(from * Rate)..(int)(to * Rate)]);

    /// <summary>Scaled so that its peak is 1, which makes ingredients easy to balance.</summary>
    public Wave Full() => this * (1 / Peak);

    /// <summary>Zero up to the start, one from the end, and a smooth turn between.</summary>
    internal static float Smooth(float share) => share switch
    {
        >= 1 => 1,
        <= 0 => 0,
        _ => 0.5f - (0.5f * float.CosPi(share)),
    };

    private static Wave Oscillator(float seconds, Func<float, float> hertzAt, Func<float, float> shape)
    {
        var phase = 0d;
        return Of(seconds, t => shape((float)(phase = (phase + (hertzAt(t) / Rate)) % 1)));
    }
}
