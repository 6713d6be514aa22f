/*
 * Drives the main menu from boot to shop, and checks the launch options that come before it.
 * Clicks name a button by its text key and the tests then wait for a scene, a loading screen or
 * the end of the run. The save given to the run decides the path: without one a new game starts
 * directly, with one it is erased only after a Yes.
 */
using CornerCup.Content.Scenes;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;

namespace CornerCup.Tests.Game.Core;

public sealed class MenuTests
{
    /// <summary>
    /// Just enough of a save for the menu to treat it as a game in progress on day 5.
    /// </summary>
    private readonly MemorySaveFile played = new() { Text = """{"hasPlayedEnoughForContinue": true, "CurrentDay": 5}""" };

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void AFirstStartLeadsFromBootIntoTheGameWithoutAQuestion(int width, int height)
    {
        using var run = GameRun.Open(SceneNames.Boot);
        run.World.Display.Size = new Vector2(width, height);
        run.Click("MENU/Menu_PLAY");
        Assert.False(MenuManager.instance.Button_Continue.IsVisible);

        // Resized between two clicks, so the open menu must lay itself out anew and stay
        // clickable.
        run.World.Display.Size = new Vector2(1920, 1080);
        run.Click("MENU/Menu_NEW_GAME");
        run.PlayUntil(
            "the shop", () => run.World.SceneName == SceneNames.Game && !LoadingScreenManager.instance.isInLoadingScreen);
    }

    [Fact]
    public void ASaveIsErasedOnlyAfterYes()
    {
        using var run = GameRun.Open(SceneNames.Menu, save: played);
        run.Click("MENU/Menu_PLAY");
        run.Click("MENU/Menu_NEW_GAME");
        run.Click("INTERFACE/Interface_NO");
        run.Play(3);
        // The fallback is 1, so reading 5 proves that the save is still there.
        Assert.Equal(5, run.World.Saves.Get("CurrentDay", 1));

        run.Click("MENU/Menu_NEW_GAME");
        run.Click("INTERFACE/Interface_YES");
        run.PlayUntil("the loading screen", () => LoadingScreenManager.instance.isInLoadingScreen);
        Assert.False(played.Exists);
    }

    [Fact]
    public void TheMenuEndsUpClearAndClickableHoweverSlowTheFramesAre()
    {
        using var run = GameRun.Open(SceneNames.Boot);
        // Every seventh frame lasts 3 seconds, 12 of the 80, so a fade may be jumped over in a
        // single step and must still finish.
        for (var frame = 0; frame < 80; frame++)
            run.World.Tick(frame % 7 == 0 ? 3 : 0.1f);

        Assert.False(FadeManager.instance.FadeNoir.Active);
        run.Click("MENU/Menu_EXIT");
        run.PlayUntil("the end of the run", () => run.World.HasQuit, withinSeconds: 2);
    }

    [Theory]
    [InlineData("Kitchen", null, "Kitchen")]
    [InlineData("Game", """{"SkipEverything": true}""", "SkipEverything")]
    [InlineData("Game", """{"MuteRadio": 3}""", "MuteRadio")]
    [InlineData("Game", "[", "not a JSON object")]
    public void ASenselessLaunchIsRefusedByName(string scene, string? switches, string named)
    {
        // The message must contain the offending name, or say that the text is no JSON object, so
        // that a mistyped launch can be put right.
        var launch = new LaunchOptions { Scene = scene, SwitchesJson = switches };
        Assert.Contains(named, Assert.Throws<LaunchException>(() => CornerCupGame.Start(new WorldOptions(), launch)).Message);
    }
}
