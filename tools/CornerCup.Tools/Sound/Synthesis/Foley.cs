using static CornerCup.Tools.Sound.Wave;

namespace CornerCup.Tools.Sound;

/// <summary>
/// The noises that recipes are made of, each peaking at about 1. Its chance is seeded, so a recipe always sounds the same.
/// </summary>
public sealed class Foley(int seed)
{
    private readonly Random random = new(seed);

    public static float Hertz(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    /// <summary>A soft wooden bar, the voice of the whole interface.</summary>
    public static Wave Mallet(float note, float seconds = 0.45f) =>
        Modes(Hertz(note), seconds, (1, 1), (4, 0.16f), (9.2f, 0.03f));

    public static Wave Chime(float note, float seconds = 1.2f) =>
        Modes(Hertz(note), seconds, (1, 1), (2, 0.25f), (3.01f, 0.1f), (5.4f, 0.04f));

    /// <summary>Notes one after another.</summary>
    public static Wave Run(Func<float, Wave> instrument, float gap, params float[] notes) =>
        Mix(notes.Select((note, i) => instrument(note).At(i * gap)));

    public static Wave Beep(float note, float seconds) =>
        (Sine(seconds, Hertz(note)) + (Sine(seconds, 2 * Hertz(note)) * 0.15f)).Faded(0.005f, 0.03f);

    public static Wave Bubble(float hertz, float seconds = 0.05f) => Slide(seconds, hertz, hertz * 1.7f).Struck(0.002f);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public Wave Noise(float seconds) => Of(seconds, _ => Between(-1, 1));

    public Wave Hiss(float seconds, float hertz, float sharpness = 1) =>
        Noise(seconds).Band(hertz, sharpness).LowPass(hertz * 2.2f).Full();

    public Wave Tick(float hertz, float seconds = 0.02f) => Hiss(seconds, hertz, 2).Struck(0.0005f).Full();

    /// <summary>Wood or thick plastic, tapped.</summary>
    public Wave Knock(float hertz, float seconds = 0.1f) => this.Strike(Material.Wood with { Ring = seconds }, hertz, 2);

    /// <summary>Glass or china.</summary>
    public Wave Clink(float hertz, float seconds = 0.22f) => this.Strike(Material.Glass with { Ring = seconds }, hertz, 2);

    /// <summary>A coin, a lid or a jug of steel.</summary>
    public Wave Ting(float hertz, float seconds = 0.3f) => this.Strike(Material.Metal with { Ring = seconds }, hertz, 2);

    /// <summary>Air moved by something, or something dragged.</summary>
    public Wave Whoosh(float seconds, float from, float to, float sharpness = 1.4f) =>
        Noise(seconds).Band(t => from * MathF.Pow(to / from, t / seconds), sharpness).LowPass(Math.Max(from, to) * 2).Swelling()
            .Full();

    /// <summary>Many small sounds at chance moments and strengths.</summary>
    public Wave Scatter(float seconds, float perSecond, Func<Wave> make)
    {
        var sum = new List<float>();
        for (var i = 0; i < seconds * perSecond; i++)
        {
            var (start, gain, grain) = ((int)((i + Between(0, 1)) / perSecond * Rate), Between(0.2f, 1), make().Samples);
            sum.AddRange(new float[Math.Max(0, start + grain.Length - sum.Count)]);
            for (var j = 0; j < grain.Length; j++)
                sum[start + j] += grain[j] * gain * gain;
        }

        return new Wave([.. sum]).Full();
    }

    /// <summary>Paper, plastic or grit.</summary>
    public Wave Crackle(float seconds, float hertz, float perSecond = 130) =>
        Scatter(seconds, perSecond, () => Tick(hertz * Between(0.6f, 1.6f), Between(0.008f, 0.035f)));

    /// <summary>A hinge or a chair leg that sticks and slips.</summary>
    public Wave Creak(float seconds, float from, float to) =>
        Buzz(seconds, t => float.Lerp(from, to, t / seconds) * Between(0.6f, 1.4f)).Band(from * 6, 3).Swelling().Full();

    /// <summary>The overtones of a struck thing; the higher ones die sooner.</summary>
    private static Wave Modes(float hertz, float seconds, params (float Ratio, float Gain)[] modes) => Mix(modes
        .Where(mode => hertz * mode.Ratio < 12000)
        .Select(mode => Sine(seconds / MathF.Sqrt(mode.Ratio), hertz * mode.Ratio).Struck() * mode.Gain)).Full();
}
