/*
 * Records what the game sounds like and looks for faults where one piece of music meets the next.
 * The radio test listens through a whole song and measures the longest silence around the change.
 * The menu test records across the point where the clip starts over and compares both sides.
 * Levels are in decibels, taken over short windows.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Content;

public sealed class MusicJoinTests
{
    /// <summary>
    /// Makes a window 10 ms long, which is why the failure message multiplies the count by 10.
    /// </summary>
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
            // The tiny addend keeps the logarithm finite: a fully silent window comes out at -180
            // dB.
            foreach (var window in recorder.Record(seconds).Chunk(SoundClip.SampleRate / WindowsPerSecond))
                levels.Enqueue(20 * MathF.Log10(SoundRecorder.Level(window).Length() + 1e-9f));
            // Keeps only the last ten seconds, 1000 windows. After the final two seconds of
            // listening these hold the end of the first song and the start of the next.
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

    /// <summary>The menu's music, looping, runs on over its seam at the level it had, with no gap and no jump.</summary>
    [Fact]
    public void TheMenuMusicLoopsWithoutAGapOrAJump()
    {
        using var run = GameRun.Empty();
        var recorder = new SoundRecorder(run);
        new SceneObject("Ears").Add(new Camera());
        new SceneObject().Add(new SoundSource { Clip = Sounds.MenuMusic, Loops = true, PlaysOnStart = true });
        var seam = Sounds.MenuMusic.Seconds;
        // Stops one second short of the clip's end, so that the two seconds recorded next have the
        // seam in their middle.
        recorder.Record(seam - 1);
        var across = recorder.Record(2);
        var (before, after) = (across[..(across.Length / 2)], across[(across.Length / 2)..]);
        float Level(Vector2[] samples) => 20 * MathF.Log10(SoundRecorder.Level(samples).Length());
        float Quietest(Vector2[] samples) =>
            samples.Chunk(SoundClip.SampleRate / 20).Min(window => Level(window));
        // The largest distance between neighbouring samples. Zip ends with the shorter sequence,
        // so the last sample needs no partner.
        static float LargestStep(Vector2[] samples) => samples.Zip(samples[1..], (a, b) => (a - b).Length()).Max();
        var near = SoundClip.SampleRate / 10;
        // The sides may differ by less than 6 dB, and no window of 50 ms may fall 20 dB or more
        // below the whole, which a short gap would do without moving the averages much.
        Assert.True(
            Math.Abs(Level(before) - Level(after)) < 6 && Quietest(across) > Level(across) - 20,
            $"{Level(before):0.0} dB before the seam, {Level(after):0.0} dB after, quietest {Quietest(across):0.0} dB");
        // Looks a tenth of a second to either side of the seam. The music it is compared with
        // leaves out that last tenth, so a jump is not measured against itself.
        Assert.True(
            LargestStep(across[(before.Length - near)..(before.Length + near)]) < 2 * LargestStep(before[..^near]),
            "The seam jumps.");
    }
}
