/*
 * Turns a lead sheet into timed MIDI notes for tune, chords, bass and drums. Play and PlayRound
 * seat the instruments, lay the sections out as a list of bars, and send the bars through PlayBar,
 * each with the chord that follows it. The parts reach Note with beats counted from the start of
 * the bar, and SecondsAt adds the bar's place in the piece, so the bar field must be right before
 * anything is played. Notes gather in one MidiFile, so a Band serves for one performance.
 */
namespace CornerCup.Tools.Sound;

/// <summary>A quartet that plays a lead sheet: an introduction, the form, and a last chord. Times are in beats.</summary>
internal sealed class Band(Score score, Foley chance)
{
    /// <summary>
    /// Channels counted from 0, as MidiFile adds 1; General MIDI keeps channel 10, here 9, for
    /// drums.
    /// </summary>
    private const int Lead = 0, Second = 1, Chords = 2, Bass = 3, Drums = 9;
    private const int Kick = 36, Stick = 37, Tap = 38, Swirl = 40, PedalHat = 44, Ride = 51, Shaker = 82;

    /// <summary>When the chords are struck and for how long, in two bars that alternate.</summary>
    private static readonly Dictionary<Groove, (float At, float Length)[][]> Comping = new()
    {
        [Groove.Ballad] = [[(0, 1.9f), (2, 1.8f)], [(0, 1.4f), (1.5f, 0.45f), (2, 1.8f)]],
        [Groove.Swing] = [[(0, 0.7f), (1.5f, 0.4f), (3, 0.5f)], [(0.5f, 0.4f), (2, 0.7f), (3.5f, 0.3f)]],
        [Groove.Bossa] = [[(0, 0.9f), (1, 0.9f), (2.5f, 0.9f), (3.5f, 0.45f)], [(0.5f, 1.3f), (2, 0.9f), (3, 0.9f)]],
        [Groove.Waltz] = [[(0.5f, 0.6f), (2, 0.7f)], [(1, 0.6f), (2, 0.6f)]],
    };

    /// <summary>The volumes that bring each instrument to the same level, with the tune and under it.</summary>
    private static readonly Dictionary<Instrument, (byte Tune, byte Chords)> Volumes = new()
    {
        [Instrument.Piano] = (127, 80),
        [Instrument.ElectricPiano] = (68, 56),
        [Instrument.Vibraphone] = (114, 90),
        [Instrument.NylonGuitar] = (70, 55),
        [Instrument.JazzGuitar] = (72, 76),
        [Instrument.Clarinet] = (62, 45),
        [Instrument.Flute] = (62, 45),
    };

    private readonly MidiFile midi = new();
    /// <summary>
    /// The keys last held by the chord player. Each new chord is voiced near them, so these first
    /// four only steer the opening chord.
    /// </summary>
    private int[] voicing = [53, 57, 60, 64];
    private int bar;

    /// <summary>The whole piece: four bars of the last section's chords to bring it in, the form, and a last chord.</summary>
    public MidiFile Play()
    {
        Seat();
        var bars = score.B.ChordsByBar[^4..].Select(chords => (Chords: chords, Notes: Array.Empty<(int?, int)>(), Voice: Lead))
            .Concat(Form()).ToList();
        // The last bar is left out, and the loop ends with the bar field on it, so the tune and
        // the final chord below fall in the right place.
        for (bar = 0; bar < bars.Count - 1; bar++)
            PlayBar(bars[bar], bars[bar + 1].Chords[0], isFull: bar >= 4);

        var (lastChords, lastNotes, lastVoice) = bars[^1];
        PlayTune(lastNotes, lastVoice);
        End(lastChords[0]);
        return midi;
    }

    /// <summary>
    /// The form played round and round with neither introduction nor ending. Any one time round, taken from the middle,
    /// repeats seamlessly: it starts with the ring of the time before, as it ends with the ring that the next one takes up.
    /// </summary>
    public MidiFile PlayRound(int times)
    {
        Seat();
        var bars = Enumerable.Repeat(0, times).SelectMany(_ => Form()).ToList();
        for (bar = 0; bar < bars.Count; bar++)
            PlayBar(bars[bar], bars[(bar + 1) % bars.Count].Chords[0], isFull: true);
        return midi;
    }

