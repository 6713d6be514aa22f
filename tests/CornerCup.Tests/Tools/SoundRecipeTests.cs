using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;
using CornerCup.Tools.Sound;
using NVorbis;

namespace CornerCup.Tests.Tools;

public sealed class SoundRecipeTests
{
    /// <summary>The meter's own calibration: a 1 kHz tone at 20 dB below full scale in one channel reads −23 LUFS.</summary>
    [Theory]
    [InlineData(1, 0, -23)]
    [InlineData(2, 0, -20)]
    [InlineData(1, 10, -23)]
    public void TheMeterReadsATonesLoudnessAndLeavesSilenceOut(int channels, float silentSeconds, float lufs)
    {
        var tone = Wave.Sine(20, 1000) * 0.1f;
        var heard = Enumerable.Range(0, 2).Select(i => i < channels ? tone : tone * 0)
            .Select(wave => wave + Wave.Of(20 + silentSeconds, _ => 0)).ToArray();
        Assert.Equal(lufs, LoudnessMeter.Integrated(heard), 0.1f);
    }

    /// <summary>So that the radio neither jumps in level from song to song nor leaves dead air between them.</summary>
    [Fact]
    public void EverySongIsAsLoudAsTheNextAndRingsOnToItsEnd()
    {
        var songs = Sounds.RadioMusic.Append(Sounds.MenuMusic).ToDictionary(clip => clip.Name, Channels);
        var loudness = songs.Values.Select(LoudnessMeter.Integrated).ToList();
        Assert.True(loudness.Max() - loudness.Min() < 1, string.Join(", ", loudness));
        Assert.All(songs, song => Assert.True(
            song.Value[0].Between(song.Value[0].Seconds - 1, song.Value[0].Seconds - 0.5f).Peak > 0.003f, song.Key));
    }

    /// <summary>
    /// Speech comes in syllables that the consonants break, carries breath and hiss above the buzz, and its tune rises
    /// and falls rather than droning on one pitch; and every line is as loud as the next.
    /// </summary>
    [Fact]
    public void EveryVoiceLineIsBrokenIntoSyllablesBreathesAndGlides()
    {
        var lines = Voices.Customers
            .SelectMany(pack => (CustomerVoiceLines[])
                [pack.VoicesLines_Greeting, pack.VoicesLines_GetHit, pack.VoicesLines_Order_Wrong, pack.VoicesLines_Order_Thanks])
            .SelectMany(mood => mood.VoicesLines)
            .Concat([.. Voices.CashierHello, .. Voices.CashierThanks, .. Voices.CashierFired, .. Voices.CashierEndOfDay,
                .. Voices.CashierFinishedQuota]);
        Assert.All(lines, line =>
        {
            var voice = Channels(line)[0];
            var (dip, highs) = (DeepestDip(voice), voice.HighPass(5000).HighPass(5000).Samples.Sum(x => x * x)
                / voice.Samples.Sum(x => x * x));
            var (swing, loudness) = (PitchTrack.Swing(PitchTrack.Of(voice)), LoudnessMeter.Integrated([voice]));
            Assert.True(dip > 6 && highs > 0.0005f && swing > 1.15f && Math.Abs(loudness + 24) < 0.2f,
                $"{line}: a dip of {dip:0.0} dB, {highs:0.00000} of it above 5 kHz, a tune that spans {swing:0.00} times, "
                + $"{loudness:0.00} LUFS");
        });
    }

    /// <summary>The tune is read as it is sung: a drone spans nothing, a glide from 150 to 200 Hz spans its middle eight tenths.</summary>
    [Theory]
    [InlineData(150, 1)]
    [InlineData(200, 1.26f)]
    public void ThePitchTrackReadsTheSpanOfATune(float to, float span)
    {
        var glide = Wave.Buzz(1, t => 150 * MathF.Pow(to / 150, t));
        Assert.Equal(span, PitchTrack.Swing(PitchTrack.Of(glide)), 0.02f);
    }

    /// <summary>How far, in decibels, the level falls between two louder moments.</summary>
    private static float DeepestDip(Wave wave)
    {
        var levels = wave.Samples.Chunk(Wave.Rate / 50).Select(chunk => 10 * MathF.Log10(chunk.Average(x => x * x) + 1e-12f))
            .ToArray();
        return Enumerable.Range(1, levels.Length - 2)
            .Max(i => Math.Min(levels[..i].Max(), levels[(i + 1)..].Max()) - levels[i]);
    }

    private static Wave[] Channels(SoundClip clip)
    {
        using var reader = new VorbisReader(clip.Path);
        var frames = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(frames, 0, frames.Length);
        return [.. Enumerable.Range(0, reader.Channels)
            .Select(side => new Wave([.. frames.Where((_, i) => i % reader.Channels == side)]))];
    }
}
