using System.CommandLine;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

internal sealed class SoakCommand : Command
{
    private readonly Option<int> days = new("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 3 };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> platform = new("--platform") { Description = "The device to behave as." };

    public SoakCommand()
        : base("soak", "Plays a new game for days without a window, and fails when it is stuck or an invariant breaks.")
    {
        this.Takes(days, seed, platform.AcceptOnlyFromAmong("pc", "mobile"));
        SetAction(given => Run(given.GetValue(days), given.GetValue(seed), given.GetValue(platform) == "mobile"));
    }

    private static int Run(int days, int seed, bool isMobile)
    {
        using var run = new SoakRun(seed, isMobile);
        try
        {
            for (var day = 0; day < days; day++)
                Console.WriteLine(run.PlayDay());
            return 0;
        }
        catch (Exception fault) when (fault is StuckException or BreachException)
        {
            Console.Error.WriteLine($"Seed {seed} failed at {run.Step}. {fault.Message}\n{fault.StackTrace}");
            return 1;
        }
    }
}
