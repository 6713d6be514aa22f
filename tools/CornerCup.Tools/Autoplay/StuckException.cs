namespace CornerCup.Tools.Autoplay;

/// <summary>The autoplayer could not do something that a player should be able to.</summary>
public sealed class StuckException(string message) : Exception(message);
