using CornerCup.Engine.Audio;

namespace CornerCup.Tools.Sound;

/// <summary>A piece as a lead sheet: two sections, the order they come in, and who plays.</summary>
/// <param name="Form">A capital is a section with the tune on the lead; a small letter hands the tune to the second
/// voice.</param>
internal sealed record Score(
    SoundClip Clip, Groove Groove, int Tempo, string Form, Instrument Lead, Instrument Second, Instrument Chords, Section A,
        Section B)
{
    public int BeatsInABar => Groove == Groove.Waltz ? 3 : 4;
}
