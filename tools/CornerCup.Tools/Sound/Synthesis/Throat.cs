namespace CornerCup.Tools.Sound;

/// <summary>
/// Mumbled speech by the source-filter model: a buzz with breath in it, through a chain of four resonances that move
/// from syllable to syllable, and beside it the hiss and bursts of the consonants. The parameters are laid out a
/// millisecond at a time and eased, as a mouth moves.
/// </summary>
public sealed class Throat(Speaker speaker, Foley foley)
{
    private static readonly Vector4 Neutral = new(500, 1500, 2500, 3500);

    private const int ExhaleMilliseconds = 320;

    /// <summary>The strength of the voice as a vowel ends, which the exhale lets die from there.</summary>
    private const float VowelEnd = 0.8f * 0.7f;

    /// <summary>How many semitones a line sinks from its first sound to its last, before the speaker's range.</summary>
    private const float Declination = 2;

    private static readonly Dictionary<char, Vector4> Vowels = new()
    {
        ['a'] = new(730, 1090, 2440, 3400),
        ['e'] = new(530, 1840, 2480, 3500),
        ['i'] = new(290, 2250, 3000, 3700),
        ['o'] = new(570, 840, 2410, 3300),
        ['u'] = new(320, 870, 2240, 3300),
    };

    // Where a stop closes the mouth: a voiced and a voiceless stop made at one place sound through one mouth.
    private static readonly Vector4 Lips = new(220, 900, 2200, 3300);
    private static readonly Vector4 Ridge = new(220, 1700, 2600, 3500);
    private static readonly Vector4 Palate = new(220, 2000, 2400, 3300);

    /// <summary>Where the mouth is as the consonant is made, how it is made, and the pitch of its hiss.</summary>
    private static readonly Dictionary<char, (Vector4 Mouth, Manner Manner, float Hiss)> Consonants = new()
    {
        ['m'] = (new(250, 1000, 2200, 3300), Manner.Nasal, 0),
        ['n'] = (new(250, 1700, 2600, 3400), Manner.Nasal, 0),
        ['l'] = (new(350, 1100, 2700, 3400), Manner.Glide, 0),
        ['w'] = (new(300, 650, 2200, 3300), Manner.Glide, 0),
        ['y'] = (new(260, 2200, 3000, 3700), Manner.Glide, 0),
        ['b'] = (Lips, Manner.Voiced, 1500),
        ['d'] = (Ridge, Manner.Voiced, 4500),
        ['g'] = (Palate, Manner.Voiced, 2600),
        ['p'] = (Lips, Manner.Voiceless, 1500),
        ['t'] = (Ridge, Manner.Voiceless, 5000),
        ['k'] = (Palate, Manner.Voiceless, 2800),
        ['s'] = (new(300, 1700, 2700, 3600), Manner.Hiss, 6500),
        ['f'] = (new(300, 1100, 2400, 3400), Manner.Hiss, 5000),
        ['h'] = (Neutral, Manner.Breath, 0),
    };

    private enum Manner
    {
        Nasal,
        Glide,
        Voiced,
        Voiceless,
        Hiss,
        Breath,
    }

    /// <summary>Each syllable is a consonant and a vowel, with its length and the semitones it slides between.</summary>
    public Wave Say(params (string Sound, float Seconds, float From, float To)[] syllables)
    {
        var stressed = Stressed(syllables);
        var frames = Eased(Declined([
            .. BreathyAttack(syllables[0]),
            .. syllables.SelectMany((syllable, i) =>
                Frames(syllable, i == stressed, i + 1 < syllables.Length ? OnsetMouth(syllables[i + 1]) : Neutral)),
            .. Exhale(syllables[^1]),
        ]));
        Frame At(float t) => frames[Math.Min((int)(t * 1000), frames.Length - 1)];
        var (seconds, scale) = (frames.Length / 1000f, speaker.ThroatScale);
        var (buzz, air) = Source(frames.Length, At);

        // The lips pass the highs more readily than the lows.
        var source = buzz + (air * 0.6f);
        var tract = (source + (source.HighPass(1200) * 3) + (source.HighPass(2800) * 4))
            .Resonance(t => At(t).Mouth.X * scale, 6).Resonance(t => At(t).Mouth.Y * scale, 11)
            .Resonance(t => At(t).Mouth.Z * scale, 15).Resonance(t => At(t).Mouth.W * scale, 18).Full();

        var hiss = foley.Noise(seconds).Band(t => Math.Max(At(t).HissHertz, 500) * scale, 2.5f).Shaped(t => At(t).Hiss);
        return (tract + Edge(buzz, air, At, scale) + (hiss * 0.3f)).HighPass(speaker.Hertz * 0.7f).LowPass(10000)
            .Faded(0.005f, 0.06f);
    }

