using static CornerCup.Tools.Sound.Wave;

namespace CornerCup.Tools.Sound;

/// <summary>
/// A motor as the harmonic series of its turning, each overtone following the same speed, which drifts a little as the
/// load and the mains wander; the air and the brushes add their noise.
/// </summary>
public static class Motors
{
    private const float HighestOvertone = 12000;

    /// <summary>
    /// The overtones of a speed in hertz. They fall off by a power of their number, faster past a brightness, and fade out
    /// before the top of the series, which would otherwise stand as a hard edge.
    /// </summary>
    public static Wave Harmonics(float seconds, Func<float, float> hertzAt, float brightness, float tilt = 0.8f)
    {
        var lowest = hertzAt(seconds / 2);
        float Gain(int n) => MathF.Pow(n, -tilt) / (1 + MathF.Pow(n * lowest / brightness, 2))
            * MathF.Pow(1 - (n * lowest / HighestOvertone), 2);
        return Mix(Enumerable.Range(1, (int)(HighestOvertone / lowest)).Select(n => Sine(seconds, t => n * hertzAt(t)) * Gain(n)))
            .Full();
    }

    /// <summary>
    /// A slow wander of the speed about 1, by about this share. Its waves fit whole into a loop of that length, so a
    /// hum made with it joins itself in step.
    /// </summary>
    public static Func<float, float> Drift(this Foley f, float share, float loopSeconds)
    {
        var waves = Enumerable.Range(0, 3)
            .Select(_ => (Hertz: MathF.Max(1, MathF.Round(f.Between(0.4f, 2.2f) * loopSeconds)) / loopSeconds,
                Phase: f.Between(0, 2)))
            .ToArray();
        return t => 1 + (share / 2 * waves.Sum(wave => float.SinPi((2 * wave.Hertz * t) + wave.Phase)));
    }

    /// <summary>The rush of air and the sparking of brushes: noise about the motor's brightest band.</summary>
    public static Wave Brushes(this Foley f, float seconds, float hertz) =>
        (f.Hiss(seconds, hertz, 0.7f) + (f.Noise(seconds).HighPass(hertz * 1.6f) * 0.3f)).Full();
}
