namespace CornerCup.Tools;

/// <summary>Prints the game's warnings and errors while a tool runs it, and makes any error the tool's failure.</summary>
internal sealed class ErrorWatch : IDisposable
{
    private readonly HashSet<string> seen = [];

    public ErrorWatch() => Log.Written += Notice;

    public int ExitStatus { get; private set; }

    public void Dispose() => Log.Written -= Notice;

    private void Notice(LogLevel level, string line)
    {
        lock (seen)
        {
            if (level != LogLevel.Info && seen.Add(line))
                Console.Error.WriteLine($"{level}: {line}");
            if (level == LogLevel.Error)
                ExitStatus = 1;
        }
    }
}
