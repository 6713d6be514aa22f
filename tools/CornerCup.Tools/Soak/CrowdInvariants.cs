/*
 * Lists the checks on the live customers: their number, their clearance from furniture, their
 * distance from one another and the tables they eat at. Nothing is stored, so each run of a check
 * reads the present crowd and describes the first offender, or gives null. With no customers
 * manager the crowd is empty and the checks pass.
 */
using CornerCup.Engine.Ai;
using CornerCup.Game.Customers;

namespace CornerCup.Tools.Soak;

/// <summary>What holds of the customers in every frame.</summary>
public static class CrowdInvariants
{
    private const float LeastClearance = 0.15f;
    private const float LeastDistance = 0.25f;

    public static readonly IReadOnlyList<Invariant> All =
    [
        new("the shop is never overfull", () =>
            Everyone.Count > CustomersManager.Existing?.MaxCustomersInScene ? $"{Everyone.Count} customers are about" : null),
        new("nobody walks through furniture", () =>
            Describe(Walkers.FirstOrDefault(walker => NavGrid.instance.ClearanceAt(walker.Object.Position) < LeastClearance))),
        new("nobody walks through anyone", () =>
            Describe(Walkers.FirstOrDefault(walker => Everyone.Exists(other => other != walker && AreTouching(walker, other))))),
        new("nobody shares a table", () =>
            Describe(Eaters.FirstOrDefault(
                eater => Eaters.Any(other => other != eater && other.CurrentTable == eater.CurrentTable)))),
    ];

    private static List<Customer> Everyone => CustomersManager.Existing?.List_CurrentCustomersSpawned ?? [];

    /// <summary>
    /// A customer who stands still is not tested as a walker, though walkers are still measured
    /// against him.
    /// </summary>
    private static IEnumerable<Customer> Walkers => Everyone.Where(customer => customer.NavAgent.IsUnderWay);

    private static IEnumerable<Customer> Eaters => Everyone.Where(customer => customer.State == AIState.isEating);

    private static bool AreTouching(Customer one, Customer other) =>
        Vector3.Distance(one.Object.Position, other.Object.Position) < LeastDistance;

    /// <summary>
    /// Null passes through, so a search that finds nobody becomes a check that found no breach.
    /// </summary>
    private static string? Describe(Customer? culprit) =>
        culprit is null ? null : $"{culprit}, {culprit.State} at {culprit.Object.Position:0.00}";
}
