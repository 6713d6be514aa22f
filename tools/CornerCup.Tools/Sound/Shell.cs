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
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
            process.StandardInput.BaseStream.Write(input);
            process.StandardInput.Close();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new HostException($"{program} failed with code {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            throw new HostException($"This tool needs {program}, which is not installed.");
        }
    }
}
