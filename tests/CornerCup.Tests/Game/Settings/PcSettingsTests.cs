/*
 * Drives the PC's options window through its controls and compares the outcome with whole Effects
 * snapshots taken from the engine. Controls act at once; OK saves, the cross asks whether to keep
 * changes, and Escape leaves without saving. ChangeEverything turns Defaults into Changed, so a
 * test can tell by one comparison whether a change was applied, restored or reloaded. Further
 * tests cover damaged saves, the first language and the list of resolutions.
 */
using CornerCup.Content.Scenes;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Input;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Game.Settings;

public sealed class PcSettingsTests
{
    /// <summary>
    /// What a start without saved options gives. The senseless saves must also end here, apart from
    /// the one valid value they carry.
    /// </summary>
    private static readonly Effects Defaults =
        new(WindowMode.FullScreenWindow, QualityLevel.High, AntiAliasing.Smaa, true, 60, Languages.English, -5, 1, 1);

    /// <summary>
    /// Has to match the choices in ChangeEverything, and differs from Defaults in each value, so a
    /// setting that is not applied or not restored shows up.
    /// </summary>
    private static readonly Effects Changed =
        new(WindowMode.Windowed, QualityLevel.Low, AntiAliasing.Taa, false, 144, Languages.German, -80, -80, -80);

    private readonly MemorySaveFile save = new();

    private static OptionsManager_PC Options => OptionsManager_PC.instance;

    [Fact]
    public void EveryControlActsAtOnceAndSurvivesARestart()
    {
        using (var run = GameRun.Open(SceneNames.Menu, save: save))
        {
            run.Player.Click("MENU/Menu_OPTIONS");
            Assert.Equal(Defaults, Effects.Of(run.World));
            // The frame limit is locked while VSync is on, as it is by default.
            Assert.False(run.Player.CanClick(Options.Dropdown_FPS_Limit));
            ChangeEverything(run);
            Assert.Equal(Changed, Effects.Of(run.World));
            run.Player.Click("INTERFACE/Interface_OK");
        }

        using var next = GameRun.Open(SceneNames.Boot, save: save);
        // This run starts at Boot and goes through the menu into the game, so the saved options
        // have to survive each change of scene. Loading the day before the loading screen is gone
        // would start one load on top of another.
        next.PlayUntil(
            "the menu", () => next.World.SceneName == SceneNames.Menu && !LoadingScreenManager.instance.isInLoadingScreen);
        LoadingScreenManager.instance.LoadGameScene();
        next.PlayUntil("the day", () => GlobalVariablesManager.CurrentGameState == GameState.InGame);
        next.Play(2);
        Assert.Equal(Changed, Effects.Of(next.World));
        Assert.Equal(new Resolution(1280, 720), next.World.Display.Resolution);
        // The mouse slider's right end is 3 and the walking slider's left end is 0.5. Effects
        // holds neither, so they are checked on the player.
        Assert.Equal(
            (3, 0.5f), (MouseLook.instance.OptionsSensitivity_Multiplier, PlayerMovement.instance.Options_WalkSpeed_Multiplier));
    }

    [Fact]
    public void NoRestoresEverythingAndClosingUnchangedAsksNothing()
    {
        using var run = GameRun.Open(SceneNames.Menu, save: save);
        run.Player.Click("MENU/Menu_OPTIONS");
        var before = Options.CurrentOptionsData;
        ChangeEverything(run);
        run.Player.ClickIcon("cross");
        run.Player.Click("INTERFACE/Interface_NO");

        Assert.Equal(Defaults, Effects.Of(run.World));
        Assert.Equal(new Resolution(1920, 1080), run.World.Display.Resolution);
        Assert.Equal(before, run.World.Saves.Get(OptionsManager_PC.Key_OptionsData, new OptionsData()));
        // The controls must go back along with the effects: index 2 is Smaa, VSync is on and the
        // sensitivity is 1 again.
        Assert.Equal((2, true, 1),
            (Options.Dropdown_AntiAliasing.Value, Options.Toggle_VSync.IsOn, Options.Slider_Mouse_Sensitivity.Value));

        // No question may follow when nothing was changed. One left open would stand between the
        // player and the click on play.
        run.Player.Click("MENU/Menu_OPTIONS");
        run.Player.ClickIcon("cross");
        run.Player.Click("MENU/Menu_PLAY");
    }

