/*
 * Runs the day's arrivals and departures. StartCustomerSpawningForTheDay settles the order of
 * arrival and the crowd limit, brings in the first customer and starts a loop that adds others at
 * random intervals. The loop ends once the customers still to order cover the orders still owed;
 * from then on, an empty scene lets the player go home. OnStart has to fill the character lists
 * first, and LoadCustomersData has to restore the index and the seed before the day starts.
 */
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;

namespace CornerCup.Game.Customers;

/// <summary>Brings in the day's customers, keeps their line, and says when the last one has left.</summary>
public sealed partial class CustomersManager : Manager<CustomersManager>
{
    private const int SeedLimit = 999;

    public float CustomerSpawningTimerMin { get; set; } = 5;

    public float CustomerSpawningTimerMax { get; set; } = 10;

    public int MaxCustomersInScene { get; private set; } = 3;

    /// <summary>Its direct children are the characters.</summary>
    public required SceneObject CustomerPoolParentAll { get; init; }

    public required IReadOnlyList<SceneObject> List_CustomerSpawnPositions { get; init; }

    public List<Customer> List_CurrentCustomersSpawned { get; } = [];

    public List<Customer> List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet { get; } = [];

    /// <summary>In today's order of arrival.</summary>
    public List<Customer> List_AllAvailableCustomers { get; private set; } = [];

    public List<Customer> List_AllAvailableCustomers_Original { get; } = [];

    /// <summary>Who comes next.</summary>
    public int CurrentIndexCustomer { get; private set; }

    /// <summary>
    /// Stays false on a day resumed with its orders already done, because the spawning loop does
    /// not run then.
    /// </summary>
    public bool wasLastOrderAndCustomer_ForSpawning { get; private set; }

    private static int OrdersPerDay => OrdersManager.instance.MaxOrdersPerDay;

    /// <summary>The same seed always gives the same order.</summary>
    public static void Shuffle<T>(IList<T> list, int seed)
    {
        var random = new Random(seed);
        // Each pass moves a random one of the first n items to place n - 1, where it stays. Four
        // items take three draws, with n at 4, 3 and 2; an empty or single-item list takes none.
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public int GetCurrentIndexCustomer() => CurrentIndexCustomer;

    public void StartCustomerSpawningForTheDay()
    {
        var day = GlobalVariablesManager.CurrentDayNumber;
        if (day >= 2)
        {
            // 0 means that no seed has been drawn, so the draw starts at 1. A loaded seed is kept,
            // or the saved index would point to a different person in a new order.
            if (CurrentSeed_ListCustomers == 0)
                CurrentSeed_ListCustomers = Rng.Range(1, SeedLimit);
            // Starts from the original order each time: the same seed repeats a day only if the
            // list it shuffles is the same too.
            List_AllAvailableCustomers = [.. List_AllAvailableCustomers_Original];
            Shuffle(List_AllAvailableCustomers, CurrentSeed_ListCustomers);
        }

        MaxCustomersInScene = day switch { <= 1 => 4, <= 5 => 5, _ => 6 };
        if (CanTriggerGoHome_ForNextSession)
        {
            GameManager.instance.SetCanGoHome();
        }
        else if (DebugManager.Existing is not { DisableCustomerSpawning: true })
        {
            // The first customer comes at once, since the loop waits before each of its own.
            SpawnNewCustomer();
            Run(AutoSpawnCustomers());
        }
    }

    public void SpawnNewCustomer()
    {
        // Starts over when the characters run out: with 10 of them, index 10 becomes 0. There must
        // be at least one, as index 0 is read next.
        if (CurrentIndexCustomer >= List_AllAvailableCustomers.Count)
            CurrentIndexCustomer = 0;
        var customer = List_AllAvailableCustomers[CurrentIndexCustomer];
        // The customer keeps the index from before the increase; OnCompleteOrder later stores that
        // number plus one as the place to resume from.
        customer.CustomerSpawnListIndex = CurrentIndexCustomer++;

        var entrance = Rng.Pick(List_CustomerSpawnPositions);
        customer.Object.SetPose(entrance.Position, entrance.Rotation);
        // This list holds the customer until it despawns, the next one only until its order is
        // complete. The first limits the crowd, the second tells the loop when to stop.
        List_CurrentCustomersSpawned.Add(customer);
        List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet.Add(customer);
        customer.Run(customer.Initialize());
    }

    public void OnCustomerFinishedEating() => CleaningManager.instance.AddRandomDirtinessLevel();

    public void OnCustomerDespawn(Customer customer)
    {
        // Must come before the check, which would otherwise still count the one who is leaving.
        List_CurrentCustomersSpawned.Remove(customer);
        AllowGoingHomeIfAllHaveLeft();
    }

    public IEnumerable<Wait> DelayedSetCanGoHome()
    {
        yield return Wait.Seconds(3);
        GameManager.instance.SetCanGoHome();
    }

    protected override void OnStart()
    {
        List_AllAvailableCustomers_Original.AddRange(
            CustomerPoolParentAll.Children.Select(child => child.Get<Customer>()).OfType<Customer>());
        List_AllAvailableCustomers = [.. List_AllAvailableCustomers_Original];
    }

    private IEnumerable<Wait> AutoSpawnCustomers()
    {
        if (DebugManager.Existing is { ForceCustomSpawnTiming: true } switches)
            (CustomerSpawningTimerMin, CustomerSpawningTimerMax) =
                (switches.CustomerSpawningTimerMin, switches.CustomerSpawningTimerMax);

        while (true)
        {
            yield return Wait.Seconds(Rng.Range(CustomerSpawningTimerMin, CustomerSpawningTimerMax));
            // With 8 orders a day and 5 completed, 3 are owed; once 3 customers here have yet to
            // order, a further one would have no order left to place.
            if (List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet.Count >= Amount_Customers_Who_Didnt_Order_Yet)
                break;
            // A full scene only skips this turn, and the loop tries again after the next wait.
            if (List_CurrentCustomersSpawned.Count < MaxCustomersInScene)
                SpawnNewCustomer();
        }

        // The last customer may have come and gone during that last wait.
        wasLastOrderAndCustomer_ForSpawning = true;
        AllowGoingHomeIfAllHaveLeft();
    }

    private void AllowGoingHomeIfAllHaveLeft()
    {
        // An empty scene alone is not enough, as it can also occur between two customers in the
        // middle of the day.
        if (wasLastOrderAndCustomer_ForSpawning && List_CurrentCustomersSpawned.Count == 0)
            GameManager.instance.SetCanGoHome();
    }
}
