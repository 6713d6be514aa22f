/*
 * Keeps a queue of interstitial ads loaded ahead of need. A batch requests them one after another,
 * OnInterstitialLoaded queues those that arrive, and ShowInterstitial takes the oldest and starts
 * a new batch once the queue is empty. An ad that leaves the queue must be disposed by the code
 * that took it out.
 */
using CornerCup.Engine.Services;

namespace CornerCup.Game.Settings;

public sealed partial class AdmobManager
{
    private const int InterstitialsPerBatch = 3;

    /// <summary>
    /// The running or last batch, held so that LoadBatch can stop it before starting another.
    /// </summary>
    private Sequence? batch;

    /// <summary>Oldest first.</summary>
    public Queue<IAd> Queue_InterstitialAds { get; } = [];

    public void PreloadInterstitials()
    {
        Log.Info("Preloading interstitials() --------");
        LoadBatch();
    }

    public IEnumerable<Wait> LoadInterstitialsSequentially()
    {
        // Ads left from an earlier batch are disposed first, so they do not add to the three
        // requested here.
        CleanQueue_InterstitialAds();
        for (var i = 0; i < InterstitialsPerBatch; i++)
        {
            Service.LoadInterstitial(UseTestAds ? TestAd_InterstitialID : InterstitialID, OnInterstitialLoaded);
            yield return Wait.Seconds(0.5f);
        }
    }

    public void CleanQueue_InterstitialAds()
    {
        while (Queue_InterstitialAds.TryDequeue(out var ad))
            ad.Dispose();
    }

    /// <summary>
    /// Asking changes the queue: ads at the front that can no longer be shown are disposed until a
    /// showable one turns up, and that one stays queued. With one expired ad ahead of a good one,
    /// the first is dropped, one remains and the answer is true.
    /// </summary>
    public bool GetIsInterstitialAvailable()
    {
        while (Queue_InterstitialAds.TryPeek(out var oldest))
        {
            if (oldest.CanShow)
            {
                Log.Info("GetIsInterstitialAvailable() READY, CanShowAd = true");
                return true;
            }

            Log.Info("GetIsInterstitialAvailable() : Removing expired/invalid ad from queue");
            Queue_InterstitialAds.Dequeue().Dispose();
        }

        Log.Info("GetIsInterstitialAvailable() : No valid ads available");
        return false;
    }

    public void OnClick_Button_ShowInterstitial() => ShowInterstitial();

    public void ShowInterstitial()
    {
        Log.Info("Show Interstitial() -------");
        // On an empty queue ad is null, so nothing is shown, yet the code below still starts a
        // batch for next time.
        var hasOne = Queue_InterstitialAds.TryDequeue(out var ad);
        Log.Info(hasOne ? "Queue_InterstitialAds.TryDequeue SUCCESS!" : "Queue_InterstitialAds.TryDequeue FAILED!");
        if (ad is not null)
            ShowAndDiscard(ad);

        Log.Info($"Dequeued ad. Remaining: {Queue_InterstitialAds.Count}");
        // With three ads queued, the first two calls leave 2 and 1 and stop here; the third leaves
        // 0 and goes on to refill.
        if (Queue_InterstitialAds.Count > 0)
            return;

        Log.Info("Queue_InterstitialAds is EMPTY!");
        LoadBatch();
    }

    private static void ShowAndDiscard(IAd ad)
    {
        // An ad may have become unshowable while it waited, and it is then disposed without an
        // attempt.
        if (!ad.CanShow)
        {
            Discard("FAILED TO SHOW INTERSTITIAL AD!");
            return;
        }

        // The handlers are attached before Show so that an outcome reported straight away is not
        // missed. Disposal waits for one of them, because the ad is needed while it is on screen.
        ad.Closed += () => Discard("Interstitial FullScreen Content Closed");
        ad.FailedToShow += error => Discard($"Interstitial FullScreen Content Failed - error = {error}");
        ad.Show();

        void Discard(string reason)
        {
            Log.Info(reason);
            ad.Dispose();
        }
    }

    /// <summary>One batch at a time: two side by side would overfill the queue.</summary>
    private void LoadBatch()
    {
        batch?.Stop();
        batch = Run(LoadInterstitialsSequentially());
    }

    private void OnInterstitialLoaded(IAd? ad, string? error)
    {
        // A failed load is only logged and not repeated, so a batch can yield fewer than three
        // ads.
        if (ad is null)
        {
            Log.Info($"Interstitial ad failed to load: {error}");
            return;
        }

        Log.Info("Interstitial ad loaded successfully!");
        Queue_InterstitialAds.Enqueue(ad);
        Log.Info($"Queue_InterstitialAds.Count = {Queue_InterstitialAds.Count}");
    }
}
