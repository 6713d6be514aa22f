namespace CornerCup.Tools.Sound;

/// <summary>General MIDI programs, counted from 0.</summary>
internal enum Instrument
{
    Piano = 0,
    ElectricPiano = 4,
    Vibraphone = 11,
    NylonGuitar = 24,
    JazzGuitar = 26,
    DoubleBass = 32,

    /// <summary>On the drum channel.</summary>
    Brushes = 40,
    Clarinet = 71,
    Flute = 73,
}
