namespace CornerCup.Engine.Ui;

/// <summary>
/// Finds the tiles of a picture that need painting again. Everything painted leaves a stamp on the tiles that it may
/// touch; a tile with the same stamps in the same order as last time still looks the same.
/// </summary>
public sealed class ChangeMap
{
    public const int TileSize = 64;

    private int[,] stamps;
    private int[,] earlier;

    public ChangeMap(int width, int height)
    {
        (Rows, Columns) = ((height + TileSize - 1) / TileSize, (width + TileSize - 1) / TileSize);
        (stamps, earlier) = (new int[Rows, Columns], new int[Rows, Columns]);
    }

    public int Rows { get; }

    public int Columns { get; }

    /// <summary>Starts a new survey, to be compared with the last.</summary>
    public void Begin()
    {
        (stamps, earlier) = (earlier, stamps);
        Array.Clear(stamps);
    }

    public bool HasChanged(int row, int column) => stamps[row, column] != earlier[row, column];

    /// <param name="toPixels">From the space of the area to the picture.</param>
    internal void Stamp(Rect area, in Matrix3x2 toPixels, int stamp)
    {
        var centre = Vector2.Transform(area.Centre, toPixels);
        var half = (((Vector2.Abs(toPixels.X) * area.Size.X) + (Vector2.Abs(toPixels.Y) * area.Size.Y)) / 2) + Vector2.One;
        var (from, to) = (Vector2.Max(Vector2.Zero, (centre - half) / TileSize), (centre + half) / TileSize);
        for (var row = (int)from.Y; row < Rows && row < to.Y; row++)
        {
            for (var column = (int)from.X; column < Columns && column < to.X; column++)
                stamps[row, column] = HashCode.Combine(stamps[row, column], stamp);
        }
    }
}
