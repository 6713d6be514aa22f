/*
 * Defines the sounds command, which renders the recipes into assets/audio or, given --sheet, has
 * SoundSheet draw the files already there and renders nothing. Record takes one recipe at a time,
 * from waves through interleaved 16-bit samples to oggenc. A clip's name is also its path under
 * assets/audio, and --only filters on it in both modes.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace CornerCup.Tools.Sound;

public sealed class SoundsCommand : Command
{
    public SoundsCommand()
        : base("sounds", "Renders assets/audio from the recipes and scores. Needs oggenc, and fluidsynth for the music.")
    {
        // Every name contains the empty default, so leaving the option out takes all clips.
        var only = new Option<string>("--only")
        {
            Description = "Only the clips whose names contain this.",
            DefaultValueFactory = _ => "",
        };
        var sheet = new Option<DirectoryInfo?>("--sheet")
        {
            Description = "Instead of rendering, writes a page for each file into this folder: its spectrogram, loudness "
                + "and true peak, beside the same for main's copy where that differs. Needs git, sox and ffmpeg.",
        };
        this.Takes(only, sheet);
        SetAction(given =>
        {
            if (given.GetValue(sheet) is { } folder)
            {
                SoundSheet.Write(folder.FullName, given.GetRequiredValue(only));
                return;
            }

            foreach (var recipe in Recipes.Where(recipe => recipe.Clip.Name.Contains(given.GetRequiredValue(only))))
                Record(recipe);
        });
    }

    public static IEnumerable<Recipe> Recipes =>
        [.. InterfaceRecipes.All, .. HandlingRecipes.All, .. BarRecipes.All, .. VoiceRecipes.All, .. AmbienceRecipes.All,
            .. Songbook.All];

    private static void Record(Recipe recipe)
    {
        var (channels, path) = (recipe.Render(), Path.Combine(SourceTree.Assets, "audio", $"{recipe.Clip.Name}.ogg"));
        // Cut to the shortest channel, as each step needs a sample from every one: lengths 100 and
        // 98 give 196.
        var samples = new short[channels.Min(wave => wave.Samples.Length) * channels.Length];
        // Channels take turns: in stereo, i = 5 is sample 2 of channel 1. A sample of 1 becomes
        // 32767, so waves must stay within -1 to 1 to fit.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue);

        // A fixed serial number makes the same samples give the same file.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Shell.Run("oggenc", ["-Q", "-r", "-C", $"{channels.Length}", "-R", $"{Wave.Rate}", "-q", "3", "-s", "1", "-o", path, "-"],
            MemoryMarshal.AsBytes(samples.AsSpan()));
        Console.WriteLine(
            $"{recipe.Clip.Name}: {channels[0].Seconds:0.00} s, {channels[0].Loudness:0.0} dB, peak {channels[0].Peak:0.00}");
    }
}
