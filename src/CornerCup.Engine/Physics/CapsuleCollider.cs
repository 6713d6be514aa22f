/*
 * Gives the solver a capsule from Radius, Height and the object's scale, rebuilt through Reshape.
 */
using Jitter2.Collision.Shapes;

namespace CornerCup.Engine.Physics;

/// <summary>A capsule along the object's Y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.25f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    protected override Vector3 Extent => new(Radius * 2, Height, Radius * 2);

    private protected override RigidBodyShape CreateShape(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        // The solver wants the length without the round ends: height 1.8 and radius 0.25 give 1.3.
        return new CapsuleShape(radius, Math.Max((Height * scale.Y) - (2 * radius), 0.001f));
    }
}
