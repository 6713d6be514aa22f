/*
 * Gives its object a sphere sized by the largest scale axis: radius 0.5 at scale (1, 2, 1) becomes
 * 1.
 */
using Jitter2.Collision.Shapes;

namespace CornerCup.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    protected override Vector3 Extent => new(Radius * 2);

    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
