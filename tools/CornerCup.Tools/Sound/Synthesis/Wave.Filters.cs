using NAudio.Dsp;

namespace CornerCup.Tools.Sound;

public sealed partial class Wave
{
    private static readonly float[] RoomEchoes = [0.0231f, 0.0293f, 0.0367f, 0.0419f, 0.0473f, 0.0541f];

    public Wave LowPass(float hertz) => Through(BiQuadFilter.LowPassFilter(Rate, hertz, 0.7f));

    public Wave HighPass(float hertz) => Through(BiQuadFilter.HighPassFilter(Rate, hertz, 0.7f));

    /// <summary>Keeps a band round a pitch; the sharper, the more it rings.</summary>
    public Wave Band(float hertz, float sharpness = 1) =>
        Through(BiQuadFilter.BandPassFilterConstantPeakGain(Rate, hertz, sharpness));

    /// <summary>A band whose pitch moves, as a mouth or a filling cup moves it.</summary>
    public Wave Band(Func<float, float> hertzAt, float sharpness) =>
        Filtered(hertzAt, sharpness, (_, band, _) => band / sharpness);

    /// <summary>Passes the lows and rings at its pitch, as one resonance of a throat does; chained, they make a vowel.</summary>
    public Wave Resonance(Func<float, float> hertzAt, float sharpness) =>
        Filtered(hertzAt, sharpness, (low, _, _) => low);

    /// <summary>Adds the ring of a room that takes so long to fall silent.</summary>
    public Wave InRoom(float share = 0.12f, float seconds = 0.5f)
    {
        var dry = this + Of(Seconds + seconds, _ => 0);
        var wet = Mix(RoomEchoes.Select(delay => dry.At(delay).Echoing(delay, MathF.Pow(0.001f, delay / seconds))));
        return dry + (wet.LowPass(3500).Faded(0.001f, seconds / 2) * (share / 2));
    }

    private Wave Echoing(float delay, float feedback)
    {
        var (echoed, step) = (samples.ToArray(), (int)(delay * Rate));
        for (var i = step; i < echoed.Length; i++)
            echoed[i] += echoed[i - step] * feedback;
        return new Wave(echoed);
    }

    private Wave Through(BiQuadFilter filter) => new(Array.ConvertAll(samples, filter.Transform));

    // A state-variable filter, which stays stable and smooth while its pitch moves every sample, as a biquad does not.
    private Wave Filtered(Func<float, float> hertzAt, float sharpness, Func<float, float, float, float> pick)
    {
        var (first, second, filtered) = (0f, 0f, new float[samples.Length]);
        for (var i = 0; i < samples.Length; i++)
        {
            var g = float.TanPi(hertzAt(i / (float)Rate) / Rate);
            var high = (samples[i] - (((1 / sharpness) + g) * first) - second) / (1 + (g * (g + (1 / sharpness))));
            var band = (g * high) + first;
            var low = (g * band) + second;
            (first, second, filtered[i]) = (band + (g * high), low + (g * band), pick(low, band, high));
        }

        return new Wave(filtered);
    }
}
