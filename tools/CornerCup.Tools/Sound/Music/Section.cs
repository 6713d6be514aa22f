namespace CornerCup.Tools.Sound;

/// <summary>
/// Some bars, divided by '|'. The tune's notes are written as pitch/eighths, such as "F#5/3", with '-' for a rest.
/// </summary>
internal sealed record Section(string Changes, string Tune)
{
    public Chord[][] ChordsByBar => [.. Changes.Split('|').Select(bar => Words(bar).Select(Chord.Parse).ToArray())];

    public (int? Key, int Eighths)[][] NotesByBar => [.. Tune.Split('|').Select(bar => Words(bar).Select(ParseNote).ToArray())];

    private static string[] Words(string bar) => bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static (int?, int) ParseNote(string word)
    {
        var pitch = word[..^2];
        return (pitch == "-" ? null : Chord.PitchClass(pitch[..^1]) + (12 * (pitch[^1] - '0' + 1)), word[^1] - '0');
    }
}
