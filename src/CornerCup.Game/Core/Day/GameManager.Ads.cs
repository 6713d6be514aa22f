/*
 * Spaces out full-screen ads and decides at set-up whether ads are removed or the banner is
 * started. ShowInterstitial only checks the flag and the service; ShowPacedInterstitial then
 * lowers both flags, shows the ad between two fades and raises the flags after the cool-down.
 */
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Core;

public sealed partial class GameManager
{
    public bool Admob_CanShowInterstitial { get; private set; }

    public bool Admob_CanShowInterstitial_Pause { get; private set; }

    public float Admob_DelayInSecBeforeNextInterstitial { get; init; } = 60;

    public bool Get_Admob_CanShowInterstitial_Pause() => Admob_CanShowInterstitial_Pause;

    /// <summary>
    /// Raises only the pause flag; ShowInterstitial tests the other one, so the cool-down still
    /// holds there.
    /// </summary>
    public void SetAdmob_CanShowInterstitial_Pause_ToTrue() => Admob_CanShowInterstitial_Pause = true;

    /// <summary>
    /// A full-screen ad, unless there was one lately. It runs on this manager, so no caller can cut the cool-down short.
    /// </summary>
    public void ShowInterstitial()
    {
        if (!Admob_CanShowInterstitial)
            Log.Info("Can't show interstitial, Admob_CanShowInterstitial is SET TO FALSE...");
        else if (Advertising.Service.IsInterstitialReady)
            Run(ShowPacedInterstitial());
    }

    public IEnumerable<Wait> InitializeAdmobAndShowBanner()
    {
        Log.Info("InitializeAdmobAndShowBanner()");
        // On other devices, or offline, this ends at once and does not try again later.
        if (World.Options.IsMobileDevice && World.Services.Device.IsOnline)
            yield return Wait.For(Advertising.ShowBannerOnceStarted());
    }

    private void SetUpAdvertising()
    {
        // Tested first, so a play test or a PC has its ads removed even when a developer asks to
        // see them.
        if (PlayTestManager.Existing is not null || GlobalVariablesManager.IsPC)
            Advertising.Service.RemoveAllAds();
        else if (World.Options.IsMobileDevice || DebugManager.Existing is { ShowAdsInEditor: true })
            Run(InitializeAdmobAndShowBanner());
    }

    private IEnumerable<Wait> ShowPacedInterstitial()
    {
        // Lowered before the fade, so a second call during it is refused.
        Admob_CanShowInterstitial = false;
        FadeManager.instance.FadeToBlack(0.2f);
        yield return Wait.Seconds(0.5f);
        Admob_CanShowInterstitial_Pause = false;
        Advertising.Service.ShowInterstitial();
        yield return Wait.Seconds(0.2f);
        FadeManager.instance.FadeToWhite(0.2f);
        // With the default of 60, the flags return about 0.5 + 0.2 + 60 = 60.7 seconds after the
        // start.
        yield return Wait.Seconds(Admob_DelayInSecBeforeNextInterstitial);
        (Admob_CanShowInterstitial, Admob_CanShowInterstitial_Pause) = (true, true);
    }
}
