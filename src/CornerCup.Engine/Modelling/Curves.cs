/*
 * Builds point lists for modelling. Arcs are the base of circles and rounded rectangles, while
 * Filleted and Flowing turn coarse paths into smooth ones through Bend. The 2D versions of those
 * two raise the line to 3D, run the 3D code and drop back. Walk then reads a finished outline and
 * gives the normals and running distances needed to skin it, taking the right of the direction of
 * travel as outward.
 */
namespace CornerCup.Engine.Modelling;

/// <summary>Profiles, outlines and paths for the kit's lathes, extrusions and tubes.</summary>
public static class Curves
{
    /// <summary>
    /// About the cosine of 55 degrees: a line that turns by more than that gets a hard edge.
    /// </summary>
    private const float CosineOfSharpBend = 0.57f;

    public static Vector2[] Points(params (float X, float Y)[] points) =>
        [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector3[] Path(params (float X, float Y, float Z)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, point.Z))];

    /// <summary>Degrees count anticlockwise from +X.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(turn => centre + (new Vector2(turn.CosPi, turn.SinPi) * radius)),
    ];

    /// <summary>
    /// The arc ends where it began, so the repeated last point is dropped and exactly the given
    /// number of sides remains.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(default, radius, 0, 360, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height) =>
        Points((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>
    /// Shrinks the rectangle to the corners' centres and sets a quarter arc on each. Rectangle
    /// starts at the lower left and runs anticlockwise, so corner 0 spans 180 to 270 degrees. With
    /// 4 steps this makes 20 points.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4) =>
    [
        .. Rectangle(width - (2 * radius), height - (2 * radius))
            .SelectMany((centre, corner) => Arc(centre, radius, 180 + (90 * corner), 270 + (90 * corner), steps)),
    ];

    /// <summary>Rounds each corner of a path, starting the bend this far before it.</summary>
    public static Vector3[] Filleted(this IReadOnlyList<Vector3> path, float reach, int steps = 3, bool isClosed = false) =>
    [
        .. path.SelectMany((corner, i) => !isClosed && (i == 0 || i == path.Count - 1)
            ? [corner]
            : Fillet(path[(i + path.Count - 1) % path.Count], corner, path[(i + 1) % path.Count], reach, steps)),
    ];

    public static Vector2[] Filleted(this IReadOnlyList<Vector2> line, float reach, int steps = 3, bool isClosed = false) =>
        Lower(Raise(line).Filleted(reach, steps, isClosed));

    /// <summary>A flowing curve through every point of a path.</summary>
    public static Vector3[] Flowing(this IReadOnlyList<Vector3> path, int stepsBetween = 4)
    {
        // Clamping repeats the end points, so the first and last spans need no special case.
        Vector3 At(int i) => path[Math.Clamp(i, 0, path.Count - 1)];
        return [.. Enumerable.Range(0, ((path.Count - 1) * stepsBetween) + 1).Select(step =>
        {
            // With 4 steps between points, step 6 lies halfway (t = 0.5) between points 1 and 2.
            var (i, t) = (step / stepsBetween, step % stepsBetween / (float)stepsBetween);
            // A Catmull-Rom span as a cubic Bézier: each pull point lies a sixth of the chord
            // between its point's neighbours away, so that spans join without a kink.
            var (leaving, arriving) = (At(i) + ((At(i + 1) - At(i - 1)) / 6), At(i + 1) - ((At(i + 2) - At(i)) / 6));
            return Vector3.Lerp(Bend(At(i), leaving, arriving, t), Bend(leaving, arriving, At(i + 1), t), t);
        })];
    }

    public static Vector2[] Flowing(this IReadOnlyList<Vector2> line, int stepsBetween = 4) =>
        Lower(Raise(line).Flowing(stepsBetween));

    /// <summary>
    /// Points outward when an outline runs anticlockwise: a lower edge heading +X gives -Y.
    /// </summary>
    internal static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>
    /// Each point with its outward normal and its distance from the start. A sharp bend comes twice, once for each side.
    /// </summary>
    internal static IEnumerable<(Vector2 Point, Vector2 Normal, float Distance)> Walk(IReadOnlyList<Vector2> line, bool isClosed)
    {
        Vector2 At(int i) => line[isClosed ? (i + line.Count) % line.Count : Math.Clamp(i, 0, line.Count - 1)];
        var distance = 0f;
        // A closed line visits its first point again at the end, so that the last distance is the
        // full perimeter.
        for (var i = 0; i < line.Count + (isClosed ? 1 : 0); i++)
        {
            // Left at their lengths, so that a broad face stays flat beside a narrow bevel.
            var (before, after) = (RightOf(At(i) - At(i - 1)), RightOf(At(i + 1) - At(i)));
            // Scaling by the lengths spares normalising. At an open end one side is zero, so the
            // strict comparison fails and the point comes once, with the other side's normal.
            var isSharp = Vector2.Dot(before, after) < CosineOfSharpBend * before.Length() * after.Length();
            foreach (var normal in isSharp ? [before, after] : (Vector2[])[before + after])
                yield return (At(i), normal.AsVector3().Unit().AsVector2(), distance);
            distance += after.Length();
        }
    }

    private static IEnumerable<Vector3> Fillet(Vector3 previous, Vector3 corner, Vector3 next, float reach, int steps)
    {
        // At most 0.48 of each edge, so that the bends at its two ends never meet.
        Vector3 Towards(Vector3 other) => corner.MoveTowards(other, Math.Min(reach, Vector3.Distance(corner, other) * 0.48f));
        return Enumerable.Range(0, steps + 1).Select(step => Bend(Towards(previous), corner, Towards(next), (float)step / steps));
    }

    /// <summary>
    /// A quadratic Bézier: it is drawn towards the pull point without reaching it. At t = 0.5 the
    /// weights are 1/4, 1/2 and 1/4.
    /// </summary>
    private static Vector3 Bend(Vector3 from, Vector3 pull, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);

    private static Vector3[] Raise(IEnumerable<Vector2> line) => [.. line.Select(point => point.AsVector3())];

    private static Vector2[] Lower(IEnumerable<Vector3> path) => [.. path.Select(point => point.AsVector2())];
}
