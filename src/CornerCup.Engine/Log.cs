namespace CornerCup.Engine;

/// <summary>The game's one log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that the game survives, with the thing that threw it.</summary>
    public static void Fault(object source, Exception fault) => Error($"{source}: {fault}");
}
