using CornerCup.Game.DevTools;

namespace CornerCup.Game.Drinks;

public static class MachineTiming
{
    /// <summary>Between the press of a button and the machine getting to work.</summary>
    public static Wait WindUp => Wait.Seconds(0.3f);

    /// <summary>The developer switch that makes machines skip their work and end on the next frame.</summary>
    public static bool IsInstant => DebugManager.Existing is { InstantFillCup: true };
}
