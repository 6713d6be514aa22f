using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Engine.Audio;
using CornerCup.Tools.Sound;

namespace CornerCup.Tests.Tools;

public sealed class SoundTests
{
    public static TheoryData<string> Impacts =>
    [
        "people/thump-1", "people/thump-2", "bar/fridge-close", "shop/box-drop", "hands/hatch-close", "people/sit-down",
            "shop/bin-throw-in", "bar/plop", "bar/pop",
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFoldKeepsTheLevelOfWhatItJoins(bool isHum)
    {
        // A hum whose waves fit the two-second loop whole, or noise; each folded as its kind asks. The fold lies in the
        // loop's first second, so the level at its middle is held against the level past it.
        var wave = isHum ? Wave.Buzz(3, _ => 110) : new Foley(5).Noise(3);
        var loop = wave.Looped(1, isPeriodic: isHum).Samples;
        float LevelAt(float seconds) => Level(loop[(int)(seconds * Wave.Rate)..][..(Wave.Rate / 5)]);
        Assert.InRange(LevelAt(0.4f) - LevelAt(1.4f), -0.5f, 0.5f);
        var steps = loop.Zip(loop[1..], (a, b) => Math.Abs(a - b)).ToArray();
        Assert.True(Math.Abs(loop[^1] - loop[0]) <= steps.Max(), "The seam jumps.");
    }

    [Fact]
    public void TheFilterMachineLoopsAClipThatNeverFallsSilent()
    {
        using var run = GameRun.Open(switches: """{ "SkipAllTutorials": true }""");
        run.Play(1.5f);
        var clip = Bar.instance.Filter.Brewer.Machine.AudioSource.Clip!;
        var loop = Rendered(clip.Name);
        float[] twice = [.. loop, .. loop];
        var levels = twice.Chunk(Wave.Rate / 20).Select(Level).ToArray();
        var typical = levels.Order().ElementAt(levels.Length / 2);
        Assert.True(levels.Min() > typical - 12, $"{clip.Name} dips to {levels.Min() - typical:0.0} dB");
    }

    [Theory]
    [MemberData(nameof(Impacts))]
    public void NoImpactIsOnePartial(string name)
    {
        var sound = Rendered(name)[..Math.Min(Wave.Rate / 2, Rendered(name).Length)];
        Assert.InRange(ShareOfStrongestPartial(sound), 0, 0.6f);
    }

    [Fact]
    public void StepsOnEveryGroundReachAboveTwoKilohertz()
    {
        SoundClip[] steps = [.. Sounds.StepsOnFloor, .. Sounds.StepsOnSand, .. Sounds.StepsInPuddle, .. Sounds.StepsInWater];
        foreach (var step in steps)
        {
            var sound = new Wave(Rendered(step.Name));
            Assert.True(Energy(sound.HighPass(2000).Samples) > 0.03f * Energy(sound.Samples), step.Name);
        }
    }

    private static float[] Rendered(string name) =>
        SoundsCommand.Recipes.Single(recipe => recipe.Clip.Name == name).Render()[0].Samples;

    /// <summary>The mean power, in decibels.</summary>
    private static float Level(float[] samples) => 10 * MathF.Log10(Energy(samples) / samples.Length);

    private static float Energy(float[] samples) => samples.Sum(x => x * x);

    /// <summary>How much of the power lies within 20 Hz of the strongest frequency between 40 Hz and 8 kHz.</summary>
    private static float ShareOfStrongestPartial(float[] samples)
    {
        var powers = Enumerable.Range(8, 1592).Select(bin => Power(samples, bin * 5f)).ToArray();
        var strongest = Array.IndexOf(powers, powers.Max());
        return powers[Math.Max(0, strongest - 4)..Math.Min(powers.Length, strongest + 5)].Sum() / powers.Sum();
    }

    // The power of one frequency over the whole sound, by Goertzel's recurrence.
    private static float Power(float[] samples, float hertz)
    {
        var (twice, last, beforeLast) = (2 * Math.Cos(2 * Math.PI * hertz / Wave.Rate), 0d, 0d);
        foreach (var sample in samples)
            (last, beforeLast) = (sample + (twice * last) - beforeLast, last);
        return (float)((last * last) + (beforeLast * beforeLast) - (twice * last * beforeLast));
    }
}
