/*
 * Opens one scene, lets it play for a while and writes one or more pictures of it. Run pairs
 * places with subjects by their position and opens the scene once; without a place it takes a
 * single picture with the scene's own camera, otherwise one for each pair. OUT gives both the
 * folder and the base name.
 */
using System.CommandLine;
using CornerCup.Desktop.Hosting;
using CornerCup.Desktop.Rendering;
using CornerCup.Game.Core;

namespace CornerCup.Tools.Shots;

internal sealed class ViewCommand : Command
{
    private readonly Argument<string> file =
        new("OUT") { Description = "The PNG to write; further views are numbered after it." };
    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to open.",
        DefaultValueFactory = _ => SceneNames.Game,
    };
    private readonly Option<string> switches = new("--switches") { Description = "Developer switches, as a JSON object." };
    private readonly Option<Vector3[]> places =
        Commands.PointsOption("--at", "Where the camera stands, as x,y,z; may be repeated.");
    private readonly Option<Vector3[]> subjects = Commands.PointsOption("--look", "What it looks at from each place.");
    private readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long to play first.",
        DefaultValueFactory = _ => 2,
    };
    private readonly Option<Vector2> size = Commands.SizeOption();

    public ViewCommand()
        : base("view", "Takes a picture of a scene with a free camera, or with the scene's own.")
    {
        Arguments.Add(file);
        this.Takes(scene, switches, places, subjects, seconds, size);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // An option that is absent counts as an empty list. The path is made full so that a bare
        // name such as a.png still has a directory.
        var (from, towards, path) =
            (given.GetValue(places) ?? [], given.GetValue(subjects) ?? [], Path.GetFullPath(given.GetValue(file)!));
        // The loop below indexes both lists together, so their lengths must agree.
        if (from.Length != towards.Length)
            throw new HostException("Every --at needs one --look.");

        using var errors = new ErrorWatch();
        using var photographer = new Photographer();
        var shoot = new Shoot(photographer, new ShootOptions(Path.GetDirectoryName(path)!, given.GetValue(size)));
        var name = Path.GetFileNameWithoutExtension(path);
        shoot.Open(given.GetValue(scene)!, given.GetValue(switches), seconds: Math.Max(0.01f, given.GetValue(seconds)));
        if (from.Length == 0)
            shoot.Take(name);
        // With OUT as shop.png and three places, the names are shop, shop-2 and shop-3.
        for (var i = 0; i < from.Length; i++)
            shoot.TakeFrom(i == 0 ? name : $"{name}-{i + 1}", from[i], towards[i]);
        return errors.ExitStatus;
    }
}
