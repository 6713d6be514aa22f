namespace CornerCup.Tools.Soak;

/// <summary>An <see cref="Invariant"/> does not hold.</summary>
public sealed class BreachException(string message) : Exception(message);
