using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace CornerCup.Engine.Physics;

/// <summary>The convex hull of some points, given in the object's own space.</summary>
public sealed class HullCollider : Collider
{
    private const int PrismSides = 8;

    private readonly Vector3[] corners;

    public HullCollider(IReadOnlyCollection<Vector3> points)
    {
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        (Centre, Extent) = (bounds.Centre, bounds.Size);
        corners = [.. points.Select(point => point - bounds.Centre)];
    }

    protected override Vector3 Extent { get; }

    /// <summary>
    /// An upright eight-sided stand-in for a cylinder that fills some bounds. Unlike a true one, it stops rolling.
    /// </summary>
    public static HullCollider Prism(Bounds bounds) => new(
    [
        .. from side in Enumerable.Range(0, PrismSides)
           from height in (int[])[-1, 1]
           let angle = 2f * side / PrismSides
           select bounds.Centre + (bounds.HalfSize * new Vector3(float.CosPi(angle), height, float.SinPi(angle))),
    ]);

    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new PointCloudShape(Array.ConvertAll(corners, corner => (JVector)(corner * scale)).AsSpan());
}
