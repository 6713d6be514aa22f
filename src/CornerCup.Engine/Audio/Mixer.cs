namespace CornerCup.Engine.Audio;

/// <summary>The levels of the sound groups and of their sum, as named parameters in decibels.</summary>
public sealed class Mixer
{
    /// <summary>At this level and below, nothing at all is heard.</summary>
    public const float Silence = -80;

    private const float Loudest = 20;

    // In the order of the groups, and the sum last.
    private static readonly string[] Parameters =
        [MixerParameters.Effects, MixerParameters.Interface, MixerParameters.Ambience, MixerParameters.Music,
            MixerParameters.Master];

    private readonly float[] decibels = new float[Parameters.Length];

    public static float GainOf(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public float GetVolume(string parameter) => decibels[IndexOf(parameter)];

    public void SetVolume(string parameter, float level) =>
        decibels[IndexOf(parameter)] = float.IsNaN(level) ? Silence : Math.Clamp(level, Silence, Loudest);

    public float GainOf(SoundGroup group) => GainOf(decibels[(int)group]) * GainOf(decibels[^1]);

    private static int IndexOf(string parameter) => Array.IndexOf(Parameters, parameter) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The mixer has no parameter '{parameter}'.");
}
