/*
 * Holds one rewarded ad at a time and fetches another after it closes or fails to show.
 * ShowRewardVideo stores the caller's callback, and the ad's events settle it through Answer.
 * LoadRewardedAd attaches those events to each ad that arrives, so an ad must come through there
 * to be able to answer.
 */
using CornerCup.Engine.Services;

namespace CornerCup.Game.Settings;

public sealed partial class AdmobManager
{
    private Action<bool>? onRewardedAdCompleted;

    public IAd? LoadedRewardedAd { get; private set; }

    public bool IsRewardedAdAvailable() => LoadedRewardedAd is { CanShow: true };

    /// <summary>Calls back exactly once, with whether the reward was earned.</summary>
    public void ShowRewardVideo(Action<bool>? callback)
    {
        if (LoadedRewardedAd is not { CanShow: true } ad)
        {
            Log.Info("Rewarded ad is not ready yet.");
            callback?.Invoke(false);
            return;
        }

        // Stored before Show, because the events that Show leads to look for it here.
        onRewardedAdCompleted = callback;
        ad.Show();
    }

    public void LoadRewardedAd()
    {
        // The old ad goes before the new one is requested, so none is available during the load,
        // nor after a failed one.
        CleanRewardedAd();
        Log.Info("Loading New Reward Ad...");
        Service.LoadRewarded(UseTestAds ? TestAd_RewardID : RewardID, (ad, error) =>
        {
            Log.Info(ad is null ? $"Rewarded ad failed to load: {error}" : "Rewarded ad loaded successfully!");
            if (ad is null)
                return;

            LoadedRewardedAd = ad;
            RegisterRewardedAdEvents(ad);
        });
    }

    public void CleanRewardedAd()
    {
        LoadedRewardedAd?.Dispose();
        LoadedRewardedAd = null;
    }

    public void RegisterRewardedAdEvents(IAd ad)
    {
        ad.RewardEarned += () =>
        {
            Log.Info("Reward Ad Completed");
            Answer(true);
        };
        // Closing follows both a watched and an abandoned ad. If the reward came first, the
        // callback has already had true and the false sent from here reaches nobody; otherwise
        // that false is the answer.
        ad.Closed += () =>
        {
            Log.Info("Rewarded ad full screen content closed.");
            Replace();
        };
        ad.FailedToShow += error =>
        {
            Log.Error($"Rewarded ad failed to show: {error}");
            Replace();
        };

        void Replace()
        {
            Answer(false);
            LoadRewardedAd();
        }
    }

    /// <summary>
    /// The field is emptied before the callback runs. A second answer then finds null, and a
    /// callback that starts another show does not have its new callback wiped afterwards.
    /// </summary>
    private void Answer(bool isEarned)
    {
        (var callback, onRewardedAdCompleted) = (onRewardedAdCompleted, null);
        callback?.Invoke(isEarned);
    }
}
