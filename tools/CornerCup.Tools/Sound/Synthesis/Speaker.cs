namespace CornerCup.Tools.Sound;

/// <summary>What makes one person's voice their own.</summary>
/// <param name="Hertz">The pitch that they speak round.</param>
/// <param name="Breathiness">How much air escapes with the voice, from 0 to about 0.3.</param>
/// <param name="Pace">How much faster than the written lengths they speak.</param>
/// <param name="Range">How far their tune rises and falls against the written one.</param>
/// <param name="Roughness">How unsteady their pitch and strength are, from cycle to cycle.</param>
/// <param name="Swaps">Consonants that they say as others, in pairs such as "bp dt".</param>
public sealed record Speaker(float Hertz, float Breathiness, float Pace, float Range, float Roughness, string Swaps = "")
{
    /// <summary>Smaller people have shorter throats, whose resonances lie higher.</summary>
    public float ThroatScale => MathF.Pow(Hertz / 125, 0.26f);

    public char Say(char consonant) =>
        Swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(pair => pair[0] == consonant) is { } swap
            ? swap[1]
            : consonant;
}
