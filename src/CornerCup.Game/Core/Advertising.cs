using CornerCup.Engine.Services;

namespace CornerCup.Game.Core;

/// <summary>The steps with the advertising service that several screens share.</summary>
public static class Advertising
{
    public static IAdService Service => World.Current.Services.Ads;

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
