namespace CornerCup.Engine.Services;

/// <summary>The things that the stand-in services put before the player.</summary>
public enum StandInCard
{
    Interstitial,
    Rewarded,
    Consent,
    Review,
    DebugWindow,
}
