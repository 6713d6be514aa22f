/*
 * Answers callers that load their own ads, one by one and by unit name. Requests wait in Later,
 * then LoadError decides between an error and a result. A loaded full-screen ad is a LoadedAd,
 * which reports back through its events and shares the showing path, ShowAd, with the simpler ad
 * service.
 */
namespace CornerCup.Engine.Services;

public sealed partial class StandInServices : IAdUnitService
{
    public const string SampleBannerUnit = "sample/banner";
    public const string SampleInterstitialUnit = "sample/full-screen";
    public const string SampleRewardedUnit = "sample/rewarded";

    /// <summary>
    /// Each ad remembers the value at its loading. One loaded at 0 goes stale when ExpireLoadedAds
    /// makes this 1, while one loaded afterwards carries 1 and can be shown.
    /// </summary>
    private int adGeneration;

    public string? InitializeError { get; set; }

    public string? ShowError { get; set; }

    /// <summary>Makes every ad loaded so far go stale.</summary>
    public void ExpireLoadedAds() => adGeneration++;

    public void Initialize(Action<string?> onDone) => Later(() =>
    {
        // A failed call leaves an earlier successful start in force.
        IsStarted |= InitializeError is null;
        onDone(InitializeError);
    });

    public void LoadTopBanner(string unit, Action<string?> onDone) => Later(() =>
    {
        var error = LoadError(unit, SampleBannerUnit);
        if (error is null)
            ShowTopBanner();
        onDone(error);
    });

    public void LoadInterstitial(string unit, Action<IAd?, string?> onDone) =>
        Load(StandInCard.Interstitial, unit, SampleInterstitialUnit, onDone);

    public void LoadRewarded(string unit, Action<IAd?, string?> onDone) =>
        Load(StandInCard.Rewarded, unit, SampleRewardedUnit, onDone);

    private void Load(StandInCard card, string unit, string sampleUnit, Action<IAd?, string?> onDone) => Later(() =>
    {
        var error = LoadError(unit, sampleUnit);
        onDone(error is null ? new LoadedAd(this, card, adGeneration) : null, error);
    });

    /// <summary>
    /// The first matching case wins: a service that is both unstarted and offline reports that it
    /// has not been started.
    /// </summary>
    private string? LoadError(string unit, string sampleUnit) => this switch
    {
        { IsStarted: false } => "The service has not been started.",
        { IsOnline: false } => Offline,
        { HasAds: false } => "There is no ad to show.",
        _ => unit == sampleUnit ? null : $"There is no ad unit '{unit}'.",
    };

    private sealed class LoadedAd(StandInServices services, StandInCard card, int generation) : IAd
    {
        private bool isSpent;

        public event Action? RewardEarned;

        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow => !isSpent && generation == services.adGeneration;

        public void Show()
        {
            // CanShow has to be read before the ad is marked as spent, or it would be false for a
            // first showing too. A failed attempt also uses the ad up.
            var error = CanShow ? services.ShowError : "The ad is stale.";
            isSpent = true;
            if (error is null)
                services.ShowAd(card, OnClosed);
            else
                services.Later(() => FailedToShow?.Invoke(error));
        }

        public void Dispose() => isSpent = true;

        private void OnClosed(bool isWatched)
        {
            // The reward comes before Closed, so a Closed handler can already know whether it was
            // earned.
            if (isWatched && card == StandInCard.Rewarded)
                RewardEarned?.Invoke();
            Closed?.Invoke();
        }
    }
}
