namespace CornerCup.Game.Core;

/// <summary>The saved day, experience and money.</summary>
public static class ProgressKeys
{
    // Beyond this a float no longer holds whole cents, and no fair game comes near it.
    private const float Limit = 1e7f;

    public static readonly SaveKey<int> Day = new("CurrentDay", 1, IsSane: day => day is >= 1 and < int.MaxValue);
    public static readonly SaveKey<int> Level =
        new("CurrentShopLevel", 1, "CurrentShopLevel_StartOfDay", level => level is >= 1 and < int.MaxValue);
    public static readonly SaveKey<float> Experience = new("CurrentShopExp", 0, "CurrentShopExp_StartOfDay", IsAnAmount);

    // It can be below zero when a payment was spent before its order was done; that customer pays again.
    public static readonly SaveKey<float> Money =
        new("CurrentMoney", 80, "CurrentMoney_StartOfDay", money => money is > -100 and < Limit);
    public static readonly SaveKey<float> EarnedToday = new("CurrentMoneyEarned_ForTheDay", 0, IsSane: IsAnAmount);
    public static readonly SaveKey<float> SpentToday = new("CurrentMoneySpent_ForTheDay", 0, IsSane: IsAnAmount);
    public static readonly SaveKey<bool> HasPlayed = new("hasPlayedEnoughForContinue", false);

    /// <summary>The day was restarted and has not been saved since, so the live keys still hold the abandoned attempt.</summary>
    public static readonly SaveKey<bool> IsRestartUnsaved = new("isRestartUnsaved", false);

    /// <summary>
    /// A day that cannot be read is the second on a shop that has been played, so that its first day's lessons are not
    /// given again.
    /// </summary>
    public static int LoadDay() => Day.Exists ? (Day with { Fallback = HasPlayed.Load() ? 2 : 1 }).Load() : Day.Fallback;

    /// <summary>Loads read the start-of-day twins instead of the live keys.</summary>
    public static bool ReadsTheMorning => GlobalVariablesManager.isRestartingDayFromPause || IsRestartUnsaved.Load();

    private static bool IsAnAmount(float value) => value is >= 0 and < Limit;
}
