namespace CornerCup.Desktop;

/// <summary>Writes the log to game.log, line by line so that a crash loses nothing. The run before is kept beside it.</summary>
internal sealed class GameLog : IDisposable
{
    private readonly TextWriter file;

    public GameLog(string directory)
    {
        var path = Path.Combine(directory, "game.log");
        try
        {
            if (File.Exists(path))
                File.Copy(path, Path.Combine(directory, "game.previous.log"), overwrite: true);
            file = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Playing without a log: {fault.Message}");
            file = TextWriter.Null;
        }

        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"Crashed: {crash.ExceptionObject}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        try
        {
            file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
        }
        catch (IOException)
        {
            // A full disk must not take the game down with it.
        }
    }
}
