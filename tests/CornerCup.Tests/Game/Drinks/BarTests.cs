/*
 * Gives the bar tests one game that opens on first use and is disposed with the test. Touching Run
 * or Player opens it with all licences; a test that wants other switches calls Open first, and
 * only once, since a second call would drop the earlier run undisposed. Bar and Count open nothing
 * themselves.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Drinks;

/// <summary>Plays at the real bar, with the shop still closed.</summary>
public abstract class BarTests : IDisposable
{
    protected const string Licensed = """{ "UnlockAllLicenses": true }""";

    private GameRun? run;

    protected static Bar Bar => Bar.instance;

    protected GameRun Run => run ?? Open(Licensed);

    protected Autoplayer Player => Run.Player;

    public void Dispose() => run?.Dispose();

    protected static int Count(ItemType kind) => Bar.StockOf(kind).GetCurrentItemAmount();

    protected GameRun Open(string? switches, bool isMobile = false)
    {
        run = GameRun.Open(switches: switches, isMobile: isMobile);
        run.Play(1.5f);
        return run;
    }

    protected Cup TakeCup(ItemType kind = ItemType.Cup_Red_Hot_Drink) => (Cup)Player.TakeFromStock(kind);

    protected void PutAside() => Player.PutDown(FloorPlan.Water + new Vector3(-0.36f, 0, -0.18f));
}
