namespace CornerCup.Tools.Soak;

/// <summary>Thrown from within a frame to break off whatever skill is being played, as a distracted person would.</summary>
internal sealed class Interruption : Exception;
