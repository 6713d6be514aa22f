using CornerCup.Game.Customers;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Bench;

/// <summary>The busiest view: from the door, past the longest queue, at the counter and the bar, with an order up.</summary>
internal static class FullShop
{
    /// <summary>A late day with everything unlocked, which opens by itself.</summary>
    public const string Switches = """
        {
            "StartGameFromBeginning": true, "SkipAllTutorials": true, "SkipOpeningShop": true, "UnlockAllLicenses": true,
            "ForceDayNumber": true, "Debug_CustomDayNumber": 20
        }
        """;

    private static readonly Vector3 Standpoint = new(-2.3f, 0, 1.1f);
    private static readonly Vector3 Subject = new(-0.7f, 1.2f, 8);

    public static void Arrange(World world)
    {
        var (player, customers) = (new Autoplayer(world), CustomersManager.instance);
        player.WaitForControl();
        player.ShrugOffInterruptions();
        player.TakeOrder();
        player.WalkTo(Standpoint);
        player.LookAt(Subject);
        player.WaitUntil("a full shop", () => customers.List_CurrentCustomersSpawned.Count >= customers.MaxCustomersInScene, 180);
        player.WaitSeconds(20);
    }
}
