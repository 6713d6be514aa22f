using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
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

    [Fact]
    public void AFoldedHumNeitherDipsNorSwellsAtItsSeam()
    {
        var hum = Wave.Buzz(3, _ => 100).LowPass(600).Looped(0.5f, isPeriodic: true);
        float Level(float from) => MathF.Sqrt(hum.Between(from, from + 0.1f).Samples.Average(x => x * x));
        Assert.Equal(Level(1.2f), Level(0.2f), Level(1.2f) * 0.02f);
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

    private static Wave[] Channels(SoundClip clip)
    {
        using var reader = new VorbisReader(clip.Path);
        var frames = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(frames, 0, frames.Length);
        return [.. Enumerable.Range(0, reader.Channels)
            .Select(side => new Wave([.. frames.Where((_, i) => i % reader.Channels == side)]))];
    }
}
