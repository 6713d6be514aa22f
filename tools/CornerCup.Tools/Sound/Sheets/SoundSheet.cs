/*
 * Draws a PNG page for each sound under assets/audio, with main's version beside it where the
 * bytes differ. Write lists main's files once through git, then takes one file at a time: OldCopy
 * fetches main's bytes, Draw measures and plots each version, and Compose joins the plots under
 * their readings. A program that fails throws from Shell and ends the run. The scratch folder's
 * file names are reused, so one page must be finished before the next file begins.
 */
using System.Text;
using CornerCup.Engine.Text;
using SkiaSharp;

namespace CornerCup.Tools.Sound;

/// <summary>
/// A page for each sound file: its spectrogram, loudness and true peak, and beside it the same for the file as it is on
/// main, when that differs. Sounds are judged by eye here, so a page draws old and new on one time scale and one
/// level scale.
/// </summary>
internal static class SoundSheet
{
    private const string Baseline = "main";
    /// <summary>
    /// Pixels across which the longer of the two sounds is spread; sox draws its axes outside this.
    /// </summary>
    private const int PanelWidth = 900;

    public static void Write(string folder, string only)
    {
        var audio = Path.Combine(SourceTree.Assets, "audio");
        var onMain = FilesOnMain();
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var file in Directory.EnumerateFiles(audio, "*.ogg", SearchOption.AllDirectories).Order())
            {
                // Forward slashes and no extension, to match FilesOnMain on Windows too:
                // bar\pour.ogg becomes bar/pour.
                var name = Path.ChangeExtension(Path.GetRelativePath(audio, file), null).Replace('\\', '/');
                if (!name.Contains(only, StringComparison.Ordinal))
                    continue;

                // Git fails on a path that main lacks, and Shell would throw, so the listing is
                // asked first.
                var old = onMain.Contains(name) ? OldCopy(name, scratch.FullName) : null;
                var page = Path.Combine(folder, $"{name}.png");
                Directory.CreateDirectory(Path.GetDirectoryName(page)!);
                Draw(name, file, old, scratch.FullName, page);
                Console.WriteLine(page);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static HashSet<string> FilesOnMain()
    {
        var (listing, _) = Shell.Read("git", ["-C", SourceTree.Root, "ls-tree", "-r", "--name-only", Baseline, "--", "assets/audio"]);
        return [.. Encoding.UTF8.GetString(listing).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(path => path.EndsWith(".ogg", StringComparison.Ordinal))
            .Select(path => path["assets/audio/".Length..^".ogg".Length])];
    }

    /// <summary>The file as main has it, or null when it has not changed.</summary>
    private static string? OldCopy(string name, string scratch)
    {
        var (bytes, _) = Shell.Read("git", ["-C", SourceTree.Root, "show", $"{Baseline}:assets/audio/{name}.ogg"]);
        // Bytes are compared, not sound: a re-encoding that sounds the same still counts as
        // changed.
        if (bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(SourceTree.Assets, "audio", $"{name}.ogg"))))
            return null;

        var path = Path.Combine(scratch, "old.ogg");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static void Draw(string name, string file, string? old, string scratch, string page)
    {
        var now = Measure.Of(file);
        var before = old is null ? null : Measure.Of(old);
        // The longer sound sets the scale for both: 2 s now and 3 s before give 300 pixels per
        // second, so plots of 600 and 900. Without an old copy, the 0 leaves it to the new length.
        var pixelsPerSecond = PanelWidth / Math.Max(now.Seconds, before?.Seconds ?? 0);
        var panels = new List<(string Heading, string Picture)>();
        if (old is not null && before is not null)
            panels.Add(($"old, on {Baseline}: {before}", Spectrogram(old, pixelsPerSecond, scratch, "old")));
        // Names the picture file as well as the heading, so the new plot does not overwrite
        // old.png before Compose reads both.
        var label = old is null ? "unchanged" : "new";
        panels.Add(($"{label}: {now}", Spectrogram(file, pixelsPerSecond, scratch, label)));
        Compose(name, panels, page);
    }

    /// <summary>Both channels heard together, from silence at 100 dB below full scale up to full scale.</summary>
    private static string Spectrogram(string file, float pixelsPerSecond, string scratch, string label)
    {
        var picture = Path.Combine(scratch, $"{label}.png");
        // Sox takes 1 to 5000 pixels per second: a 0.1 s clip asks for 9000 and gets 5000, so its
        // plot is 500 wide.
        Shell.Read("sox", [file, "-n", "channels", "1", "spectrogram", "-X", $"{Math.Clamp(pixelsPerSecond, 1, 5000):0.###}",
            "-y", "513", "-z", "100", "-Z", "0", "-c", label, "-o", picture]);
        return picture;
    }

    /// <summary>The name and each panel's readings above, the spectrograms side by side below.</summary>
    private static void Compose(string name, List<(string Heading, string Picture)> panels, string page)
    {
        const float LineHeight = 26;
        var pictures = panels.ConvertAll(panel => SKImage.FromEncodedData(panel.Picture));
        try
        {
            // Leaves half a line below the text: two panels give 26 * 3.5 = 91, with baselines at
            // 26, 52 and 78.
            var top = (int)(LineHeight * (panels.Count + 1.5f));
            // Short clips make narrow plots, so the page keeps at least 1000 pixels for the
            // headings.
            var width = Math.Max(pictures.Sum(picture => picture.Width), 1000);
            using var sheet = new SKBitmap(width, top + pictures.Max(picture => picture.Height));
            using (var canvas = new SKCanvas(sheet))
            {
                canvas.Clear(SKColors.Black);
                using var font = Fonts.Sized(Fonts.Own(FontWeight.Regular), 17);
                using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
                string[] lines = [name, .. panels.Select(panel => panel.Heading)];
                for (var i = 0; i < lines.Length; i++)
                    canvas.DrawText(lines[i], 12, LineHeight * (i + 1), SKTextAlign.Left, font, ink);

                var left = 0;
                foreach (var picture in pictures)
                {
                    canvas.DrawImage(picture, left, top, SKSamplingOptions.Default);
                    left += picture.Width;
                }
            }

            using var stream = File.Create(page);
            sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            pictures.ForEach(picture => picture.Dispose());
        }
    }
}