    public float FormSeconds => Form().Count() * score.BeatsInABar * 60f / score.Tempo;

    /// <summary>
    /// Chords and notes are paired bar by bar, and Zip drops what one has beyond the other, so both
    /// need the same number of bars.
    /// </summary>
    private IEnumerable<(Chord[] Chords, (int? Key, int Eighths)[] Notes, int Voice)> Form() =>
        from letter in score.Form
        let music = letter is 'A' or 'a' ? score.A : score.B
        from bar in music.ChordsByBar.Zip(music.NotesByBar)
        select (bar.First, bar.Second, char.IsUpper(letter) ? Lead : Second);

    private void Seat()
    {
        midi.Seat(Lead, score.Lead, Volumes[score.Lead].Tune, pan: 70);
        midi.Seat(Second, score.Second, Volumes[score.Second].Tune, pan: 74);
        midi.Seat(Chords, score.Chords, Volumes[score.Chords].Chords, pan: 44);
        midi.Seat(Bass, Instrument.DoubleBass, volume: 66, pan: 62, reverb: 15);
        midi.Seat(Drums, Instrument.Brushes, score.Groove == Groove.Bossa ? (byte)82 : (byte)118, pan: 72);
    }

    private void PlayBar((Chord[] Chords, (int? Key, int Eighths)[] Notes, int Voice) music, Chord next, bool isFull)
    {
        PlayTune(music.Notes, music.Voice);
        Comp(music.Chords);
        PlayBass(music.Chords, next);
        KeepTime(isFull, isRiding: music.Voice == Second);
    }

    private void PlayTune((int? Key, int Eighths)[] notes, int voice)
    {
        var (at, touch) = (0f, (voice == Lead ? score.Lead : score.Second) == Instrument.Piano ? 82 : 68);
        foreach (var (key, eighths) in notes)
        {
            // Higher and longer notes are leant on.
            if (key is { } pitch)
                Note(voice, pitch, at, (eighths / 2f) - 0.06f, touch + ((pitch - 74) * 0.6f) + (Math.Min(eighths, 4) * 2));
            at += eighths / 2f;
        }

        // Halves add up exactly in a float, so the comparison needs no tolerance.
        if (notes.Length > 0 && at != score.BeatsInABar)
            throw new InvalidOperationException($"Bar {bar + 1} of {score.Clip} has {at} beats.");
    }

    private void Comp(Chord[] chords)
    {
        foreach (var (at, length) in Comping[score.Groove][bar % 2])
        {
            voicing = ChordAt(chords, at).VoicedAfter(voicing);
            // The keys are in rising order and each starts 7 ms after the one below, like a
            // strummed chord.
            for (var finger = 0; finger < voicing.Length; finger++)
                Note(Chords, voicing[finger], at, length, at % 1 == 0 ? 50 : 55, lateBy: finger * 0.007f);
        }
    }

    private void PlayBass(Chord[] chords, Chord next)
    {
        var (first, later) = (chords[0], chords[^1]);
        // The fifth is taken below a high root to stay low: E at 40 has it at 47 - 12 = 35, while
        // A at 33 keeps 40.
        var (root, fifth) = (first.BassKey, first.BassKey + first.Tones[1] - (first.BassKey > 38 ? 12 : 0));
        var (middle, approach) = (chords.Length > 1 ? later.BassKey : fifth, next.BassKey + (bar % 3 == 0 ? 1 : -1));
        (float At, int Key)[] line = score.Groove switch
        {
            Groove.Bossa => [(0, root), (1.5f, root), (2, middle), (3.5f, middle)],
            Groove.Swing =>
                [(0, root), (1, root + first.Tones[0]), (2, chords.Length > 1 ? middle : root + first.Tones[1]), (3, approach)],
            Groove.Waltz => bar % 2 == 0 ? [(0, root)] : [(0, root), (2, fifth)],
            _ => bar % 2 == 0 ? [(0, root), (2, middle)] : [(0, root), (2, middle), (3.5f, approach)],
        };
        for (var i = 0; i < line.Length; i++)
        {
            var (start, end) = (line[i].At, i + 1 < line.Length ? line[i + 1].At : score.BeatsInABar);
            Note(Bass, line[i].Key, start, end - start - 0.08f, start % 1 == 0 ? 82 : 64);
        }
    }

