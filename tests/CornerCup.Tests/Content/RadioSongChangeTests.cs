using CornerCup.Engine.Audio;
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Content;

public sealed class RadioSongChangeTests
{
    private const int WindowsPerSecond = 100;

    /// <summary>Heard alone, the radio goes from its first song into the next without a stretch of dead air.</summary>
    [Fact]
    public void TheRadioMovesToTheNextSongWithoutDeadAir()
    {
        using var run = GameRun.Open(switches: """{ "SkipAllTutorials": true }""");
        var recorder = new SoundRecorder(run);

        // The game fades the ambience in as it starts; after that only the radio is let through.
        recorder.Record(3);
        run.World.Audio.Mixer.SetVolume(MixerParameters.Ambience, Mixer.Silence);
        run.World.Audio.Mixer.SetVolume(MixerParameters.Effects, Mixer.Silence);
        var radio = Radio.instance;
        var first = radio.CurrentSong_AudioClip;
        Assert.NotNull(first);

        var levels = new Queue<float>();
        void Listen(float seconds)
        {
            foreach (var window in recorder.Record(seconds).Chunk(SoundClip.SampleRate / WindowsPerSecond))
                levels.Enqueue(20 * MathF.Log10(SoundRecorder.Level(window).Length() + 1e-9f));
            while (levels.Count > 10 * WindowsPerSecond)
                levels.Dequeue();
        }

        while (radio.CurrentSong_AudioClip == first)
            Listen(0.1f);
        Listen(2);
        var (longest, quiet) = (0, 0);
        foreach (var level in levels)
            longest = Math.Max(longest, quiet = level < -60 ? quiet + 1 : 0);
        Assert.True(longest < 1.5f * WindowsPerSecond, $"{first} ends in {longest * 10} ms of near silence");
    }
}
