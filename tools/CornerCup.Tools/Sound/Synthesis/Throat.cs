namespace CornerCup.Tools.Sound;

/// <summary>A voice that sings syllables: a buzz through the three resonances that make a vowel.</summary>
public sealed class Throat(float hertz, Foley foley)
{
    private static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(730, 1200, 2500),
        ['e'] = new(500, 1800, 2500),
        ['i'] = new(320, 2150, 2800),
        ['o'] = new(480, 850, 2450),
        ['u'] = new(340, 780, 2300),
    };

    /// <summary>Where the resonances start from, and how shut the mouth is until the vowel opens it.</summary>
    private static readonly Dictionary<char, (Vector3 Mouth, float Level)> Consonants = new()
    {
        ['m'] = (new(250, 950, 2200), 0.45f),
        ['n'] = (new(250, 1550, 2500), 0.45f),
        ['l'] = (new(330, 1250, 2750), 0.6f),
        ['w'] = (new(300, 620, 2200), 0.55f),
        ['y'] = (new(270, 2200, 2900), 0.6f),
        ['b'] = (new(220, 800, 2200), 0.03f),
        ['d'] = (new(220, 1700, 2600), 0.03f),
    };

    /// <summary>Smaller people have smaller mouths, too.</summary>
    private float MouthScale => MathF.Pow(hertz / 125, 0.26f);

    /// <summary>Each syllable is a consonant and a vowel, with its length and the semitones it slides between.</summary>
    public Wave Say(params (string Sound, float Seconds, float From, float To)[] syllables)
    {
        var frames = Smoothed([.. syllables.SelectMany(Frames)]);
        var seconds = frames.Length / 1000f;
        Frame At(float t) => frames[Math.Min((int)(t * 1000), frames.Length - 1)];
        var breath = foley.Noise(seconds) * 0.025f;
        var buzz = Wave.Buzz(seconds, t => hertz * MathF.Pow(2, (At(t).Pitch + (0.18f * float.SinPi(12 * t))) / 12)) + breath;
        Wave Resonance(int n, float sharpness) => buzz.Band(t => At(t).Mouth[n] * MouthScale, sharpness);
        var voice = (buzz.LowPass(hertz * 1.4f) * 0.25f) + Resonance(0, 5) + (Resonance(1, 9) * -1.1f)
            + (Resonance(2, 11) * 0.6f);
        return voice.Shaped(t => At(t).Level).Faded(0.02f, 0.11f).LowPass(4000);
    }

    /// <summary>One frame for each millisecond.</summary>
    private static IEnumerable<Frame> Frames((string Sound, float Seconds, float From, float To) syllable)
    {
        const int ConsonantFrames = 42;
        var (count, onset, vowel) = ((int)(syllable.Seconds * 1000), Consonants[syllable.Sound[0]], Vowels[syllable.Sound[1]]);
        return Enumerable.Range(0, count).Select(i => new Frame(
            i < ConsonantFrames ? onset.Mouth : vowel,
            float.Lerp(syllable.From, syllable.To, (float)i / count),
            i < ConsonantFrames ? onset.Level : 1 - (0.3f * i / count)));
    }

    // A mouth cannot jump from one shape to the next.
    private static Frame[] Smoothed(Frame[] frames)
    {
        for (var i = 1; i < frames.Length; i++)
        {
            var (last, goal) = (frames[i - 1], frames[i]);
            frames[i] = new Frame(
                Vector3.Lerp(last.Mouth, goal.Mouth, 0.05f), float.Lerp(last.Pitch, goal.Pitch, 0.04f),
                    float.Lerp(last.Level, goal.Level, 0.09f));
        }

        return frames;
    }

    private readonly record struct Frame(Vector3 Mouth, float Pitch, float Level);
}
