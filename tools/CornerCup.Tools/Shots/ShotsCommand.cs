/*
 * Runs the picture series, all or only the chosen ones, one after another with one photographer.
 * The constructor declares what the command line may hold; Run reads it into one ShootOptions,
 * which the series share, and gives each series a Shoot of its own. A series that gets stuck is
 * logged and the next one begins.
 */
using System.CommandLine;
using CornerCup.Desktop.Rendering;
using CornerCup.Game.Settings;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Shots;

internal sealed class ShotsCommand : Command
{
    private readonly Argument<string> directory = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<Languages> language = new("--language")
    {
        Description = "The language of the system that the game runs on.",
    };
    private readonly Option<string> platform = new("--platform") { Description = "The device to behave as." };
    private readonly Option<Vector2> size = Commands.SizeOption();
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Take only these series.",
        AllowMultipleArgumentsPerToken = true,
    };

    public ShotsCommand()
        : base("shots", "Plays the game and writes a picture of every place and screen.")
    {
        platform.AcceptOnlyFromAmong("pc", "mobile");
        only.AcceptOnlyFromAmong([.. Series.All.Keys]);
        Arguments.Add(directory);
        this.Takes(language, platform, size, only);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Usings end in reverse order, so the watch made first outlives the photographer.
        using var errors = new ErrorWatch();
        using var photographer = new Photographer();
        var options = new ShootOptions(
            given.GetValue(directory)!, given.GetValue(size), given.GetValue(language), given.GetValue(platform) == "mobile");
        // A missing or empty --only means every series. The lookup below needs no check, as the
        // parser accepts only keys of Series.All.
        foreach (var name in given.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. Series.All.Keys])
        {
            try
            {
                Series.All[name](new Shoot(photographer, options));
            }
            catch (StuckException stuck)
            {
                Log.Error($"The series '{name}' is stuck: {stuck.Message}");
            }
        }

        return errors.ExitStatus;
    }
}
