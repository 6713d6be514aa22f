using static CornerCup.Tools.Sound.Wave;

namespace CornerCup.Tools.Sound;

/// <summary>
/// Modal synthesis: a short burst of noise, the contact, rings a bank of resonators, the modes of the struck body.
/// Each strike draws its modes a little apart, so that no two strikes sound alike.
/// </summary>
public static class Modal
{
    private const float HighestMode = 16000;

    /// <summary>A thing of this material, whose lowest mode is at this pitch, struck once.</summary>
    /// <param name="hardness">Above 1 the contact is shorter, so the higher modes speak more.</param>
    public static Wave Strike(this Foley f, Material material, float hertz, float hardness = 1)
    {
        var contact = material.Contact / hardness;
        var seconds = material.Ring + contact + 0.01f;
        var burst = Burst(f, contact, seconds);
        var modes = Mix(material.Modes
            .Select(mode => (Hertz: hertz * mode.Ratio * f.Between(0.97f, 1.03f), mode.Gain))
            .Where(mode => mode.Hertz < HighestMode)
            .Select(mode => Resonance(burst, mode.Hertz, material.Ring / MathF.Pow(mode.Hertz / hertz, material.Damping))
                * (mode.Gain * f.Between(0.7f, 1.3f) / MathF.Sqrt(1 + MathF.Pow(mode.Hertz * contact, 2)))));
        var grit = burst.HighPass(Math.Min(hertz * 3, 6000)).Full() * material.Grit;
        return (modes.Full() + grit).Faded(0.0005f, seconds * 0.2f).Full();
    }

    /// <summary>The contact: noise under a rounded envelope, in silence long enough to hold the ring.</summary>
    private static Wave Burst(Foley f, float contact, float seconds)
    {
        var length = Math.Max(8, (int)(contact * Rate));
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < length; i++)
            samples[i] = f.Between(-1, 1) * float.SinPi((float)i / length);
        return new Wave(samples);
    }

    /// <summary>A two-pole resonator that rings at a pitch and falls by 60 dB in so many seconds.</summary>
    private static Wave Resonance(Wave drive, float hertz, float ring)
    {
        var (radius, input) = (MathF.Pow(10, -3 / (ring * Rate)), drive.Samples);
        var (twice, square, rung) = (2 * radius * float.CosPi(2 * hertz / Rate), radius * radius, new float[input.Length]);
        var (last, beforeLast) = (0f, 0f);
        for (var i = 0; i < input.Length; i++)
        {
            rung[i] = input[i] + (twice * last) - (square * beforeLast);
            (last, beforeLast) = (rung[i], last);
        }

        return new Wave(rung).Full();
    }
}