    /// <summary>
    /// Moves just the walking speed, so the language is English before and after, yet No raises the
    /// language action exactly once. The subscription follows the first tick, which keeps anything
    /// raised during the start out of the count.
    /// </summary>
    [Fact]
    public void NoAnnouncesTheLanguageEvenWhenItStaysTheSame()
    {
        using var run = GameRun.Open(SceneNames.Menu, save: save);
        run.Tick();
        var announced = 0;
        Options.Action_OnChangeLanguage.Subscribe(Options, () => announced++);
        run.Player.Click("MENU/Menu_OPTIONS");
        run.Player.Slide(Options.Slider_Walk_Speed_Multiplier, 1);
        run.Player.ClickIcon("cross");
        run.Player.Click("INTERFACE/Interface_NO");

        Assert.Equal((1, Languages.English), (announced, Options.CurrentLanguage));
    }

    /// <summary>
    /// Escape is pressed while the pause menu, the options and the language list are all open. One
    /// press must close the lot and let time run again. The new walking speed of 2 stays in force
    /// but is not written; a later visit that ends with OK writes the options.
    /// </summary>
    [Fact]
    public void EscapeLeavesWithoutSavingAndLeavesNothingOpen()
    {
        using var run = GameRun.Open(switches: """{"SkipAllTutorials": true}""", save: save);
        run.Play(2);
        run.Press(Key.Escape);
        run.Player.Click("MENU/Menu_OPTIONS");
        run.Player.Slide(Options.Slider_Walk_Speed_Multiplier, 1);
        run.Player.Click(Options.Dropdown_Language);
        run.Press(Key.Escape);
        run.Play(1);
        Assert.Equal((1, 2), (run.World.Time.Scale, PlayerMovement.instance.Options_WalkSpeed_Multiplier));
        Assert.False(run.World.Saves.Has(OptionsManager_PC.Key_OptionsData));
        Assert.Empty(Options.Dropdown_Language.Rows);

        run.Press(Key.Escape);
        run.Player.Click("MENU/Menu_OPTIONS");
        run.Player.Click("INTERFACE/Interface_OK");
        run.Player.Click("MENU/Menu_CONTINUE");
        Assert.True(run.World.Saves.Has(OptionsManager_PC.Key_OptionsData));
    }

    /// <summary>
    /// The three cases hold numbers out of range, numbers that are extreme or not numbers at all,
    /// and values of the wrong JSON type. The spaces inside the triple quotes keep the text's own
    /// first and last quotes apart from the delimiters.
    /// </summary>
    [Theory]
    [InlineData(""" "Resolution_Index": 99, "FullScreenMode": 4, "AntiAliasing": -1, "FPSLimit_Index": 7, "Language": 11 """)]
    [InlineData(""" "Resolution_Index": -1, "MouseSensitivity": 0, "WalkSpeedMultiplier": 1e30,"""
        + """ "MusicVolume": "NaN", "SFXVolume": 60 """)]
    [InlineData(
        """ "Resolution_Index": "big", "isVsyncOn": 3, "Language": "Klingon", "MusicVolume": null, "AntiAliasing": {} """)]
    public void ASenselessSettingFallsBackAlone(string senseless)
    {
        // Three dollar signs make three braces the mark of an inserted value, so the single and
        // double braces of the JSON stay plain text. The valid quality of 1 must come through as
        // Medium while its neighbours fall back.
        save.Text = $$$"""{"OptionsData": {"GraphicsQuality": 1, {{{senseless}}} }}""";
        using var run = GameRun.Open(SceneNames.Menu, save: save);
        run.Tick();

        Assert.Equal(Defaults with { Quality = QualityLevel.Medium }, Effects.Of(run.World));
        Assert.Equal((1, 1), (Options.CurrentOptionsData.MouseSensitivity, Options.CurrentOptionsData.WalkSpeedMultiplier));
        // A bad index must not pick some other size, so no resolution is set at all.
        Assert.Null(run.World.Display.Resolution);
    }

    /// <summary>
    /// A language without a table, such as Dutch, gives English. For Chinese the script outweighs
    /// the region: zh-Hans-HK is Simplified, while zh-TW, which names no script, is Traditional.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", Languages.Portuguese)]
    [InlineData("nl-NL", Languages.English)]
    [InlineData("zh-TW", Languages.ChineseTraditional)]
    [InlineData("zh-Hans-HK", Languages.ChineseSimplified)]
    [InlineData("", Languages.English)]
    public void AFirstStartSpeaksTheSystemsLanguage(string locale, Languages expected)
    {
        using var run = GameRun.Open(new WorldOptions { SystemLocale = locale }, new LaunchOptions());
        run.Tick();
        Assert.Equal(expected, Options.CurrentLanguage);
    }

