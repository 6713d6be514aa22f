using System.CommandLine;
using CornerCup.Content.Scenes;
using CornerCup.Desktop.Hosting;
using CornerCup.Desktop.Rendering;

namespace CornerCup.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Runs a command. Wrong input and missing surroundings end it with one line and a failing status, not a stack trace.
    /// </summary>
    public static int Run(Command command, string[] arguments)
    {
        Memory.ShapeNative();
        var given = command.Parse(arguments);
        if (given.Errors.Count > 0)
            return Refuse(given.Errors[0].Message.ReplaceLineEndings("").Replace('\t', ' '));

        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is HostException or LaunchException)
        {
            return Refuse(fault.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Log.Error(reason);
        Console.Error.WriteLine(reason);
        return 2;
    }
}
