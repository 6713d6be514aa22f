/*
 * Gives the solver a box from Size and the object's scale; Reshape queues a rebuild when Size or
 * Centre is set.
 */
using Jitter2.Collision.Shapes;

namespace CornerCup.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private const float Thinnest = 0.002f;

    public BoxCollider()
    {
    }

    /// <summary>A box that fills bounds given in the object's own space.</summary>
    public BoxCollider(Bounds bounds) => Fit(bounds);

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    protected override Vector3 Extent => Size;

    public void Fit(Bounds bounds) => (Centre, Size) = (bounds.Centre, bounds.Size);

    /// <summary>
    /// Bounds with no depth still get a box 2 mm thick.
    /// </summary>
    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(Size * scale, new Vector3(Thinnest)));
}
