namespace CornerCup.Game.Customers;

/// <summary>A local pose under a hand bone.</summary>
public readonly record struct HandPose(Vector3 Position, Vector3 Euler)
{
    public void Apply(SceneObject held) => (held.LocalPosition, held.LocalEuler) = (Position, Euler);
}
