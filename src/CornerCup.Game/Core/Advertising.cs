using CornerCup.Engine.Services;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Core;

/// <summary>The steps with the advertising service that several screens share.</summary>
public static class Advertising
{
    public static IAdService Service => World.Current.Services.Ads;

    /// <summary>A developer in the editor gets rewards without sitting through their videos.</summary>
    public static bool GrantsWithoutVideo =>
        World.Current.Options.IsEditor && DebugManager.Existing is { ShowAdsInEditor: false };

    /// <summary>
    /// Banners and full-screen ads belong on a phone outside a play test, or wherever a developer asks for them.
    /// </summary>
    public static bool AreAdsDue => IsPlayersPhone || DebugManager.Existing is { ShowAdsInEditor: true };

    /// <summary>At the till and the laptop, the developer's wish counts only in the editor.</summary>
    public static bool AreAdsDueAtScreens => World.Current.Options.IsEditor ? AreAdsDue : IsPlayersPhone;

    public static bool IsPlayersPhone => World.Current.Options.IsMobileDevice && PlayTestManager.Existing is null;

    /// <summary>Grants something for a video watched to its end, or says why there is no video.</summary>
    public static void OfferReward(Component asker, Action grant)
    {
        if (GrantsWithoutVideo)
        {
            grant();
        }
        else if (Service.IsRewardedReady)
        {
            ShowRewarded(asker, grant);
        }
        else if (!World.Current.Services.Device.IsOnline)
        {
            GameManager.instance.ShowWarningPrompt("WARNING/Warning_NO_INTERNET_AVAILABLE");
        }
        else
        {
            GameManager.instance.ShowWarningPrompt("WARNING/Warning_NO_VIDEO_AVAILABLE");
            Log.Info("No rewarded video is available.");
        }
    }

    public static void ShowRewarded(Component asker, Action grant) => Service.ShowRewarded(isWatched =>
    {
        if (isWatched && asker.IsRunning)
            grant();
    });

    /// <summary>Starts the service if need be, and shows the banner once it runs.</summary>
    public static IEnumerable<Wait> ShowBannerOnceStarted()
    {
        if (!Service.IsStarted)
        {
            Service.Start();
            yield return Wait.Until(static () => Service.IsStarted);
        }

        Service.ShowTopBanner();
    }

    /// <summary>Refreshes the consent, asking the player when that is required, and hands the answer on.</summary>
    public static IEnumerable<Wait> CheckConsentForMediation()
    {
        var consent = World.Current.Services.Consent;
        var isDone = false;
        consent.RequestUpdate(updateError =>
        {
            if (updateError is null)
                consent.ShowFormIfRequired(OnFormDismissed);
            else
                Finish(updateError);
        });
        yield return Wait.Until(() => isDone);

        void OnFormDismissed(string? formError)
        {
            Finish(formError);
            Log.Info($"CheckConsentForMediation() consent = {consent.IsObtained}");
            Service.SetMediationFlag("gdpr.consent", consent.IsObtained);
            Service.SetMediationFlag("privacy.consent", consent.IsObtained);
        }

        void Finish(string? error)
        {
            if (error is not null)
                Log.Error(error);
            isDone = true;
        }
    }
}
