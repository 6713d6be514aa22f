/*
 * Runs the flow of customers with no player: Serve hands an empty order to whoever has waited long
 * enough at the front, and keeps the set of those served. Open sets the day before it loads the
 * customers and starts the spawning, an order the tests rely on. They then check crowding and
 * seats, the signal that allows going home, and what a reload or a restart keeps.
 */
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Tools.Soak;

namespace CornerCup.Tests.Game.Customers;

/// <summary>The customers on their own: each is handed an empty order in place of being served.</summary>
public sealed class CustomerFlowTests
{
    /// <summary>
    /// Equal least and greatest times fix the gap between customers at 20 seconds, on which the
    /// wait of 21 seconds in a test below depends.
    /// </summary>
    private const string Hurried = """
        { "FastSpeedCustomers": true, "FastEatingCustomers": true, "TeleportingCustomers": true,
          "ForceCustomSpawnTiming": true, "CustomerSpawningTimerMin": 20, "CustomerSpawningTimerMax": 20 }
        """;

    private static CustomersManager Flow => CustomersManager.instance;

    /// <summary>
    /// The values are the seed, the day, the seconds each customer waits at the counter and how
    /// many may be inside at once: six on day 6, five on day 2.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0.5f, 6)]
    [InlineData(2, 6, 20, 6)]
    [InlineData(3, 2, 6, 5)]
    public void NobodyIsStuckWalksThroughAnythingOrSharesASeat(int seed, int day, float secondsToServe, int room)
    {
        using var run = Open(day, seed);

        var served = Serve(run, secondsToServe, isDone: HaveAllLeft, eachFrame: () => Invariant.Check(CrowdInvariants.All));

        Assert.Equal((8, room), (served.Count, Flow.MaxCustomersInScene));
        Assert.All(TablesManager.instance.List_AllTables, table => Assert.False(table.Table_isOccupied));
    }

    [Fact]
    public void GoingHomeIsAllowedEvenIfTheLastCustomerLeavesBeforeTheSpawningEnds()
    {
        using var run = Open(day: 2, switches: Hurried);
        var allowed = 0;
        GameManager.instance.Action_CanGoHome.Subscribe(Flow, () => allowed++);

        Serve(run, 0, isDone: () => Flow.Amount_Customers_Who_Didnt_Order_Yet == 0
            && Flow.List_CurrentCustomersSpawned.Count == 0);
        // Nobody is owed or present, yet the spawning has not ended. One second more than the
        // fixed gap lets its next turn come, which must give the signal exactly once.
        Assert.False(Flow.wasLastOrderAndCustomer_ForSpawning);
        run.Play(21);

        Assert.Equal(1, allowed);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void AReloadGoesOnWithTheSamePeopleAndARestartBeginsWithThem(bool isRestart, int next)
    {
        var save = new MemorySaveFile();
        List<string> order;
        using (var first = Open(day: 2, switches: Hurried, save: save))
        {
            order = [.. Flow.List_AllAvailableCustomers.Select(customer => customer.Object.Name)];
            // Stops with five of eight still to order, so three have. A reload goes on with the
            // person at index 3 and five owed, a restart with index 0 and all eight.
            Serve(first, 0, isDone: () => Flow.Amount_Customers_Who_Didnt_Order_Yet == 5);
            (isRestart ? Flow.ResetCustomersData_ForRestartDay : (Action)Flow.SaveCustomersData)();
        }

        // The other seed would shuffle differently, so the same order of people has to come from
        // the save.
        using var second = Open(day: 2, seed: 99, save: save);
        Assert.Equal(order[next], Flow.List_CurrentCustomersSpawned.Single().Object.Name);
        Assert.Equal(8 - next, Flow.Amount_Customers_Who_Didnt_Order_Yet);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(5000)]
    public void ASenselessNumberOfCustomersOwedFallsBackToADaysWorth(int owed)
    {
        var text = $$"""{ "CurrentIndexCustomer": 2, "Amount_Customers_Who_Didnt_Order_Yet": {{owed}} }""";
        using var run = Open(day: 2, save: new MemorySaveFile { Text = text });
        Assert.Equal(8, Flow.Amount_Customers_Who_Didnt_Order_Yet);
    }

    /// <summary>
    /// An empty shop alone proves nothing, as it may be empty between two arrivals.
    /// </summary>
    private static bool HaveAllLeft() => Flow.wasLastOrderAndCustomer_ForSpawning && Flow.List_CurrentCustomersSpawned.Count == 0;

    private static GameRun Open(int day, int seed = 1, string? switches = null, ISaveFile? save = null)
    {
        var run = GameRun.Open(switches: switches, save: save, seed: seed);
        run.Play(1);
        GlobalVariablesManager.CurrentDayNumber = day;
        Flow.LoadCustomersData();
        Flow.StartCustomerSpawningForTheDay();
        return run;
    }

    private static HashSet<Customer> Serve(GameRun run, float secondsEach, Func<bool> isDone, Action? eachFrame = null)
    {
        var (served, waited) = (new HashSet<Customer>(), 0f);
        run.PlayUntil("the customers", () =>
        {
            eachFrame?.Invoke();
            var front = Flow.GetFrontCustomer();
            // The wait returns to zero whenever nobody at the front is ordering. With zero seconds
            // asked, the first frame already suffices. Add is false for a customer already served,
            // so each gets only one order even if the state lasts longer.
            waited = front is { State: AIState.isOrdering } ? waited + GameRun.FrameSeconds : 0;
            if (waited > secondsEach && served.Add(front!))
                front!.Run(front.ReceiveOrder([]));
            return isDone();
        }, withinSeconds: 400);
        return served;
    }
}
