/*
 * Draws the logo at each size needed, packs the pictures with IconFiles and writes three files
 * into the given folder, replacing any of the same names.
 */
using System.CommandLine;
using CornerCup.Desktop.Hosting;

namespace CornerCup.Tools.Icons;

/// <summary>Draws the game's logo into the icon files that the archives carry.</summary>
internal sealed class IconsCommand : Command
{
    private readonly Argument<string> folder = new("DIR")
    {
        Description = "Where CornerCup.ico, CornerCup.icns and corner-cup.png go.",
    };

    public IconsCommand()
        : base("icons", "Makes the program's icons for Windows, macOS and Linux from the logo.")
    {
        Arguments.Add(folder);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        // Makes the folder if it is missing and leaves an existing one as it is.
        var directory = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
        var pngs = new Dictionary<int, byte[]>();
        // Draws each size once and keeps it. The three files ask for 16 pictures but only 9 sizes,
        // as 256 alone is wanted four times.
        byte[] Png(int pixels) => pngs.TryGetValue(pixels, out var png) ? png : pngs[pixels] = AppIcon.Png(pixels);

        File.WriteAllBytes(
            Path.Combine(directory, "CornerCup.ico"),
            IconFiles.Ico([.. IconFiles.WindowsSizes.Select(side => (side, Png(side)))]));
        File.WriteAllBytes(
            Path.Combine(directory, "CornerCup.icns"),
            IconFiles.Icns([.. IconFiles.AppleChunks.Select(chunk => (chunk.Type, Png(chunk.Pixels)))]));
        File.WriteAllBytes(Path.Combine(directory, "corner-cup.png"), Png(256));
        Console.WriteLine($"Icons in {directory}");
    }
}
