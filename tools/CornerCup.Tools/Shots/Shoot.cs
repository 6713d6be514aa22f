using CornerCup.Content.Scenes;
using CornerCup.Desktop.Rendering;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Settings;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Shots;

/// <summary>What a series of pictures is taken with: the real game, played unseen between one picture and the next.</summary>
internal sealed class Shoot(Photographer photographer, ShootOptions options)
{
    private static readonly Dictionary<Languages, string> Locales = new()
    {
        [Languages.English] = "en",
        [Languages.Portuguese] = "pt",
        [Languages.German] = "de",
        [Languages.Indonesian] = "id",
        [Languages.ChineseTraditional] = "zh-TW",
        [Languages.ChineseSimplified] = "zh-CN",
        [Languages.Japanese] = "ja",
        [Languages.Korean] = "ko",
        [Languages.French] = "fr",
        [Languages.Russian] = "ru",
        [Languages.Spanish] = "es",
    };

    public Autoplayer Player { get; private set; } = null!;

    public World World => Player.World;

    public Camera Camera => World.Stage.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Starts the game afresh, and plays until its first fade is over.</summary>
    /// <param name="isMobile">Overrides the platform that the command line chose.</param>
    public Autoplayer Open(
        string scene = SceneNames.Game, string? switches = null, ISaveFile? save = null, bool? isMobile = null, float seconds = 2)
    {
        var device = new WorldOptions
        {
            Seed = 1,
            SaveFile = save ?? new MemorySaveFile(),
            IsMobileDevice = isMobile ?? options.IsMobile,
            SystemLocale = Locales[options.Language],
        };
        var launch = new LaunchOptions { Scene = scene, SwitchesJson = switches }.WithoutLessons();
        Player = new Autoplayer(CornerCupGame.Start(device, launch));
        World.Display.Size = options.Size;
        Player.WaitSeconds(seconds);
        return Player;
    }

    /// <summary>Saves what the player sees.</summary>
    public void Take(string name)
    {
        var path = Path.Combine(options.Directory, name + ".png");
        DebugManager.Existing?.Panel?.Button_ToggleDebugMenu.Active = false;
        photographer.Save(World, path);
        Console.WriteLine($"{path}: {photographer.Renderer.Triangles} triangles, {photographer.Renderer.Draws} draws");
    }

    /// <summary>Saves what the player sees once fades, swells and moves of the camera are over.</summary>
    public void TakeSettled(string name)
    {
        Player.WaitSeconds(1);
        Take(name);
    }

    /// <summary>Saves the scene from anywhere, without the screen's canvases. The game does not notice.</summary>
    public void TakeFrom(string name, Vector3 position, Vector3 subject, float fieldOfView = 60)
    {
        var before = (Camera.Object.LocalPosition, Camera.Object.LocalRotation, Camera.FieldOfView);
        var screens = World.Ui.Canvases.Where(canvas => canvas is { IsInWorld: false, Visible: true }).ToList();
        screens.ForEach(screen => screen.Visible = false);
        Camera.Object.SetPose(position, Angles.LookAlong(subject - position));
        Camera.FieldOfView = fieldOfView;
        Take(name);
        (Camera.Object.LocalPosition, Camera.Object.LocalRotation, Camera.FieldOfView) = before;
        screens.ForEach(screen => screen.Visible = true);
    }
}
