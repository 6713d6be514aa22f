using NAudio.Dsp;

namespace CornerCup.Tools.Sound;

/// <summary>The broadcast measure of how loud a whole programme sounds, in LUFS: the ear's weighting, then gated blocks.</summary>
public static class LoudnessMeter
{
    private const float Block = 0.4f;
    private const int Hops = 4;

    public static float Integrated(Wave[] channels)
    {
        var weighted = Array.ConvertAll(channels, Weighted);
        var (length, step) = ((int)(Block * Wave.Rate), (int)(Block * Wave.Rate / Hops));
        var blocks = Enumerable.Range(0, Math.Max(0, ((weighted[0].Length - length) / step) + 1))
            .Select(i => weighted.Sum(samples => MeanSquare(samples.AsSpan(i * step, length))))
            .ToArray();
        var heard = blocks.Where(power => Lufs(power) > -70).ToArray();
        if (heard.Length == 0)
            return float.NegativeInfinity;

        var threshold = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(power => Lufs(power) > threshold).Average());
    }

    private static float Lufs(double power) => (float)(-0.691 + (10 * Math.Log10(power)));

    private static double MeanSquare(ReadOnlySpan<float> samples)
    {
        var sum = 0d;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum / samples.Length;
    }

    // The head's lift of the highs, then the cut of the lows that the ear hardly counts.
    private static float[] Weighted(Wave wave)
    {
        var (shelf, lows) = (BiQuadFilter.HighShelf(Wave.Rate, 1500, 1, 4), BiQuadFilter.HighPassFilter(Wave.Rate, 38, 0.5f));
        return Array.ConvertAll(wave.Samples, sample => lows.Transform(shelf.Transform(sample)));
    }
}
