/*
 * Offers ads that the service keeps ready by itself, with no loading by the caller. Readiness is
 * worked out afresh from the current settings at each request, and ShowAd puts the card on the
 * screen and blocks further requests here until it closes.
 */
namespace CornerCup.Engine.Services;

public sealed partial class StandInServices : IAdService
{
    private readonly Dictionary<string, bool> mediationFlags = [];
    private bool areAdsRemoved;
    private bool isShowingAd;

    /// <summary>Off, the service runs but has nothing to show.</summary>
    public bool HasAds { get; set; } = true;

    public IReadOnlyDictionary<string, bool> MediationFlags => mediationFlags;

    public bool IsStarted { get; private set; }

    /// <summary>
    /// Rewarded videos stay available after RemoveAllAds; only interstitials and the banner heed
    /// it.
    /// </summary>
    public bool IsInterstitialReady => IsRewardedReady && !areAdsRemoved;

    public bool IsRewardedReady => IsStarted && IsOnline && HasAds && !isShowingAd;

    public void Start(Action? onStarted = null) => Later(() =>
    {
        IsStarted = true;
        onStarted?.Invoke();
    });

    public void RemoveAllAds() => (areAdsRemoved, Screen.ShowsBanner) = (true, false);

    /// <summary>
    /// Also hides a banner already showing if a condition no longer holds.
    /// </summary>
    public void ShowTopBanner() => Screen.ShowsBanner = IsStarted && IsOnline && HasAds && !areAdsRemoved;

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
            ShowAd(StandInCard.Interstitial, _ => { });
    }

    /// <summary>
    /// When nothing is ready the caller still gets its answer, false, by way of Later.
    /// </summary>
    public void ShowRewarded(Action<bool> onClosed)
    {
        if (IsRewardedReady)
            ShowAd(StandInCard.Rewarded, onClosed);
        else
            Later(() => onClosed(false));
    }

    public void OpenDebugWindow() => Screen.Show(StandInCard.DebugWindow, static _ => { });

    public void SetMediationFlag(string name, bool value) => mediationFlags[name] = value;

    private void ShowAd(StandInCard card, Action<bool> onClosed)
    {
        isShowingAd = true;
        Screen.Show(card, isWatched =>
        {
            // Reset before the callback, so that the callback can ask for another ad.
            isShowingAd = false;
            onClosed(isWatched);
        });
    }
}
