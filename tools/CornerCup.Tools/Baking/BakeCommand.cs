/*
 * Bakes the lighting of one scenery or of all, or with the check option only compares stored bakes
 * with their plans. Run picks the sceneries, then sends them either to IsFresh, whose answers
 * become the exit code, or to Bake, which writes the files.
 */
using System.CommandLine;
using System.Diagnostics;
using CornerCup.Content.Building;

namespace CornerCup.Tools.Baking;

internal sealed class BakeCommand : Command
{
    private readonly Option<bool> check = new("--check")
    {
        Description = "Bake nothing; fail when a bake no longer fits its scenery.",
    };
    private readonly Option<bool> draft = new("--draft") { Description = "A quick, coarse bake to judge the light by." };
    private readonly Option<string> only = new("--only") { Description = "The one scenery to bake." };

    public BakeCommand()
        : base("bake", "Bakes the lighting into assets/lighting.")
    {
        // The parser turns down an unknown name here; in Run it would match no scenery, and the
        // command would end with 0 having done nothing.
        only.AcceptOnlyFromAmong([.. Sceneries.All.Select(scenery => scenery.Name)]);
        this.Takes(check, draft, only);
        SetAction(Run);
    }

    private static bool IsFresh(Scenery scenery)
    {
        // A scenery without a bake counts as a mismatch, so it fails the check too.
        var mismatch = scenery.Bake is { } bake ? bake.MismatchWith(scenery.Plan) : "it has none";
        Console.WriteLine(
            mismatch is null ? $"The light of '{scenery.Name}' fits." : $"Bake the light of '{scenery.Name}' again: {mismatch}.");
        return mismatch is null;
    }

    private static void Bake(Scenery scenery, BakeQuality quality)
    {
        var (clock, path) = (Stopwatch.StartNew(), Path.Combine(SourceTree.Assets, scenery.BakePath));
        var bake = Baker.Bake(scenery.Plan, quality);
        BakeFile.Write(path, bake);

        // Also beside the tools, so that a picture taken next shows it without a build in between.
        Directory.CreateDirectory(Path.GetDirectoryName(Assets.PathOf(scenery.BakePath))!);
        File.Copy(path, Assets.PathOf(scenery.BakePath), overwrite: true);
        var (map, kilobytes) = (bake.Day.Lightmap.Colour, new FileInfo(path).Length / 1024);
        Console.WriteLine($"{scenery.Name}: {map.Width}x{map.Height} texels, {kilobytes} KB, {clock.Elapsed.TotalSeconds:0} s");
    }

    private int Run(ParseResult given)
    {
        var chosen = Sceneries.All.Where(scenery => scenery.Name == (given.GetValue(only) ?? scenery.Name)).ToList();
        // Counting visits each scenery, so one run reports all that need baking, where a test that
        // stops at the first failure would hide the rest.
        if (given.GetValue(check))
            return chosen.Count(IsFresh) == chosen.Count ? 0 : 1;

        chosen.ForEach(scenery => Bake(scenery, given.GetValue(draft) ? BakeQuality.Draft : BakeQuality.Final));
        return 0;
    }
}
