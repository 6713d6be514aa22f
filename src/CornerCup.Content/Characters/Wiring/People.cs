/*
 * Builds the people's part of the scene: the navigation grid, the pools for payments and
 * wrong-order rows, the tables, the customers and the extras. It returns the markers that the rest
 * of the setup needs, such as the exit and the tray stations. AddTables and AddCustomers each add
 * a manager that is given a parent object, then fill that parent with children. Positions come
 * from FloorPlan, apart from the entrances, the way out and a few offsets kept here.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Ai;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;

namespace CornerCup.Content.Characters;

/// <summary>Everyone in the scene but the player, and the places they go.</summary>
/// <param name="BehindCounter">What the customer at the counter faces.</param>
/// <param name="OffCounter">Where a served customer steps to, out of the line's way.</param>
public sealed record People(
    SceneObject BehindCounter, SceneObject OffCounter, SceneObject Exit, IReadOnlyList<SceneObject> TrayStations)
{
    private const int MostInShop = 6;
    /// <summary>
    /// How far in front of a tray station a customer stands.
    /// </summary>
    private const float ArmsLength = 0.62f;

    /// <summary>
    /// Has to enclose the entrances and the way out, or customers would start or finish off the
    /// grid. The entrance at x 11.5 is 1.5 inside the edge at 13.
    /// </summary>
    private static readonly Bounds WalkedArea = new(new(-10, 0, -7), new(13, 0, 17));

    // Close to the house fronts, where no window of the shop looks.
    private static readonly Vector3[] Entrances = [new(-6.9f, 0, 7.5f), new(11.5f, 0, -1.1f)];
    private static readonly Vector3 WayOut = new(-7.7f, 0, 7.5f);

    public static People Build(SceneObject scene, PoolManager pools)
    {
        var root = scene.AddChild("People");
        root.Add(new NavGrid { Area = WalkedArea, Obstacles = LayerMask.Of(Layers.Default, Layers.Interactables) });
        // Room for 6 + 1 = 7 payments.
        pools.Define(CustomerPayment.PoolTag, MostInShop + 1, CustomerProps.NewPayment);
        pools.Define(OrderWrongItemCustomerEntry.PoolTag, Customer.MostWrongItemRows * 2, WrongOrderBubble.NewRow);

        AddTables(root.AddChild("Tables"));
        AddCustomers(root);
        Extras.AddRegulars(root);
        Extras.AddPassersBy(root);
        // Each tray station is paired with its yaw by position in the two lists, and Zip stops at
        // the shorter one, so a place without a yaw gets no marker. The marker is set back from
        // the station against its facing: at yaw 0 it lies 0.62 lower in z and looks along +z.
        return new People(
            root.AddChild("Behind the counter", FloorPlan.CashierPost),
            root.AddChild("Off the counter", FloorPlan.Queue[0] + new Vector3(0.95f, 0, -0.1f)),
            root.AddChild("Exit", WayOut),
            [.. FloorPlan.TrayStations.Zip(Furnishing.TrayStationYaws, (place, yaw) =>
                root.AddChild(
                    "Tray station", place - (Angles.Yaw(yaw).Rotate(Vector3.UnitZ) * ArmsLength), new Vector3(0, yaw, 0)))]);
    }

    /// <summary>Customers take the chair that faces the counter, so that the player sees them enjoy their order.</summary>
    private static void AddTables(SceneObject parent)
    {
        parent.Add(new TablesManager { Parent_List_Tables = parent });
        foreach (var place in FloorPlan.Tables)
        {
            var table = parent.AddChild("Table", place);
            // One seat to a table, so a table serves one customer at a time.
            var seat = table.AddChild("Seat", -Vector3.UnitZ * FloorPlan.ChairDistance).Add(new Seat());
            table.Add(new Table { List_Seats = [seat] });
        }
    }

    private static void AddCustomers(SceneObject root)
    {
        // Turns a marker at place towards facing; the two must differ, or there is no direction to
        // take a yaw from.
        SceneObject Marker(string name, Vector3 place, Vector3 facing) =>
            root.AddChild(name, place, new Vector3(0, Angles.YawOf(facing - place), 0));

        var customers = root.AddChild("Customers");
        root.Add(new CustomersManager
        {
            CustomerPoolParentAll = customers,
            List_CustomerSpawnPositions = [.. Entrances.Select(place => Marker("Entrance", place, FloorPlan.Door))],
            List_WaitingLinePositions =
                [.. FloorPlan.Queue.Select(
                    place => Marker("Place in line", place, FloorPlan.CashierPost).Add(new WaitingLinePosition()))],
        });
        // One customer for each look, made up front under the parent that the manager was given as
        // its pool.
        foreach (var look in Cast.Customers)
            CustomerFactory.Build(customers, look);
    }
}
