using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Characters;
using CornerCup.Content.Equipment;
using CornerCup.Content.Screens;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.DevTools;

namespace CornerCup.Content.Scenes;

/// <summary>The whole game, ready for a host to tick: with a window or without.</summary>
public static class CornerCupGame
{
    private static readonly Dictionary<string, Action> Scenes = new()
    {
        [SceneNames.Boot] = TransitionScreens.BuildBoot,
        [SceneNames.Menu] = MenuScene.Build,
        [SceneNames.Game] = () => CafeScene.Build(withBackRoom: false),
        [SceneNames.BackRoom] = () => CafeScene.Build(withBackRoom: true),
        [SceneNames.Test] = TestScene.Build,
    };

    /// <summary>Starts making the slowest models on other threads, while the window opens and the menu shows.</summary>
    public static void PrepareInBackground() => Task.Run(() =>
    {
        Cafe.Scenery.Prepare();
        Cast.Prepare();
        Bar.Prepare();
        OrderCheck.Rehearse(Products.All);
    });

    /// <exception cref="LaunchException">The scene or a switch is unknown.</exception>
    public static World Start(WorldOptions options, LaunchOptions launch)
    {
        if (!Scenes.ContainsKey(launch.Scene))
            throw new LaunchException($"Unknown scene '{launch.Scene}'. The scenes are {string.Join(", ", Scenes.Keys)}.");

        var switches = launch.SwitchesJson is { } json ? new SwitchFile(json) : null;
        var world = new World(options);
        GlobalVariablesManager.Init();
        PlatformManager.Init();
        DebugManager.Init();
        foreach (var (name, build) in Scenes)
        {
            world.DefineScene(name, () =>
            {
                Groundwork.Build(launch, switches);
                build();
            });
        }

        world.LoadScene(launch.Scene);
        return world;
    }
}
