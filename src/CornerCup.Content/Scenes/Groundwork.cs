/*
 * Sets up the services that a scene needs before its own objects. Some are made anew for each
 * scene, and the rest once in a run, by whichever scene is built first. An existing FadeManager is
 * the sign that the second group has been made.
 */
using CornerCup.Content.Screens;
using CornerCup.Engine.Input;
using CornerCup.Engine.Services;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>What lies under every scene. It is built first, so its hooks run first.</summary>
public static class Groundwork
{
    public static void Build(LaunchOptions launch, SwitchFile? switches)
    {
        // Each scene gets a fresh holder with the same settings, ahead of all else, so that later
        // objects can find the switches set.
        if (switches is not null)
            new SceneObject("Developer switches").Add(switches.MakeHolder());
        new SceneObject("Platform").Add(new PlatformManager());
        new SceneObject("Blur").Add(new CamFXManager());
        if (FadeManager.Existing is null)
            BuildForTheWholeRun(launch);
    }

    /// <summary>Whichever scene comes first brings these, so that any scene can be opened directly.</summary>
    private static void BuildForTheWholeRun(LaunchOptions launch)
    {
        if (launch.IsPlayTest)
            new SceneObject("Play test").Add(new PlayTestManager());

        var standIns = new StandInScreen();
        standIns.Canvas.Add(new StandInServices { Screen = standIns });
        new SceneObject("Page size").Add(new PageSizeLogger());
        new SceneObject("Store review").Add(new InAppReviewManager());
        new SceneObject("Back key").Add(new BackButtonQuitManager { Action_Escape = InputAction.Button(Key.Escape) });
        SharedSounds.Build();
        MobileSettingsScreen.Build();
        PcSettingsScreen.Build();
        new SceneObject("Own ads").Add(new AdmobManager());
        TransitionScreens.BuildFade();
        // The loading screen leads to the back room only if the run was launched there; the boot,
        // menu and test scenes lead to the plain game.
        TransitionScreens.BuildLoading(launch.Scene == SceneNames.BackRoom ? SceneNames.BackRoom : SceneNames.Game);
    }
}