    /// <summary>
    /// Past its last resonance the chain lets little through: the buzz keeps a thin edge there, and the air only while
    /// the folds are apart, so that breath is heard at onsets, aspirations and the exhale, not under every vowel. The
    /// air keeps its own strength rather than the buzz's peak, so that a breath is as loud as it is drawn.
    /// </summary>
    private static Wave Edge(Wave buzz, Wave air, Func<float, Frame> at, float scale)
    {
        var open = air.Shaped(t => Math.Clamp(1 - (at(t).Voice * 3), 0, 1)).LowPass(8000).LowPass(8000);
        return (buzz.LowPass(4500 * scale).HighPass(2500 * scale).HighPass(2500 * scale).Full() * 0.06f)
            + (open.HighPass(2500 * scale).HighPass(2500 * scale) * 0.8f);
    }

    /// <summary>The vocal folds' buzz, a little unsteady in pitch and strength, and the air that escapes past them.</summary>
    private (Wave Buzz, Wave Air) Source(int milliseconds, Func<float, Frame> at)
    {
        var wobble = Wobble(milliseconds);
        float Unsteady(float t) => wobble[Math.Min((int)(t * 1000), wobble.Length - 1)] * speaker.Roughness;
        var seconds = milliseconds / 1000f;
        // Its overtones run on past the mouth's last resonance, which rolls them off rather than cutting them short.
        var buzz = Wave.Buzz(seconds, t => speaker.Hertz * MathF.Pow(2, (at(t).Pitch + Unsteady(t)) / 12), 9000, 90)
            .Shaped(t => at(t).Voice * (1 + (0.5f * Unsteady(t))));
        return (buzz, foley.Noise(seconds).Shaped(t => at(t).Breath));
    }

    private IEnumerable<Frame> Frames((string Sound, float Seconds, float From, float To) syllable, bool isStressed, Vector4 next)
    {
        var count = (int)(syllable.Seconds * 1000 / speaker.Pace);
        var consonant = Consonants[speaker.Say(syllable.Sound[0])];
        var vowel = Mumbled(Vowels[syllable.Sound[1]]);
        var (from, to) = (syllable.From * speaker.Range, syllable.To * speaker.Range);
        var breath = speaker.Breathiness;
        Frame Held(Vector4 mouth, float voice, float air, float hiss = 0) =>
            new(mouth, from, voice, air, hiss, consonant.Hiss);
        var onset = consonant.Manner switch
        {
            Manner.Nasal => Repeat(55, Held(consonant.Mouth, 0.22f, breath * 0.4f)),
            Manner.Glide => Repeat(60, Held(consonant.Mouth, 0.3f, breath * 0.4f)),
            Manner.Voiced => [.. Repeat(45, Held(consonant.Mouth, 0.05f, 0)), .. Repeat(6, Held(consonant.Mouth, 0.3f, 0, 0.6f))],
            Manner.Voiceless =>
                [.. Repeat(55, Held(consonant.Mouth, 0, 0)), .. Repeat(7, Held(consonant.Mouth, 0, 0, 0.8f)),
                    .. Repeat(35, Held(vowel, 0, 0.35f))],
            Manner.Hiss => Repeat(85, Held(consonant.Mouth, 0, 0.05f, consonant.Hiss > 5500 ? 0.55f : 0.2f)),
            _ => Repeat(60, Held(vowel, 0.05f, 0.45f)),
        };

        // The tune rises and falls over the vowel, most on the stressed one; a voiceless consonant leaves the folds
        // taut for a moment, a voiced one slack.
        var (accent, kick) = ((isStressed ? 3f : 1f) * speaker.Range, Kick(consonant.Manner));
        float Pitch(int i, float share) => float.Lerp(from, to, share) + (accent * float.SinPi(share)) + (kick * MathF.Exp(-i / 40f));

        // A vowel swells and fades, and its mouth already turns towards what comes next.
        var rest = Math.Max(60, count - onset.Count);
        return onset.Concat(Enumerable.Range(0, rest).Select(i => (i, share: (float)i / rest)).Select(step => new Frame(
            Vector4.Lerp(vowel, next, 0.7f * Wave.Smooth((step.share - 0.35f) / 0.65f)), Pitch(step.i, step.share),
            (0.8f + (0.2f * float.SinPi(step.share))) * (1 - (0.3f * step.share)), breath * 0.4f, 0, consonant.Hiss)));
    }

