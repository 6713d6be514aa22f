using CornerCup.Engine.Audio;

namespace CornerCup.Tools.Sound;

/// <summary>How a clip is made, and how loud it is to be.</summary>
/// <param name="Make">Gives the one or two channels.</param>
public sealed record Recipe(SoundClip Clip, float Loudness, Func<Foley, Wave[]> Make)
{
    public const float Faint = -33;
    public const float Quiet = -27;
    public const float Plain = -22;
    public const float Proud = -18;

    // Below −4 dBFS, so that the encoder's overshoot on sharp strikes stays under −3 dB true peak.
    private const float HighestPeak = 0.63f;

    public Recipe(SoundClip clip, float loudness, Func<Foley, Wave> make)
        : this(clip, loudness, foley => [make(foley)])
    {
    }

    /// <summary>
    /// Levelled by its integrated loudness in LUFS, as a listener hears a whole song, rather than by its loudest moment,
    /// as an effect is heard.
    /// </summary>
    public bool IsLevelledWhole { get; init; }

    public Wave[] Render()
    {
        var channels = Make(new Foley(Clip.Name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter))));
        var gain = IsLevelledWhole
            ? Math.Min(WholeGain(channels), HighestPeak / channels.Max(wave => wave.Peak))
            : channels.Min(wave => Math.Min(Mixer.GainOf(Loudness - wave.Loudness), HighestPeak / wave.Peak));
        return Array.ConvertAll(channels, wave => wave * gain);
    }

    // The meter leaves out blocks below a fixed silence, so a short line's reading shifts with its own level as its
    // quiet tail crosses that line: measured again once scaled, until it reads as it should.
    private float WholeGain(Wave[] channels)
    {
        var gain = 1f;
        for (var pass = 0; pass < 3; pass++)
            gain *= Mixer.GainOf(Loudness - LoudnessMeter.Integrated(Array.ConvertAll(channels, wave => wave * gain)));
        return gain;
    }
}