    [Fact]
    public void ALongListOfResolutionsHasEachSizeOnceAndScrolls()
    {
        using var run = GameRun.Open(SceneNames.Menu);
        // Each of the 24 sizes comes at 60 and 144 hertz, 48 entries in all, which the list must
        // fold into 24. The last row, index 23, is 1920x1080 and starts selected; index 3 is step
        // 4, 80 * 4 by 45 * 4, or 320x180.
        run.World.Display.Resolutions =
            [.. Enumerable.Range(1, 24)
                .SelectMany(step => new[] { 60, 144 }.Select(hertz => new Resolution(80 * step, 45 * step, hertz)))];
        run.Player.Click("MENU/Menu_OPTIONS");
        Assert.Equal((24, 23), (Options.Dropdown_Resolution.Options.Count, Options.Dropdown_Resolution.Value));

        // Windowed mode comes first because the list of sizes can't be clicked in the default
        // mode.
        run.Player.Choose(Options.Dropdown_FullscreenMode, 3);
        run.Player.Choose(Options.Dropdown_Resolution, 3);
        Assert.Equal(new Resolution(320, 180), run.World.Display.Resolution);
    }

    [Fact]
    public void OnlyTheModesThatKeepASizeOfTheirOwnTakeOneFromTheList()
    {
        using var run = GameRun.Open(SceneNames.Menu, save: save);
        run.Player.Click("MENU/Menu_OPTIONS");
        run.Play(1);
        Assert.True(run.Player.CanClick(Options.Dropdown_FullscreenMode));
        Assert.False(run.Player.CanClick(Options.Dropdown_Resolution));

        // The window goes back to the size it opened with, not to the screen's, until a size is chosen.
        run.Player.Choose(Options.Dropdown_FullscreenMode, 3);
        // Null means that no size has been asked for, although the list already shows the window's
        // 1280x720.
        Assert.Equal((WindowMode.Windowed, null), (run.World.Display.Mode, run.World.Display.Resolution));
        Assert.Equal("1280x720", Options.Dropdown_Resolution.Options[Options.Dropdown_Resolution.Value]);
        run.Player.Choose(Options.Dropdown_Resolution, 1);
        Assert.Equal(new Resolution(1600, 900), run.World.Display.Resolution);

        // Mode 2 locks the list again and dims it to 0.2; mode 0 has a size of its own, so the
        // list opens up once more.
        run.Player.Choose(Options.Dropdown_FullscreenMode, 2);
        Assert.False(run.Player.CanClick(Options.Dropdown_Resolution));
        Assert.Equal(0.2f, Options.Dropdown_Resolution.Opacity);
        run.Player.Choose(Options.Dropdown_FullscreenMode, 0);
        Assert.True(run.Player.CanClick(Options.Dropdown_Resolution));
    }

    /// <summary>
    /// Expects the options to be open and leaves them open and unsaved, so the caller decides
    /// between OK, cross and No. Two steps depend on earlier ones: the size needs windowed mode,
    /// and the frame limit needs VSync off.
    /// </summary>
    private static void ChangeEverything(GameRun run)
    {
        var player = run.Player;
        player.Choose(Options.Dropdown_FullscreenMode, 3);
        player.Choose(Options.Dropdown_Resolution, 0);
        player.Choose(Options.Dropdown_GraphicsQuality, 0);
        player.Choose(Options.Dropdown_AntiAliasing, 3);
        player.Click(Options.Toggle_VSync);
        player.Choose(Options.Dropdown_FPS_Limit, 3);
        player.Choose(Options.Dropdown_Language, 2);
        player.Slide(Options.Slider_Mouse_Sensitivity, 1);
        player.Slide(Options.Slider_Walk_Speed_Multiplier, 0);
        player.Slide(Options.Slider_Music_Volume, 0);
        player.Slide(Options.Slider_SFX_Volume, 0);
    }

    /// <summary>
    /// A record compares by value, so one assertion covers all nine settings and a failure prints
    /// both sides. The values come from the display, camera, strings and mixer rather than from the
    /// options, which proves that a setting arrived. The one slider for sound effects moves both
    /// Sounds and Ambience.
    /// </summary>
    private sealed record Effects(
        WindowMode Mode, QualityLevel Quality, AntiAliasing Smoothing, bool VSync, int FrameLimit,
        Languages Language, float Music, float Sounds, float Ambience)
    {
        public static Effects Of(World world)
        {
            var (display, mixer) = (world.Display, AudioManager.instance.AudioMixer);
            return new Effects(
                display.Mode, display.Quality, world.Stage.Camera!.AntiAliasing, display.VSync, display.FrameLimit,
                world.Strings.CurrentLanguage(), mixer.GetVolume(MixerParameters.Music),
                mixer.GetVolume(MixerParameters.Effects), mixer.GetVolume(MixerParameters.Ambience));
        }
    }
}
