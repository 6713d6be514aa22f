/*
 * Checks the phone's options by clicking and sliding like a player, then reading what took effect.
 * A change acts at once, but the question asked on closing decides its fate: No undoes it and Yes
 * writes it to the save, which a second run on the same save proves. Options looks up the
 * manager's instance on each use, so it follows the test from one run to the next.
 */
using CornerCup.Content.Scenes;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Services;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Game.Settings;

public sealed class MobileSettingsTests
{
    /// <summary>
    /// xUnit builds a new object for each test case, so no save leaks from one test into another.
    /// Index 2 is High, the last quality, so a single click on the right arrow wraps round to Low.
    /// </summary>
    private readonly MemorySaveFile save = new() { Text = """{"QualityLevelIndex": 2}""" };

    private static OptionsManager Options => OptionsManager.instance;

    /// <summary>
    /// At 5200 MB a short side of 480 still gives High. Below that, Medium needs 3200 MB and a side
    /// above 700, so 4000 MB with 700 falls to Low, and so does 3199 MB with 1440.
    /// </summary>
    [Theory]
    [InlineData(5200, 480, QualityLevel.High)]
    [InlineData(5199, 720, QualityLevel.Medium)]
    [InlineData(3200, 710, QualityLevel.Medium)]
    [InlineData(4000, 700, QualityLevel.Low)]
    [InlineData(3199, 1440, QualityLevel.Low)]
    public void TheFirstQualityFitsTheDevice(int megabytes, int shortSide, QualityLevel expected) =>
        Assert.Equal(expected, OptionsManager.QualityFor(megabytes, new Vector2(1600, shortSide)));

    [Fact]
    public void NoSavesNothingAndYesSurvivesARestart()
    {
        var changed = (QualityLevel.Low, Languages.Spanish, -80f, 3f, 2f);
        using (var run = GameRun.Open(SceneNames.Menu, save: save, isMobile: true))
        {
            ChangeEverythingAndClose(run);
            Assert.Equal(changed, EffectsIn(run));
            run.Player.Click("INTERFACE/Interface_NO");
            Assert.Equal((QualityLevel.High, Languages.English, 0, 1, 1), EffectsIn(run));
            Assert.False(run.World.Saves.Has("Language"));

            ChangeEverythingAndClose(run);
            run.Player.Click("INTERFACE/Interface_YES");
        }

        using var next = GameRun.Open(save: save, isMobile: true);
        next.Play(1);
        Assert.Equal(changed, EffectsIn(next));
        // The sliders' right ends, 3 and 2, must reach the player's own components, which
        // EffectsIn doesn't look at.
        Assert.Equal(
            (3, 2), (MouseLook.instance.OptionsSensitivity_Multiplier, PlayerMovement.instance.Options_WalkSpeed_Multiplier));
        Assert.False(next.World.Stage.Camera!.PostProcessing || GameManager.instance.GlobalVolume.Enabled);
    }

    [Fact]
    public void ASenselessSettingFallsBackAlone()
    {
        // Four values are out of range or not a number and fall back one by one; the valid walking
        // speed of 1.5 must survive beside them.
        save.Text = """
            {"QualityLevelIndex": -7, "Language": 40, "MasterVolume": "NaN",
             "OptionsSensitivity_Multiplier": 0, "Options_WalkSpeed_Multiplier": 1.5}
            """;
        using var run = GameRun.Open(SceneNames.Menu, save: save, isMobile: true);
        run.Tick();
        Assert.Equal(((QualityLevel)Options.DefaultQualityLevel, Languages.English, 0, 1, 1.5f), EffectsIn(run));
    }

    [Fact]
    public void TheConsentCanBeChangedAndIsHandedOn()
    {
        using var run = GameRun.Open(SceneNames.Menu, isMobile: true);
        run.Player.Click("MENU/Menu_OPTIONS");
        // Yes comes first and No second, so the flags are seen to follow a changed answer and not
        // just the first one.
        foreach (var (answer, flag) in new[] { ("INTERFACE/Interface_YES", true), ("INTERFACE/Interface_NO", false) })
        {
            run.Player.Click("OPTIONS/Options_AD_CONSENT");
            Assert.False(Options.Window.Card.IsVisible);
            run.Player.Click(answer);
            run.Play(0.5f);
            Assert.Equal([flag, flag], StandInServices.instance.MediationFlags.Values);
        }
    }

    [Fact]
    public void APlayTestShowsNoConsentForm()
    {
        using var run = GameRun.Open(new WorldOptions { IsMobileDevice = true }, new LaunchOptions { IsPlayTest = true });
        run.Player.Click("MENU/Menu_OPTIONS");
        run.Player.Click("OPTIONS/Options_AD_CONSENT");
        Assert.True(Options.Window.Card.IsVisible);
        Assert.False(run.Player.Sees("SERVICES/Services_CONSENT"));
    }

    /// <summary>Both arrows run off an end of their list.</summary>
    private static void ChangeEverythingAndClose(GameRun run)
    {
        var player = run.Player;
        player.Click("MENU/Menu_OPTIONS");
        player.ClickIcon("right");
        player.ClickIcon("left", skip: 1);
        player.Slide(Options.Slider_Volume, 0);
        player.Slide(Options.Slider_Sensitivity, 1);
        player.Slide(Options.Slider_WalkSpeed, 1);
        player.ClickIcon("cross");
    }

    /// <summary>
    /// Quality, language and volume are read where they act, the two multipliers from the manager.
    /// </summary>
    private static (QualityLevel, Languages, float, float, float) EffectsIn(GameRun run) => (
        run.World.Display.Quality,
        run.World.Strings.CurrentLanguage(),
        AudioManager.instance.AudioMixer.GetVolume(MixerParameters.Master),
        Options.Current_OptionsSensitivity_Multiplier,
        Options.Current_Options_WalkSpeed_Multiplier);
}
