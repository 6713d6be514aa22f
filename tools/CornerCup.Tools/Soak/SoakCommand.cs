/*
 * Runs the soak from the command line and turns its outcome into an exit code. Run chooses a
 * chaotic or an unbroken game from the options, then plays its days, taking an early and a late
 * census when leaks are looked for. A stuck player or a broken invariant is reported with the seed
 * and the step reached, and gives 1; other exceptions pass through.
 */
using System.CommandLine;
using CornerCup.Desktop.Rendering;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

internal sealed class SoakCommand : Command
{
    /// <summary>By then everything that is made once, on first use, has been made.</summary>
    private const int SettledDay = 3;

    private readonly Option<int> days = new("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 3 };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed plays the same game.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> platform = new("--platform") { Description = "The device to behave as." };
    private readonly Option<bool> chaos = new("--chaos")
    {
        Description = "Mix the play with random input, throws, pauses, restarts, quitting and crashes.",
    };
    private readonly Option<bool> leaks = new("--leaks")
    {
        Description = "Also draw now and then (needs a display), and fail if memory, GPU objects or handlers grow after day 3.",
    };

    public SoakCommand()
        : base("soak", "Plays a new game for days without a window, and fails when it is stuck or an invariant breaks.")
    {
        this.Takes(days, seed, platform.AcceptOnlyFromAmong("pc", "mobile"), chaos, leaks);
        Validators.Add(given =>
        {
            if (given.GetValue(chaos) && given.GetValue(leaks))
                given.AddError("--leaks needs one unbroken run of the game, and --chaos keeps restarting it.");
        });
        SetAction(Run);
    }

    private static void Play(ISoak run, int days)
    {
        for (var day = 0; day < days; day++)
            Console.WriteLine(run.PlayDay());
    }

    /// <summary>Both counts are made with the same shop loaded, since an older one rightly holds more boxes.</summary>
    private static void LookForLeaks(SoakRun run, int days)
    {
        // Ten days, for example, are played as three before the first census and seven before the
        // second.
        Play(run, SettledDay);
        // Read once and kept for both counts, because by the second the game has saved a later
        // shop.
        var morning = World.Current.Options.SaveFile.Read();
        var early = run.TakeCensus(morning);
        Play(run, days - SettledDay);
        var late = run.TakeCensus(morning);
        Console.WriteLine($"early: {early}\nlate:  {late}");
        Invariant.Check([late.IsNoMoreThan(early)]);
    }

    private int Run(ParseResult given)
    {
        var (number, isMobile) = (given.GetValue(seed), given.GetValue(platform) == "mobile");
        // Declared before the run, so it is disposed after the game that it draws.
        using var photographer = given.GetValue(leaks) ? new Photographer() : null;
        using ISoak run = given.GetValue(chaos) ? new ChaosRun(number, isMobile) : new SoakRun(number, isMobile, photographer);
        try
        {
            // The validator rules out chaos together with leaks, so a photographer always comes
            // with a SoakRun.
            if (photographer is not null && run is SoakRun unbroken)
                LookForLeaks(unbroken, given.GetValue(days));
            else
                Play(run, given.GetValue(days));
            return 0;
        }
        catch (Exception fault) when (fault is StuckException or BreachException)
        {
            // The run is still open here, since its disposal waits until the method is left, so
            // Step can read the live game.
            Console.Error.WriteLine($"Seed {number} failed at {run.Step}. {fault.Message}\n{fault.StackTrace}");
            return 1;
        }
    }
}
