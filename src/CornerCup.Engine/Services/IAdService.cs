namespace CornerCup.Engine.Services;

/// <summary>Advertising. Every callback comes later, on the game's thread.</summary>
public interface IAdService
{
    bool IsStarted { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedReady { get; }

    void Start(Action? onStarted = null);

    /// <summary>No banner or full-screen ad is shown from now on.</summary>
    void RemoveAllAds();

    void ShowTopBanner();

    void ShowInterstitial();

    /// <summary>Calls back once, with whether the video was watched to its end.</summary>
    void ShowRewarded(Action<bool> onClosed);

    /// <summary>For developers: shows what the service has loaded and been told.</summary>
    void OpenDebugWindow();

    /// <summary>Hands a consent flag to the mediated network that takes them.</summary>
    void SetMediationFlag(string name, bool value);
}
