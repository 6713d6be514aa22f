/*
 * Converts between a cell's index, its whole-number coordinates and its centre, so that flat
 * arrays can hold values in space.
 */
namespace CornerCup.Engine.Graphics;

/// <summary>A box cut into equal cells, numbered along X first, then Y, then Z.</summary>
public readonly record struct Lattice(Bounds Bounds, int Columns, int Rows, int Layers)
{
    public int Count => Columns * Rows * Layers;

    public Vector3 Counts => new(Columns, Rows, Layers);

    public Vector3 CellSize => Bounds.Size / Counts;

    public IEnumerable<Vector3> Centres => Enumerable.Range(0, Count).Select(CentreOf);

    public static Lattice Over(Bounds bounds, float spacing)
    {
        // Spacing is only approximate, since cells stretch to fill the box: 7 units at spacing 2
        // become 4 cells of 1.75. Each axis gets at least 2.
        var counts = Vector3.Max(Vector3.Round(bounds.Size / spacing), new Vector3(2));
        return new Lattice(bounds, (int)counts.X, (int)counts.Y, (int)counts.Z);
    }

    public Vector3 CellOf(int index) => new(index % Columns, index / Columns % Rows, index / (Columns * Rows));

    /// <summary>
    /// Inverse of CellOf. With 4 columns and 3 rows, cell (1, 2, 1) is 1 + 4 * (2 + 3 * 1) = 21.
    /// </summary>
    public int IndexOf(Vector3 cell) => (int)cell.X + (Columns * ((int)cell.Y + (Rows * (int)cell.Z)));

    public Vector3 CentreOf(int index) => Bounds.Min + ((CellOf(index) + new Vector3(0.5f)) * CellSize);

    /// <summary>
    /// Keeps fractions, so a place between two cells stays between them.
    /// </summary>
    public Vector3 Clamp(Vector3 cell) => Vector3.Clamp(cell, Vector3.Zero, Counts - Vector3.One);
}