    private static float Kick(Manner manner) => manner switch
    {
        Manner.Voiceless or Manner.Hiss => 1.2f,
        Manner.Voiced => -0.8f,
        _ => 0,
    };

    /// <summary>The syllable that the tune climbs highest on carries the stress.</summary>
    private static int Stressed((string Sound, float Seconds, float From, float To)[] syllables) =>
        Array.IndexOf(syllables, syllables.MaxBy(syllable => Math.Max(syllable.From, syllable.To)));

    private Vector4 OnsetMouth((string Sound, float Seconds, float From, float To) syllable) =>
        Consonants[speaker.Say(syllable.Sound[0])].Mouth;

    /// <summary>A line that opens on a voiced sound starts with the air, a breath before the voice catches.</summary>
    private IEnumerable<Frame> BreathyAttack((string Sound, float Seconds, float From, float To) first)
    {
        var (mouth, manner, _) = Consonants[speaker.Say(first.Sound[0])];
        var count = manner is Manner.Nasal or Manner.Glide or Manner.Voiced ? 50 : 0;
        return Enumerable.Range(0, count).Select(i => new Frame(
            mouth, first.From * speaker.Range, 0, (speaker.Breathiness + 0.2f) * Wave.Smooth(i / 35f), 0, 0));
    }

    /// <summary>The voice dies away, and the last of the air goes out after it and fades.</summary>
    private IEnumerable<Frame> Exhale((string Sound, float Seconds, float From, float To) last)
    {
        var mouth = Mumbled(Vowels[last.Sound[1]]);
        return Enumerable.Range(0, ExhaleMilliseconds).Select(i => new Frame(
            Vector4.Lerp(mouth, Neutral, i / (float)ExhaleMilliseconds), last.To * speaker.Range,
            VowelEnd * (1 - Wave.Smooth(i / 50f)), (speaker.Breathiness + 0.3f) * Wave.Smooth(i / 60f) * MathF.Pow(1 - (i / (float)ExhaleMilliseconds), 4), 0, 0));
    }

    /// <summary>Speech drifts down over a breath, as the air runs out.</summary>
    private Frame[] Declined(Frame[] frames) =>
        [.. frames.Select((frame, i) => frame with { Pitch = frame.Pitch - (Declination * speaker.Range * i / frames.Length) })];

    /// <summary>Nobody quite reaches each vowel when speaking quickly and quietly.</summary>
    private static Vector4 Mumbled(Vector4 vowel) => Vector4.Lerp(vowel, Neutral, 0.15f);

    private static List<Frame> Repeat(int count, Frame frame) => [.. Enumerable.Repeat(frame, count)];

    /// <summary>A slow random wander, about one, a millisecond at a time.</summary>
    private float[] Wobble(int count)
    {
        var (wobble, drift) = (new float[count], 0f);
        for (var i = 0; i < count; i++)
            wobble[i] = drift = (drift * 0.96f) + (foley.Between(-1, 1) * 0.28f);
        return wobble;
    }

    // A mouth moves its shape gradually; the voice and the air start and stop faster, and a burst at once.
    private static Frame[] Eased(Frame[] frames)
    {
        var eased = new Frame[frames.Length];
        eased[0] = frames[0] with { Voice = 0, Breath = 0 };
        for (var i = 1; i < frames.Length; i++)
        {
            var (last, goal) = (eased[i - 1], frames[i]);
            eased[i] = new Frame(
                Vector4.Lerp(last.Mouth, goal.Mouth, 0.035f), float.Lerp(last.Pitch, goal.Pitch, 0.05f),
                float.Lerp(last.Voice, goal.Voice, 0.2f), float.Lerp(last.Breath, goal.Breath, 0.2f),
                float.Lerp(last.Hiss, goal.Hiss, 0.6f), goal.HissHertz);
        }

        return eased;
    }

    private readonly record struct Frame(Vector4 Mouth, float Pitch, float Voice, float Breath, float Hiss, float HissHertz);
}
