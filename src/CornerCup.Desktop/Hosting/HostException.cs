namespace CornerCup.Desktop.Hosting;

/// <summary>The surroundings do not let the game start. The message is one line, for the player.</summary>
public sealed class HostException(string message) : Exception(message);
