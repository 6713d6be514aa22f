using CornerCup.Tools.Sound;

namespace CornerCup.Tests.Tools;

/// <summary>The pitch of a voice every 10 ms where it is voiced, found by autocorrelation below 1 kHz.</summary>
internal static class PitchTrack
{
    private const int Step = 4;
    private const int Rate = Wave.Rate / Step;
    private const int Window = Rate * 3 / 100;
    private const int Hop = Rate / 100;
    private const int ShortestLag = Rate / 500;
    private const int LongestLag = Rate / 70;

    /// <summary>Hertz for each voiced moment, 0 where the voice is off or too faint to read.</summary>
    public static float[] Of(Wave voice)
    {
        var low = voice.LowPass(1000).LowPass(1000).Samples.Where((_, i) => i % Step == 0).ToArray();
        var starts = Enumerable.Range(0, Math.Max(0, (low.Length - Window - LongestLag) / Hop)).Select(i => i * Hop).ToArray();
        var energies = starts.Select(start => low.AsSpan(start, Window).ToArray().Sum(x => x * x)).ToArray();
        var faintest = energies.Max() * 0.03f;
        return [.. starts.Select((start, i) => energies[i] > faintest ? Pitch(low, start) : 0)];
    }

    /// <summary>The ratio between the high and the low of the tune, leaving out the outer tenth at each end.</summary>
    public static float Swing(float[] track)
    {
        var voiced = track.Where(hertz => hertz > 0).Order().ToArray();
        return voiced[voiced.Length * 9 / 10] / voiced[voiced.Length / 10];
    }

    private static float Pitch(float[] x, int start)
    {
        var r = new float[LongestLag + 2];
        for (var lag = ShortestLag - 1; lag <= LongestLag + 1; lag++)
        {
            var (cross, a, b) = (0f, 0f, 0f);
            for (var i = start; i < start + Window; i++)
                (cross, a, b) = (cross + (x[i] * x[i + lag]), a + (x[i] * x[i]), b + (x[i + lag] * x[i + lag]));
            r[lag] = cross / MathF.Sqrt((a * b) + 1e-20f);
        }

        var best = r[ShortestLag..(LongestLag + 1)].Max();
        if (best < 0.7f)
            return 0;

        // The first peak near the best is the period; later ones are its multiples.
        var lags = Enumerable.Range(ShortestLag, LongestLag - ShortestLag + 1).ToArray();
        var period = lags.FirstOrDefault(lag => r[lag] >= 0.9f * best && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1],
            lags.MaxBy(lag => r[lag]));
        var bend = (r[period - 1] - r[period + 1]) / (2 * (r[period - 1] - (2 * r[period]) + r[period + 1]) - 1e-9f);
        return Rate / (period + Math.Clamp(bend, -0.5f, 0.5f));
    }
}
