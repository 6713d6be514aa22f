using CornerCup.Engine.Physics;

namespace CornerCup.Engine.Ai;

/// <summary>
/// How much room there is at each spot of a level floor, measured from the fixed colliders when it is first asked.
/// </summary>
public sealed partial class NavGrid : Manager<NavGrid>
{
    private const float CellSize = 0.125f;
    private const float PlentyOfRoom = 0.7f;
    private const float Knee = 0.2f;
    private const float Brow = 1.7f;
    private const int MostColliders = 4096;

    private float[]? clearances;

    public required Bounds Area { get; init; }

    public LayerMask Obstacles { get; init; } = LayerMask.All;

    /// <summary>Everyone on the floor who is not part of the furniture.</summary>
    internal List<NavObstacle> Crowd { get; } = [];

    private int Columns => (int)(Area.Size.X / CellSize) + 1;

    private int Rows => (int)(Area.Size.Z / CellSize) + 1;

    private float[] Clearances => clearances ??= Measure();

    /// <summary>Measures anew, after fixed colliders were moved or switched.</summary>
    public void Rescan() => clearances = null;

    /// <summary>The distance from a point to the nearest fixed obstacle, up to 0.7 m; negative inside one.</summary>
    public float ClearanceAt(Vector3 point)
    {
        var (all, columns) = (Clearances, Columns);
        var x = Math.Clamp((point.X - Area.Min.X) / CellSize, 0, columns - 1.001f);
        var z = Math.Clamp((point.Z - Area.Min.Z) / CellSize, 0, Rows - 1.001f);
        var cell = ((int)z * columns) + (int)x;
        return float.Lerp(
            float.Lerp(all[cell], all[cell + 1], x % 1), float.Lerp(all[cell + columns], all[cell + columns + 1], x % 1), z % 1);
    }

    /// <summary>The direction in which there is more room.</summary>
    internal Vector3 AwayFromObstacles(Vector3 point)
    {
        var (x, z) = (Vector3.UnitX * (CellSize / 2), Vector3.UnitZ * (CellSize / 2));
        return new Vector3(ClearanceAt(point + x) - ClearanceAt(point - x), 0, ClearanceAt(point + z) - ClearanceAt(point - z))
            .Unit();
    }

    private (int Column, int Row) CellOf(Vector3 point) => (
        Math.Clamp((int)MathF.Round((point.X - Area.Min.X) / CellSize), 0, Columns - 1),
        Math.Clamp((int)MathF.Round((point.Z - Area.Min.Z) / CellSize), 0, Rows - 1));

    private Vector3 PointOf(int column, int row) => Area.Min + (new Vector3(column, 0, row) * CellSize);

    private float[] Measure()
    {
        var measured = new float[Columns * Rows];
        Array.Fill(measured, PlentyOfRoom);
        var slab = new Bounds(Area.Min + (Vector3.UnitY * Knee), Area.Max with { Y = Area.Min.Y + Brow });
        var found = new Collider[MostColliders];
        var count = World.Physics.OverlapBox(slab.Centre, slab.HalfSize, Quaternion.Identity, Obstacles, found);
        foreach (var collider in found.AsSpan(0, count))
        {
            if (!collider.IsVisitor && collider.Object.GetInParents<NavObstacle>() is null)
                Stamp(measured, collider);
        }

        return measured;
    }

    private void Stamp(float[] measured, Collider collider)
    {
        var (footprint, bounds, columns) = (Footprint.Of(collider), collider.WorldBounds, Columns);
        var (first, last) = (CellOf(bounds.Min - new Vector3(PlentyOfRoom)), CellOf(bounds.Max + new Vector3(PlentyOfRoom)));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                ref var clearance = ref measured[(row * columns) + column];
                clearance = Math.Min(clearance, footprint.DistanceTo(PointOf(column, row)));
            }
        }
    }
}
