/*
 * Holds the café's songs as data and turns each into a recipe that yields a rendered sound. A
 * score's text is parsed by Section and Chord when a Band plays it, so a slip in a chord or a bar
 * shows only then. The radio's songs are played whole, with introduction and ending, while the
 * menu's is cut from the middle of three rounds so that it can loop. Each call of a recipe makes a
 * new Band, since a Band gathers its notes in one MidiFile.
 */
using CornerCup.Content.Catalogue;
using static CornerCup.Tools.Sound.Instrument;

namespace CornerCup.Tools.Sound;

/// <summary>The café's own tunes, played from lead sheets by General MIDI instruments of the FluidR3 sound font.</summary>
internal static class Songbook
{
    /// <summary>
    /// The tune's notes must fill each bar, here with 8 eighths, or Band throws. F5/1, for
    /// instance, is key 5 + 12 * 6 = 77 for half a beat.
    /// </summary>
    private static readonly Score FirstLight = new(Sounds.MenuMusic, Groove.Ballad, 84, "AaBA", Vibraphone, Piano, ElectricPiano,
        new("Fmaj7 | Am7 D7 | Gm7 | C7 | Am7 | Dm7 | Gm7 C7 | F6", """
            -/1 C5/1 F5/1 G5/1 A5/4 | G5/2 E5/2 F#5/3 A5/1 | Bb5/3 A5/1 F5/2 D5/2 | E5/6 -/2 |
            -/1 C5/1 E5/1 G5/1 C6/3 G5/1 | A5/2 F5/2 E5/2 D5/2 | D5/2 F5/1 A5/1 G5/2 E5/2 | F5/6 -/2
            """),
        new("Bbmaj7 | Bbm6 | Am7 | D7 | Gm7 | G7 | Gm7 | C7", """
            D5/2 F5/2 A5/4 | G5/3 F5/1 Db5/4 | C5/2 E5/2 G5/4 | F#5/3 E5/1 C5/4 |
            Bb4/2 D5/2 F5/2 A5/2 | G5/3 F5/1 E5/2 D5/2 | F5/3 D5/1 A5/4 | G5/5 -/3
            """));

    /// <summary>
    /// Em7 and A7 in one bar share it evenly, two beats each. The introduction takes the last four
    /// bars of the second section, whose A7 leads to the opening Dmaj7.
    /// </summary>
    private static readonly Score CornerBossa = new(Sounds.RadioMusic[0], Groove.Bossa, 122, "AAbaBA", Flute, Piano, NylonGuitar,
        new("Dmaj7 | Bm7 | Em7 | A7 | F#m7 | B7 | Em7 A7 | D6", """
            F#5/3 A5/3 E5/2 | F#5/3 D5/3 B4/2 | -/1 G5/2 F#5/1 E5/1 D5/2 B4/1 | C#5/6 -/2 |
            A5/3 C#6/3 E5/2 | A5/3 F#5/3 D#5/2 | E5/1 G5/2 B5/1 A5/1 G5/2 E5/1 | D5/6 -/2
            """),
        new("Gmaj7 | Gm6 | F#m7 | Fdim7 | Em7 | E7 | Em7 | A7", """
            -/2 B5/1 A5/2 F#5/3 | -/2 A5/1 G5/2 E5/3 | -/2 A5/1 F#5/2 E5/3 | D5/3 F5/3 Ab5/2 |
            G5/6 F#5/1 E5/1 | G#5/3 F#5/3 D5/2 | B4/1 D5/2 E5/1 G5/2 F#5/2 | E5/5 -/3
            """));

    /// <summary>
    /// Each chord needs a quality that Chord knows after its root, so a major one is written as
    /// maj7 or 6; a bare letter would fail to parse.
    /// </summary>
    private static readonly Score SlowPour =
        new(Sounds.RadioMusic[1], Groove.Ballad, 92, "AAbA", JazzGuitar, Vibraphone, ElectricPiano,
        new("Ebmaj7 | Cm7 | Fm7 | Bb7 | Gm7 C7 | Fm7 | Abm6 Bb7 | Eb6", """
            G4/1 Bb4/1 D5/3 C5/1 Bb4/2 | G4/5 -/1 Eb4/1 G4/1 | Ab4/1 C5/1 Eb5/3 D5/1 C5/2 | F4/6 -/2 |
            Bb4/1 D5/1 F5/2 E5/2 G5/2 | Eb5/3 C5/1 Ab4/2 G4/2 | F4/2 B4/2 Bb4/2 D5/2 | Eb5/6 -/2
            """),
        new("Bbm7 | Eb7 | Abmaj7 | Db7 | Gm7 | C7 | F7 | Bb7", """
            -/2 F5/2 Db5/1 C5/1 Bb4/2 | C5/3 Db5/1 G4/4 | -/2 Eb5/2 C5/1 Bb4/1 Ab4/2 | Bb4/3 B4/1 F4/4 |
            -/1 G4/1 Bb4/1 D5/1 F5/4 | E5/2 D5/1 C5/1 Bb4/4 | A4/1 C5/1 D5/1 Eb5/1 G5/4 | F5/5 -/3
            """));

