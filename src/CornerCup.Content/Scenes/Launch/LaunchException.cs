namespace CornerCup.Content.Scenes;

/// <summary>The game was asked to start in a way that makes no sense. The message is one line, fit for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
