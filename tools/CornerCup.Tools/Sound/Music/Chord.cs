namespace CornerCup.Tools.Sound;

/// <param name="Root">In semitones above C.</param>
/// <param name="Tones">Semitones above the root: third, fifth, sixth or seventh, and the note that fills the voicing.</param>
internal sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["maj7"] = [4, 7, 11, 2],
        ["6"] = [4, 7, 9, 2],
        ["7"] = [4, 7, 10, 0],
        ["m7"] = [3, 7, 10, 0],
        ["m6"] = [3, 7, 9, 0],
        ["m7b5"] = [3, 6, 10, 0],
        ["dim7"] = [3, 6, 9, 0],
    };

    /// <summary>The root on the bass's lower strings.</summary>
    public int BassKey => Above(31, Root);

    public static Chord Parse(string symbol)
    {
        var nameLength = symbol[1] is '#' or 'b' ? 2 : 1;
        return new Chord(PitchClass(symbol[..nameLength]), Qualities[symbol[nameLength..]]);
    }

    public static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The close voicing, under the tune, that moves the fingers least from another.</summary>
    public int[] VoicedAfter(int[] last) => Enumerable.Range(50, 8)
        .Select(lowest => Tones.Select(tone => Above(lowest, Root + tone)).Order().ToArray())
        .MinBy(keys => keys.Zip(last, (key, before) => Math.Abs(key - before)).Sum())!;

    private static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest + 120) % 12);
}
