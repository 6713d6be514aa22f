/*
 * Brings the advertising service up in a fixed order: consent, initialisation, then the first
 * requests for interstitials, a banner and a rewarded ad. Initialize_Admob starts that sequence,
 * and OnAdmobInitialized runs only if the service reports no error. OnDestroy disposes the ads
 * that are still held.
 */
using CornerCup.Engine.Services;
using CornerCup.Game.Core;

namespace CornerCup.Game.Settings;

/// <summary>
/// Advertising that loads and keeps its own ads, apart from <see cref="Advertising"/>. It does nothing until
/// <see cref="Initialize_Admob"/> is run, and no failure of the service leaves it unusable.
/// </summary>
public sealed partial class AdmobManager : PersistentManager<AdmobManager>
{
    public Signal Action_OnAdmobInitialized { get; } = new();

    public string BannerID { get; set; } = StandInServices.SampleBannerUnit;

    public string InterstitialID { get; set; } = StandInServices.SampleInterstitialUnit;

    public string RewardID { get; set; } = StandInServices.SampleRewardedUnit;

    /// <summary>
    /// Read at each request, so a change affects later loads and leaves ads that are already loaded
    /// alone.
    /// </summary>
    public bool UseTestAds { get; set; }

    public string TestAd_BannerID { get; set; } = StandInServices.SampleBannerUnit;

    public string TestAd_InterstitialID { get; set; } = StandInServices.SampleInterstitialUnit;

    public string TestAd_RewardID { get; set; } = StandInServices.SampleRewardedUnit;

    private IAdUnitService Service => World.Services.AdUnits;

    public static IEnumerable<Wait> CheckConsentForMediation() => Advertising.CheckConsentForMediation();

    public void Initialize_Admob() => Run(StartUp());

    public void OnAdmobInitialized()
    {
        Log.Info("OnAdmobInitialized()");
        // Raised ahead of the three load calls below, so subscribers should not take it to mean
        // that an ad is ready.
        Action_OnAdmobInitialized.Raise();
        Log.Info(UseTestAds ? "Using Test Ads..." : "Using Real Ads...");
        PreloadInterstitials();
        ShowBanner();
        LoadRewardedAd();
    }

    public void ShowBanner()
    {
        Log.Info("ShowBanner()");
        // A null error means success. Either outcome is only logged, and a failed banner is not
        // requested again here.
        Service.LoadTopBanner(
            UseTestAds ? TestAd_BannerID : BannerID,
            static error => Log.Info(error is null ? "OnBannerAdLoaded" : $"OnBannerAdLoadFailed - error =  {error}"));
    }

    protected override void OnDestroy()
    {
        // Covers the ads still queued and the one rewarded ad; an interstitial already taken out
        // to be shown is disposed by its own handlers.
        CleanQueue_InterstitialAds();
        CleanRewardedAd();
    }

    private IEnumerable<Wait> StartUp()
    {
        // The sequence is held here until the consent check has finished, so the service is not
        // initialised before it.
        yield return Wait.For(CheckConsentForMediation());
        yield return Wait.NextFrame;
        Log.Info("Initializing Admob....");
        Service.Initialize(error =>
        {
            if (error is not null)
            {
                // After a failure the signal is not raised and nothing is requested. The queue and
                // the rewarded ad stay empty, so availability checks answer false rather than
                // throw.
                Log.Error($"The advertising service failed to start: {error}");
                return;
            }

            Log.Info("The advertising service has started.");
            OnAdmobInitialized();
        });
    }
}
