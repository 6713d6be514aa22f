/*
 * Runs the boot, the menu and the shop against StandInServices, whose delay, connection, errors
 * and supply of ads a test can set, and checks consent, banners, full-screen ads, review requests
 * and rewarded videos. Tests of the ad queue and the videos begin with StartOwnAds, which starts
 * the manager, accepts the consent form and plays until ads have loaded. Cards are then shown and
 * closed by clicking, as a player would.
 */
using CornerCup.Content.Screens;
using CornerCup.Engine.Services;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Game.Settings;

public sealed class AdvertisingTests
{
    private const string Close = "SERVICES/Services_CLOSE";

    private static StandInServices Services => StandInServices.instance;

    /// <summary>
    /// Null while no card is up, which is what ends the closing loop further down.
    /// </summary>
    private static StandInCard? Showing => ((StandInScreen)Services.Screen).Showing;

    /// <summary>
    /// Play must work in all four cases. The two consent flags are passed on even when the form
    /// fails, but not when the update fails or there is no connection; the banner is missing only
    /// offline.
    /// </summary>
    [Theory]
    [InlineData("late", 2)]
    [InlineData("form fails", 2)]
    [InlineData("update fails", 0)]
    [InlineData("offline", 0)]
    public void ABootReachesTheMenuWhateverTheConsentDoes(string trouble, int flagsHandedOn)
    {
        using var run = GameRun.Open(SceneNames.Boot, isMobile: true);
        run.ExpectError(trouble);
        // The first tick comes before the services are touched, and the trouble is set before the
        // boot goes on. The failing cases use the trouble's name as the error text, which is the
        // text expected above.
        run.Tick();
        Services.Latency = trouble == "late" ? 4 : 0;
        Services.IsOnline = trouble != "offline";
        Services.ConsentFormError = trouble == "form fails" ? trouble : null;
        Services.ConsentUpdateError = trouble == "update fails" ? trouble : null;
        if (trouble == "late")
            run.Click("INTERFACE/Interface_YES");

        run.Click("MENU/Menu_PLAY");
        Assert.Equal(flagsHandedOn, Services.MediationFlags.Count);
        Assert.Equal(trouble != "offline", run.Player.Sees("SERVICES/Services_SAMPLE_BANNER"));
    }

    /// <summary>
    /// On a phone, day 1 shows nothing, day 2 an ad, and day 3 also a review request unless one was
    /// made before. Off the phone nothing is shown even on day 3.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, new StandInCard[0])]
    [InlineData(true, 2, false, new[] { StandInCard.Interstitial })]
    [InlineData(true, 3, false, new[] { StandInCard.Interstitial, StandInCard.Review })]
    [InlineData(true, 3, true, new[] { StandInCard.Interstitial })]
    [InlineData(false, 3, false, new StandInCard[0])]
    public void LoadingShowsAnAdFromDayTwoAndAsksOnceForAReview(bool isMobile, int day, bool wasAsked, StandInCard[] expected)
    {
        // In this raw string single braces are plain JSON and double ones insert a value. The flag
        // is spelled out because a C# bool would print as "True", which JSON does not accept.
        var save = new MemorySaveFile
        {
            Text = $$"""
                {"hasPlayedEnoughForContinue": true, "CurrentDay": {{day}},
                 "InAppReviewPopupAlreadyShown": {{(wasAsked ? "true" : "false")}}}
                """,
        };
        using var run = GameRun.Open(SceneNames.Menu, save: save, isMobile: isMobile);
        run.Click("MENU/Menu_PLAY");
        run.Click("MENU/Menu_CONTINUE");
        run.PlayUntil("the shop", () => run.World.SceneName == SceneNames.Game);

        List<StandInCard> shown = [];
        for (; Showing is { } card; run.Click(Close))
            shown.Add(card);
        // The cards are sorted first, so the test does not depend on which of them came up first.
        Assert.Equal(expected, shown.Order());
        Assert.Equal(
            wasAsked || expected.Contains(StandInCard.Review), run.World.Saves.Get("InAppReviewPopupAlreadyShown", false));
    }

    [Fact]
    public void EveryOtherPauseComesWithAnAd()
    {
        using var run = GameRun.Open(switches: """{"SkipAllTutorials": true}""", isMobile: true);
        run.Play(2);
        foreach (var hasAd in new[] { true, false, true })
        {
            run.Player.Click(PauseManager.instance.Button_Pause);
            Assert.Equal(hasAd, Showing == StandInCard.Interstitial);
            // The ad covers the pause menu and has to be closed before Continue can be clicked.
            if (hasAd)
                run.Player.Click(Close);
            run.Player.Click("MENU/Menu_CONTINUE");
            run.Play(0.5f);
        }
    }

    [Fact]
    public void TheQueueOfFullScreenAdsDropsStaleOnesAndRefills()
    {
        using var run = StartOwnAds(out var ads);
        // The queue goes 3, 2, 1 and is not topped up while ads remain in it.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal(left, ads.Queue_InterstitialAds.Count);
            ads.ShowInterstitial();
            run.Click(Close);
        }

        Services.ExpireLoadedAds();
        run.Play(2);
        Assert.Equal(3, ads.Queue_InterstitialAds.Count);
        // The query has a side effect: it drops the stale ad from the queue, so the count falls
        // from 3 to 2 while it still answers true.
        Assert.True(ads.GetIsInterstitialAvailable());
        Assert.Equal(2, ads.Queue_InterstitialAds.Count);
    }

    [Fact]
    public void ABatchOfFullScreenAdsStartedDuringAnotherReplacesIt()
    {
        using var run = StartOwnAds(out var ads);
        ads.PreloadInterstitials();
        run.Play(0.2f);
        // The first batch is only 0.2 seconds old and still loading. If both were kept, more than
        // three ads would be queued in the end.
        ads.PreloadInterstitials();
        run.Play(2);
        Assert.Equal(3, ads.Queue_InterstitialAds.Count);
    }

    [Fact]
    public void ARewardedVideoAnswersExactlyOnce()
    {
        using var run = StartOwnAds(out var ads);
        List<bool> answers = [];
        // Collecting the reward answers true and closing the video answers false.
        foreach (var button in new[] { "SERVICES/Services_COLLECT_REWARD", Close })
        {
            ads.ShowRewardVideo(answers.Add);
            run.Click(button);
            run.PlayUntil("the next video", ads.IsRewardedAdAvailable);
        }

        run.ExpectError("failed to show");
        (Services.ShowError, Services.HasAds) = ("No player.", false);
        ads.ShowRewardVideo(answers.Add);
        run.Play(1);
        ads.ShowRewardVideo(answers.Add);
        Assert.Equal([true, false, false, false], answers);
    }

    /// <summary>
    /// Returns a run the caller has to dispose, with consent given and the first ads loaded.
    /// </summary>
    private static GameRun StartOwnAds(out AdmobManager ads)
    {
        var run = GameRun.Open(SceneNames.Menu);
        run.Tick();
        (ads = AdmobManager.instance).Initialize_Admob();
        run.Click("INTERFACE/Interface_YES");
        run.Play(2);
        Assert.True(run.Player.Sees("SERVICES/Services_SAMPLE_BANNER"));
        return run;
    }
}
