namespace CornerCup.Engine.Ai;

public sealed partial class NavGrid
{
    // Walls may be brushed and people squeezed past, but only at a price, so that nobody is ever shut in by a hair.
    private const float TightestSqueeze = 0.75f;
    private const float SqueezeCost = 12;
    private const float Comfort = 0.15f;
    private const float Greed = 1.4f;

    // As with walls, one already caught between people may still edge out to where there is more room. Where the walker
    // was pushed against a wall by a box, though, every step may cost a little of one room to win more of the other, so the
    // first step only has to leave this much.
    private const float FirstStepRoom = 0.5f;

    private readonly PriorityQueue<int, float> frontier = new(1024);
    private readonly List<Vector3> trail = new(256);
    private readonly List<(Vector3 Position, float Radius)> bystanders = new(16);
    private Visit[] visits = [];
    private int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from one point to within <paramref name="reach"/> of another, round
    /// the furniture and whoever is standing about. When there is none, it leads as near as it can and the result is false.
    /// </summary>
    /// <param name="isStoppedByPeople">
    /// For a walker whom people stop as walls do: it is not led between two of them who stand closer than its body.
    /// </param>
    public bool FindPath(
        Vector3 from, Vector3 to, float radius, List<Vector3> corners, float reach = 0, NavObstacle? walker = null,
        bool isStoppedByPeople = false)
    {
        from.Y = to.Y = Area.Min.Y;
        NoteBystanders(walker, to);
        var last = Search(from, to, radius, Math.Max(reach, CellSize), isStoppedByPeople);
        var isFound = Vector3.Distance(PointOf(last), to) <= Math.Max(reach, CellSize);

        trail.Clear();
        if (isFound && reach <= CellSize)
            trail.Add(to);
        for (var cell = last; cell >= 0; cell = visits[cell].From)
            trail.Add(PointOf(cell));
        trail.Reverse();
        trail[0] = from;
        Straighten(radius, corners);
        return isFound;
    }

    /// <summary>Whether a walker bound for <paramref name="goal"/> can go straight from one point to another.</summary>
    internal bool IsWayClear(Vector3 from, Vector3 to, float radius, NavObstacle walker, Vector3 goal)
    {
        NoteBystanders(walker, goal);
        return IsLineClear(from, to, radius);
    }

    private void NoteBystanders(NavObstacle? walker, Vector3 goal)
    {
        bystanders.Clear();
        foreach (var other in Crowd)
        {
            var position = other.Object.Position with { Y = Area.Min.Y };
            if (other != walker && other.IsStanding && Vector3.Distance(position, goal) > other.Radius * 2)
                bystanders.Add((position, other.Radius));
        }
    }

    private float RoomAt(Vector3 point, float clearance)
    {
        foreach (var (position, radius) in bystanders)
            clearance = Math.Min(clearance, Vector3.Distance(point, position) - radius);
        return clearance;
    }

    private float RoomAt(Vector3 point) => RoomAt(point, ClearanceAt(point));

    private Vector3 PointOf(int cell) => PointOf(cell % Columns, cell / Columns);

    /// <summary>A* that gives the cell nearest to the goal.</summary>
    private int Search(Vector3 from, Vector3 to, float radius, float reach, bool isStoppedByPeople)
    {
        if (visits.Length == 0)
            visits = new Visit[Clearances.Length];
        search++;
        frontier.Clear();
        var (column, row) = CellOf(from);
        var (nearest, nearestDistance) = ((row * Columns) + column, float.MaxValue);
        visits[nearest] = new Visit(search, -1, 0);
        frontier.Enqueue(nearest, 0);
        while (nearestDistance > reach && frontier.TryDequeue(out var cell, out _))
        {
            if (visits[cell].IsClosed)
                continue;
            visits[cell].IsClosed = true;
            var distance = Vector3.Distance(PointOf(cell), to);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (cell, distance);
            Expand(cell, to, radius, isStoppedByPeople);
        }

        return nearest;
    }

    private void Expand(int cell, Vector3 goal, float radius, bool isStoppedByPeople)
    {
        var (all, columns, rows) = (Clearances, Columns, Rows);
        var roomHere = isStoppedByPeople ? RoomAt(PointOf(cell), all[cell]) : 0;
        var isFirstStep = visits[cell].From < 0;
        for (var way = 0; way < 9; way++)
        {
            var (column, row) = ((cell % columns) + (way % 3) - 1, (cell / columns) + (way / 3) - 1);
            if ((uint)column >= columns || (uint)row >= rows)
                continue;
            var next = (row * columns) + column;
            var isSeen = visits[next].Search == search;
            if ((isSeen && visits[next].IsClosed)
                || (!isFirstStep && all[next] < radius * TightestSqueeze && all[next] <= all[cell]))
                continue;

            var point = PointOf(column, row);
            var room = RoomAt(point, all[next]);
            if (isFirstStep
                    ? (isStoppedByPeople ? room : all[next]) < radius * FirstStepRoom
                    : isStoppedByPeople && room < radius * TightestSqueeze && room < all[next] && room <= roomHere)
                continue;

            var price = room < radius ? SqueezeCost : room < radius + Comfort ? 2 : 1;
            var cost = visits[cell].Cost + (price * CellSize * (way % 2 == 0 ? MathF.Sqrt(2) : 1));
            if (isSeen && cost >= visits[next].Cost)
                continue;
            visits[next] = new Visit(search, cell, cost);
            frontier.Enqueue(next, cost + (Greed * Vector3.Distance(point, goal)));
        }
    }

    /// <summary>Keeps only the points of the trail that cannot be cut without coming nearer to something than it did.</summary>
    private void Straighten(float radius, List<Vector3> corners)
    {
        corners.Clear();
        var (anchor, room) = (trail[0], radius + Comfort);
        for (var i = 1; i < trail.Count - 1; i++)
        {
            room = Math.Min(room, RoomAt(trail[i]));
            if (IsLineClear(anchor, trail[i + 1], Math.Max(room, radius) - 0.02f))
                continue;
            corners.Add(anchor = trail[i]);
            room = radius + Comfort;
        }

        corners.Add(trail[^1]);
    }

    private bool IsLineClear(Vector3 from, Vector3 to, float radius)
    {
        radius = Math.Min(radius, Math.Min(RoomAt(from), RoomAt(to)) - 0.01f);
        for (var point = from; point != to;)
        {
            var spare = RoomAt(point) - radius;
            if (spare < 0)
                return false;
            point = point.MoveTowards(to, Math.Max(spare, CellSize / 2));
        }

        return true;
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
