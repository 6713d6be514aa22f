/*
 * Splits a probe's coefficients into one array per colour channel, and builds a scaled probe from
 * them again, leaving the stored arrays unchanged.
 */
namespace CornerCup.Game.Settings;

/// <summary>One probe's nine coefficients for red, green and blue.</summary>
public sealed record TCachedHarmonics(float[] c1, float[] c2, float[] c3)
{
    public static TCachedHarmonics Of(Harmonics probe)
    {
        Vector3[] coefficients = [.. probe];
        return new(Channel(0), Channel(1), Channel(2));

        // Channel 0 takes the X of each coefficient, 1 the Y and 2 the Z.
        float[] Channel(int channel) => Array.ConvertAll(coefficients, coefficient => coefficient[channel]);
    }

    public Harmonics Times(float factor)
    {
        var probe = default(Harmonics);
        for (var k = 0; k < Harmonics.Count; k++)
            probe[k] = new Vector3(c1[k], c2[k], c3[k]) * factor;
        return probe;
    }
}
