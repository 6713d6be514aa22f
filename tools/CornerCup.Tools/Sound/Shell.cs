using System.ComponentModel;
using System.Diagnostics;
using CornerCup.Desktop.Hosting;

namespace CornerCup.Tools.Sound;

internal static class Shell
{
    /// <summary>Runs another program to its end.</summary>
    /// <exception cref="HostException">It is not installed, or it failed.</exception>
    public static void Run(string program, string[] arguments, ReadOnlySpan<byte> input = default)
    {
        using var process = Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true });
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        Finish(process);
    }

    /// <summary>Runs another program to its end and keeps what it wrote: its output, and its messages as text.</summary>
    /// <exception cref="HostException">It is not installed, or it failed.</exception>
    public static (byte[] Output, string Messages) Read(string program, string[] arguments)
    {
        using var process = Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true });

        // Both pipes are drained at once, or a program that fills one would wait on it for ever.
        var messages = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        Finish(process);
        return (output.ToArray(), messages.Result);
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new HostException($"This tool needs {start.FileName}, which is not installed.");
        }
    }

    private static void Finish(Process process)
    {
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new HostException($"{process.StartInfo.FileName} failed with code {process.ExitCode}.");
    }
}
