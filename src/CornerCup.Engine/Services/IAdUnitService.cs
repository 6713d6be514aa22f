namespace CornerCup.Engine.Services;

/// <summary>
/// Advertising for a caller that loads and keeps its own ads, by the identifiers of its ad units. Every callback comes
/// later, on the game's thread, with an error message or null.
/// </summary>
public interface IAdUnitService
{
    void Initialize(Action<string?> onDone);

    void LoadTopBanner(string unit, Action<string?> onDone);

    void LoadInterstitial(string unit, Action<IAd?, string?> onDone);

    void LoadRewarded(string unit, Action<IAd?, string?> onDone);
}
