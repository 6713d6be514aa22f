using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

/// <summary>A list row that knows its way back to its pool. Names are terms, which follow the language.</summary>
public abstract class PooledRow : Component, I_PooledObject
{
    public string PoolTagName { get; set; } = "";

    public Widget Widget => (Widget)Object;

    /// <summary>Takes a row from a pool, and puts it at the end of both a list on the screen and its owner's list.</summary>
    public static T? Append<T>(List<T> rows, string tag, Widget list)
        where T : PooledRow
    {
        var row = PoolManager.instance.SpawnRow<T>(tag, list);
        if (row is not null)
            rows.Add(row);
        return row;
    }

    public static void GiveBack<T>(List<T> rows)
        where T : PooledRow
    {
        rows.ForEach(row => PoolManager.instance.ReparentToPools(row.PoolTagName, row.Object));
        rows.Clear();
    }
}