    /// <summary>
    /// The bars are written in even eighths, but the first of a beat sounds longer than the second,
    /// as Band puts the offbeat at 0.63 of the beat.
    /// </summary>
    private static readonly Score Crumbs = new(Sounds.RadioMusic[2], Groove.Swing, 120, "AABabA", Piano, Clarinet, JazzGuitar,
        new("C6 | A7 | Dm7 | G7 | C6 C7 | F6 F#dim7 | Dm7 G7 | C6", """
            E5/1 G5/1 -/1 A5/2 G5/1 E5/2 | C#5/1 E5/1 -/1 G5/3 -/2 | D5/1 F5/1 -/1 A5/2 F5/1 D5/2 | B4/1 D5/1 -/1 E5/3 -/2 |
            G4/1 A4/1 C5/1 E5/1 G5/2 Bb5/2 | A5/2 F5/2 Eb5/1 C5/1 A4/2 | F5/1 E5/1 D5/1 A4/1 B4/2 D5/2 | C5/4 -/4
            """),
        new("Fmaj7 | Bb7 | Em7 | A7 | D7 | D7 | Dm7 | G7", """
            A5/4 E5/2 F5/2 | Ab5/4 D5/2 F5/2 | G5/3 E5/1 D5/1 B4/3 | -/2 C#5/1 E5/1 G5/1 F5/1 E5/2 |
            F#5/4 E5/2 D5/2 | -/1 A4/1 C5/1 E5/1 A5/4 | F5/2 -/1 E5/1 D5/2 C5/2 | D5/4 -/4
            """));

    /// <summary>
    /// A waltz has three beats, so each bar's notes add up to 6 eighths instead of 8.
    /// </summary>
    private static readonly Score AwningWaltz = new(Sounds.RadioMusic[3], Groove.Waltz, 124, "AABabA", Vibraphone, Flute, Piano,
        new("Gmaj7 | Cmaj7 | Bm7 | E7 | Am7 | Cm6 | D7 | G6", """
            B4/2 D5/2 F#5/2 | E5/5 G5/1 | F#5/2 D5/2 A4/2 | G#4/4 B4/2 |
            C5/2 E5/2 B5/2 | A5/3 G5/1 Eb5/2 | D5/2 C5/1 A4/1 F#5/2 | G5/4 -/2
            """),
        new("Em7 | A7 | Dmaj7 | Bm7 | Dm7 | G7 | Cmaj7 | D7", """
            -/1 E5/1 F#5/1 G5/1 B5/2 | A5/4 E5/2 | F#5/3 E5/1 C#5/2 | D5/6 |
            -/1 D5/1 E5/1 F5/1 A5/2 | G5/4 D5/2 | E5/3 D5/1 B4/2 | A4/4 -/2
            """));

    /// <summary>
    /// Bm7b5 is read as B with the quality m7b5, since only a '#' or 'b' straight after the letter
    /// alters the root.
    /// </summary>
    private static readonly Score LastOrders =
        new(Sounds.RadioMusic[4], Groove.Bossa, 106, "AaBbA", ElectricPiano, Vibraphone, NylonGuitar,
        new("Am7 | Fmaj7 | Dm7 | E7 | Am7 | D7 | Bm7b5 E7 | Am6", """
            -/1 E5/2 B5/3 A5/2 | G5/3 E5/5 | -/1 D5/2 A5/3 F5/2 | E5/3 G#4/3 B4/2 |
            C5/1 E5/2 G5/3 B5/2 | A5/3 F#5/3 E5/2 | D5/1 F5/2 D5/1 B4/2 G#4/2 | A4/6 -/2
            """),
        new("Gm7 | C7 | Fmaj7 | Bb7 | Em7 | A7 | Dm7 | E7", """
            A5/3 Bb5/1 A5/2 F5/2 | G5/3 D5/5 | G5/3 A5/1 G5/2 E5/2 | F5/3 C5/5 |
            -/1 B4/1 D5/1 E5/1 G5/2 F#5/2 | E5/3 C#5/3 G5/2 | F5/3 E5/1 D5/2 A4/2 | B4/5 -/3
            """));

    /// <summary>Every song as loud as the next, so that the radio neither jumps nor sinks from one to another.</summary>
    private const float SongLoudness = -23;

    public static IEnumerable<Recipe> All =>
    [
        Round(FirstLight),
        .. from score in (Score[])[CornerBossa, SlowPour, Crumbs, AwningWaltz, LastOrders]
           select new Recipe(score.Clip, SongLoudness, chance => new Band(score, chance).Play().Render()) { IsLevelledWhole = true },
    ];

    /// <summary>The menu's loop: the second of three times round the form, its end folded evenly over its start.</summary>
    private static Recipe Round(Score score) => new(score.Clip, SongLoudness, chance =>
    {
        var band = new Band(score, chance);
        var (seconds, overlap) = (band.FormSeconds, 0.05f);
        // Both channels are cut alike, from about 91.43 to 182.91 seconds for FirstLight's 32 bars
        // at tempo 84. The extra 0.05 seconds come from the third round, and are what is folded
        // over the start.
        return Array.ConvertAll(
            band.PlayRound(3).Render(), wave => wave.Between(seconds, (2 * seconds) + overlap).Looped(overlap, isPeriodic: true));
    })
    { IsLevelledWhole = true };
}
