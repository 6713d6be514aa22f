/*
 * Keeps the waiting customers in a first-in, first-out queue and matches each one's rank in it to
 * a marked place. A customer who joins gets the place for its rank, and when the front one leaves,
 * the others move up. OnCompleteOrder does the counting for the served customer and has to run
 * while that customer is still at the head, so before FrontCustomer_hasFinishedOrdering takes it
 * out.
 */
namespace CornerCup.Game.Customers;

public sealed partial class CustomersManager
{
    private const int CurrentIndexNextAvailableWaitingLinePosition = 0;

    /// <summary>The place at the counter comes first.</summary>
    public required IReadOnlyList<WaitingLinePosition> List_WaitingLinePositions { get; init; }

    public Queue<Customer> Queue_CustomersInWaitingLine { get; } = [];

    public Customer? GetFrontCustomer() => Queue_CustomersInWaitingLine.TryPeek(out var front) ? front : null;

    public int GetCurrentIndexNextAvailableWaitingLinePosition() => CurrentIndexNextAvailableWaitingLinePosition;

    public SceneObject GetNextAvailableWaitingLinePosition() =>
        List_WaitingLinePositions[CurrentIndexNextAvailableWaitingLinePosition].Object;

    public void AddCustomerToLine(Customer customer)
    {
        Queue_CustomersInWaitingLine.Enqueue(customer);
        // With 3 places, the second to join gets index 1, while the fourth and all later ones
        // share index 2, the last place.
        var place = Math.Min(Queue_CustomersInWaitingLine.Count, List_WaitingLinePositions.Count) - 1;
        customer.UpdateWaitingLinePosition(List_WaitingLinePositions[place]);
    }

    /// <summary>The front customer has its order in its hands, and is still at the head of the line.</summary>
    public void OnCompleteOrder()
    {
        if (GetFrontCustomer() is not { } served)
            return;

        IndexCustomerToSave = served.CustomerSpawnListIndex + 1;
        Amount_Customers_Who_Didnt_Order_Yet--;
        List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet.Remove(served);
        if (OrdersCounted != OrdersPerDay)
            return;

        Log.Info("OnCompleteOrder() Setting CanTriggerGoHome_ForNextSession to TRUE");
        CanTriggerGoHome_ForNextSession = true;
    }

    public void FrontCustomer_hasFinishedOrdering()
    {
        if (!Queue_CustomersInWaitingLine.TryDequeue(out _))
            return;

        // Zip stops at the shorter sequence, so customers beyond the last place get no update and
        // stay on that last place, where joining put them.
        foreach (var (customer, place) in Queue_CustomersInWaitingLine.Zip(List_WaitingLinePositions))
            customer.UpdateWaitingLinePosition(place);
    }
}
