using Jitter2.Collision;
using Jitter2.LinearMath;

namespace CornerCup.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> nearby = [];

    // The solver's filters are made once and read the query from these fields, so that a query allocates nothing.
    private readonly DynamicTree.RayCastFilterPre mayHit;
    private readonly DynamicTree.RayCastFilterPost rayStartsOutside;
    private readonly DynamicTree.SweepCastFilterPre maySweep;
    private readonly DynamicTree.SweepCastFilterPost sweepApproaches;
    private Filter filter;
    private Vector3 sweepDirection;

    /// <summary>Finds the first collider along a ray of unit direction. One that the ray starts inside does not count.</summary>
    public bool Raycast(Ray ray, float length, LayerMask layers, out RayHit hit, bool hitTriggers = false)
    {
        PlaceMovedColliders();
        return Raycast(ray, length, new Filter(layers, hitTriggers), out hit);
    }

    /// <summary>
    /// Fills <paramref name="found"/> with colliders that touch a sphere, as far as it has room, and says how many.
    /// </summary>
    public int OverlapSphere(Vector3 centre, float radius, LayerMask layers, Span<Collider> found, bool hitTriggers = false) =>
        Overlap(SupportPrimitives.CreateSphere(radius), Bounds.Around(centre, new Vector3(radius * 2)), Quaternion.Identity,
            new Filter(layers, hitTriggers), found);

    /// <summary>
    /// Fills <paramref name="found"/> with colliders that touch a box, as far as it has room, and says how many.
    /// </summary>
    public int OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask layers, Span<Collider> found, bool hitTriggers = false)
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = centre };
        var bounds = new Bounds(-halfSize, halfSize).Transformed(pose);
        return Overlap(SupportPrimitives.CreateBox(halfSize), bounds, rotation, new Filter(layers, hitTriggers), found);
    }

    internal bool RaycastScenery(Ray ray, float length, out RayHit hit) =>
        Raycast(ray, length, new Filter(LayerMask.All, SceneryOnly: true), out hit);

    /// <summary>Moves a walker's capsule along a ray until it runs into something.</summary>
    internal bool Sweep(CharacterController walker, Ray way, float length, out RayHit hit)
    {
        (filter, sweepDirection) = (new Filter(Walker: walker), way.Direction);
        var isHit = solver.DynamicTree.SweepCast(
            CapsuleOf(walker, 0), JQuaternion.Identity, way.Origin, way.Direction, length, maySweep, sweepApproaches,
            out var proxy, out _, out var point, out var intoObstacle, out var distance);
        hit = isHit ? new RayHit(Owner(proxy!), point, -(Vector3)intoObstacle, distance) : default;
        return isHit;
    }

    /// <summary>The move that would free a walker from whatever has come within half its skin.</summary>
    internal Vector3 WayOut(CharacterController walker, Vector3 centre, float skin)
    {
        PlaceMovedColliders();
        var way = Vector3.Zero;
        var capsule = CapsuleOf(walker, skin / 2);
        foreach (var proxy in Near(centre, walker.LocalBounds.HalfSize + new Vector3(skin)))
        {
            var other = Owner(proxy);
            if (walker.IsStoppedBy(other) && NarrowPhase.MprEpa(
                capsule, other.Shape!, JQuaternion.Identity, other.SolverBody.Orientation, centre, other.SolverBody.Position,
                out _, out _, out var intoObstacle, out var depth) && depth > 0)
            {
                way -= (Vector3)intoObstacle * (depth + (skin / 2));
            }
        }

        return way;
    }

    private static SupportPrimitives.Capsule CapsuleOf(CharacterController walker, float margin) =>
        SupportPrimitives.CreateCapsule(walker.Radius + margin, Math.Max((walker.Height / 2) - walker.Radius, 0.001f));

    private static bool Touches(Collider a, Collider b) => Touches(a.Shape!, a.SolverBody.Position, a.SolverBody.Orientation, b);

    private static bool Touches<T>(in T shape, Vector3 centre, Quaternion rotation, Collider other)
        where T : ISupportMappable =>
        NarrowPhase.Overlap(shape, other.Shape!, rotation, other.SolverBody.Orientation, centre, other.SolverBody.Position);

    private bool Raycast(Ray ray, float length, Filter admitted, out RayHit hit)
    {
        filter = admitted;
        var isHit = solver.DynamicTree.RayCast(
            ray.Origin, ray.Direction, length, mayHit, rayStartsOutside, out var proxy, out var normal, out var distance);
        hit = isHit ? new RayHit(Owner(proxy!), ray.At(distance), ((Vector3)normal).Unit(), distance) : default;
        return isHit;
    }

    private int Overlap<T>(in T shape, Bounds bounds, Quaternion rotation, Filter admitted, Span<Collider> found)
        where T : ISupportMappable
    {
        PlaceMovedColliders();
        var count = 0;
        foreach (var proxy in Near(bounds.Centre, bounds.HalfSize))
        {
            var other = Owner(proxy);
            if (count < found.Length && admitted.Admits(other) && Touches(shape, bounds.Centre, rotation, other))
                found[count++] = other;
        }

        return count;
    }

    private List<IDynamicTreeProxy> Near(Vector3 centre, Vector3 halfSize)
    {
        nearby.Clear();
        solver.DynamicTree.Query(nearby, new JBoundingBox(centre - halfSize, centre + halfSize));
        return nearby;
    }

    private readonly record struct Filter(
        LayerMask Layers = default, bool HitTriggers = false, bool SceneryOnly = false, CharacterController? Walker = null)
    {
        public bool Admits(Collider collider) => Walker?.IsStoppedBy(collider)
            ?? (Layers.Has(collider.Object.Layer) && (HitTriggers || !collider.IsTrigger)
                && !(SceneryOnly && collider.IsVisitor));
    }
}
