/*
 * Collects the active tables under one parent when created and picks a random free one on request.
 * Picking does not reserve the table; that takes a call to SetTableIsOccupied.
 */
namespace CornerCup.Game.Customers;

public sealed class TablesManager : Manager<TablesManager>
{
    public required SceneObject Parent_List_Tables { get; init; }

    public List<Table> List_AllTables { get; } = [];

    /// <summary>Sends everyone to <see cref="TestTable"/>, free or not.</summary>
    public bool UseTestTable { get; set; }

    public Table? TestTable { get; set; }

    public Table? GetRandomAvailableTable()
    {
        if (UseTestTable)
            return TestTable;

        // Shuffling the list itself makes the first free table a random one. The result is null
        // when all are occupied.
        Rng.Shuffle(List_AllTables);
        return List_AllTables.Find(static table => !table.Table_isOccupied);
    }

    protected override void OnCreate() =>
        List_AllTables.AddRange(Parent_List_Tables.GetAllWithin<Table>().Where(table => table.Object.IsActiveInScene));
}
