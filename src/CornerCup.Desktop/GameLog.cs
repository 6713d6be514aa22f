namespace CornerCup.Desktop;

/// <summary>Writes the log to game.log, line by line so that a crash loses nothing. The run before is kept beside it.</summary>
internal static class GameLog
{
    /// <summary>The file stays open until the process ends, to take the cause of a crash too.</summary>
    public static void Open(string directory)
    {
        var path = Path.Combine(directory, "game.log");
        try
        {
            if (File.Exists(path))
                File.Copy(path, Path.Combine(directory, "game.previous.log"), overwrite: true);
            var file = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
            Log.Written += (level, message) => Write(file, $"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"Crashed: {crash.ExceptionObject}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Playing without a log: {fault.Message}");
        }
    }

    private static void Write(TextWriter file, string line)
    {
        try
        {
            file.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not take the game down with it.
        }
    }
}
