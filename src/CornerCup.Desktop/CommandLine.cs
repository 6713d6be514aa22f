using System.CommandLine;
using CornerCup.Content.Scenes;
using CornerCup.Desktop.Hosting;
using CornerCup.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace CornerCup.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Runs a command. Wrong input and missing surroundings end it with one line and a failing status, not a stack trace.
    /// A program without a console (the game on Windows) shows that line in a message box as well.
    /// </summary>
    public static int Run(Command command, string[] arguments, bool isWindowed = false)
    {
        Memory.ShapeNative();
        var given = command.Parse(arguments);
        if (given.Errors.Count > 0)
            return Refuse(given.Errors[0].Message.ReplaceLineEndings("").Replace('\t', ' '), isWindowed);

        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is HostException or LaunchException)
        {
            return Refuse(fault.Message, isWindowed);
        }
    }

    private static unsafe int Refuse(string reason, bool isWindowed)
    {
        Log.Error(reason);
        Console.Error.WriteLine(reason);
        if (isWindowed)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Corner Cup", reason, null);
        return 2;
    }
}