    private void KeepTime(bool isFull, bool isRiding)
    {
        if (score.Groove == Groove.Bossa)
        {
            Hits(Shaker, 34, 0, 1, 2, 3);
            Hits(Shaker, 26, 0.5f, 1.5f, 2.5f, 3.5f);
            Hits(Kick, 40, isFull ? [0, 1.5f, 2, 3.5f] : []);
            Hits(Stick, 42, !isFull ? [] : bar % 2 == 0 ? [0, 1.5f, 3] : [1, 2.5f]);
            return;
        }

        var isWaltz = score.Groove == Groove.Waltz;
        Hits(Swirl, 44, isWaltz ? [0] : [0, 2]);
        Hits(PedalHat, 42, isWaltz ? [1] : [1, 3]);
        Hits(isRiding ? Ride : Tap, 38, !isFull ? [] : isWaltz ? [0, 1, 1.5f, 2] : [0, 1, 1.5f, 2, 3, 3.5f]);
        // Two extra taps lead into a new section. In Play the introduction takes bars 0 to 3, so
        // with sections of eight bars they fall in bars 3, 11, 19 and so on, each the last of its
        // part.
        Hits(Tap, 48, bar % 8 == 3 ? [score.BeatsInABar - 1.5f, score.BeatsInABar - 0.5f] : []);
    }

    private void End(Chord chord)
    {
        const float Held = 6;
        var keys = chord.VoicedAfter(voicing);
        Note(Bass, chord.BassKey, 0, Held, 78);
        Hits(Ride, 40, 0);
        // The chord is rolled upwards twice, the second time an octave higher, each note 0.11
        // seconds later and a little softer. Four keys make eight notes, the last 0.77 seconds
        // late.
        for (var i = 0; i < 2 * keys.Length; i++)
            Note(Chords, keys[i % keys.Length] + (12 * (i / keys.Length)), 0, Held, 54 - i, lateBy: i * 0.11f);
    }

    /// <summary>
    /// Divides the bar evenly among its chords: with two in four beats, beat 1.5 gives index 0 and
    /// beat 2 gives index 1.
    /// </summary>
    private Chord ChordAt(Chord[] chords, float beat) => chords[(int)(beat * chords.Length / score.BeatsInABar)];

    private void Hits(int drum, float strength, params float[] beats) =>
        Array.ForEach(beats, beat => Note(Drums, drum, beat, drum == Swirl ? 1.8f : 0.4f, strength));

    /// <summary>Nobody plays two notes with quite the same timing or weight.</summary>
    private void Note(int channel, int key, float at, float length, float strength, float lateBy = 0)
    {
        // Chance only delays a start, by up to 16 ms, so no note sounds before its bar.
        var start = SecondsAt(at) + lateBy + chance.Between(0, 0.016f);
        midi.Add(channel, key, (int)(strength + chance.Between(-5, 5)), start, Math.Max(SecondsAt(at + length), start + 0.05f));
    }

    private float SecondsAt(float beat)
    {
        // The offbeat is moved from half to 0.63 of the beat, except in bossa, and the time on
        // either side is stretched or squeezed to fit. In bar 0 at tempo 120, beat 1.5 becomes
        // 1.63, or 0.815 seconds.
        var (offbeat, share) = (score.Groove == Groove.Bossa ? 0.5f : 0.63f, beat % 1);
        var swung = share <= 0.5f ? share * 2 * offbeat : offbeat + ((share - 0.5f) * 2 * (1 - offbeat));
        return ((bar * score.BeatsInABar) + MathF.Floor(beat) + swung) * 60 / score.Tempo;
    }
}
