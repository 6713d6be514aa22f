/*
 * Checks the sound catalogue against recipes and files, then listens to the mixer's output as
 * stereo samples, X for left and Y for right. Start puts a source into the world and the recorder
 * captures what the mix yields, so volume, panning, clipping and clicks are measured and not read
 * from settings. The camera made in the constructor stays at the origin, against which the spatial
 * test places its source.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using CornerCup.Tools.Sound;

namespace CornerCup.Tests.Engine;

public sealed class MixTests : IDisposable
{
    private readonly GameRun run = GameRun.Empty();
    private readonly SoundRecorder recorder;

    public MixTests()
    {
        recorder = new SoundRecorder(run);
        new SceneObject("Ears").Add(new Camera());
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryClipHasARecipeAndEveryFileAClip()
    {
        var recipes = SoundsCommand.Recipes.Select(recipe => recipe.Clip).ToList();
        // The fields are static, hence GetValue(null). A field holds either one clip or an array
        // of clips, and both are flattened into one list.
        var named = typeof(Sounds).GetFields()
            .SelectMany(field => field.GetValue(null) as SoundClip[] ?? [(SoundClip)field.GetValue(null)!]);
        Assert.Empty(named.Except(recipes));
        // Sorted lists are compared whole, so a file without a recipe, a recipe without a file or
        // two recipes for one path all fail.
        Assert.Equal(
            Directory.GetFiles(Assets.PathOf("audio"), "*", SearchOption.AllDirectories).Select(Path.GetFullPath).Order(),
            recipes.Select(clip => Path.GetFullPath(clip.Path)).Order());
        Assert.All(Sounds.RadioMusic, song => Assert.InRange(song.Seconds, 60, 180));
    }

    [Fact]
    public void AMachineOnTheLeftIsLouderOnTheLeftAndFainterFarAway()
    {
        var tap = Start(Sounds.RunningWaterLoop, new SoundSource { IsSpatial = true, Loops = true }, new Vector3(-2, 0, 0));
        var near = recorder.Level();
        tap.Object.Position = new Vector3(10, 0, 0);
        var far = recorder.Level();
        Assert.True(near.X > 2 * near.Y && far.Y > 2 * far.X && far.Y < near.X / 3, $"{near} then {far}");
    }

    [Theory]
    [InlineData(MixerParameters.Music, true)]
    [InlineData(MixerParameters.Master, true)]
    [InlineData(MixerParameters.Effects, false)]
    public void OnlyItsOwnGroupAndTheMasterSilenceTheMusic(string parameter, bool isSilent)
    {
        Start(Sounds.MenuMusic, new SoundSource { Group = SoundGroup.Music });
        // Proves that the music sounds before the volume is changed; otherwise the silent cases
        // could pass with nothing playing.
        Assert.True(recorder.Level().X > 0.01f);
        run.World.Audio.Mixer.SetVolume(parameter, Mixer.Silence);
        Assert.Equal(isSilent, recorder.Level() == Vector2.Zero);
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        for (var i = 0; i < 30; i++)
            Start(Sounds.LevelUp, new SoundSource());
        // The upper bound keeps the peak below full scale at 1, and the lower one makes sure that
        // the pile is still loud.
        Assert.InRange(recorder.Record(1).Max(sample => Math.Abs(sample.X)), 0.8f, 0.91f);
    }

    [Fact]
    public void LoopingAndStoppingDoNotClick()
    {
        var hum = Start(Sounds.RoomLoop, new SoundSource { Loops = true });
        // The first 5000 samples are dropped so that the sound's onset does not raise the measure
        // of an ordinary step.
        var steady = LargestStep(recorder.Record(7)[5000..]);
        var acrossTheSeam = recorder.Record(3);
        hum.Stop();
        var stopping = recorder.Record(0.2f);
        Assert.True(SoundRecorder.Level(acrossTheSeam[^20000..]).X > 0.001f && stopping[^1] == Vector2.Zero);
        // The recordings are joined before measuring, so a jump at the moment of stopping counts
        // too.
        Assert.True(LargestStep([.. acrossTheSeam, .. stopping]) < 2 * steady);
    }

    [Fact]
    public void AOneShotCountsAsPlayingForItsLengthEvenInAPause()
    {
        var source = new SceneObject().Add(new SoundSource { Pitch = 2 });
        run.World.Time.Scale = 0;
        source.PlayOneShot(Sounds.Grinder);
        run.Play(1.4f);
        // With game time at a standstill, the shot must end between 1.4 s and 1.6 s of play at the
        // source's pitch of 2.
        Assert.True(source.IsPlaying);
        run.Play(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Pairs each sample with its successor, on the left channel alone. At least two samples are
    /// needed, as Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(Vector2[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a.X - b.X)).Max();

    private static SoundSource Start(SoundClip clip, SoundSource source, Vector3 position = default)
    {
        (source.Clip, source.PlaysOnStart) = (clip, true);
        return new SceneObject { Position = position }.Add(source);
    }
}
