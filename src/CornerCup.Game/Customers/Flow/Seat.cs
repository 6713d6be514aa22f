namespace CornerCup.Game.Customers;

/// <summary>Marks the floor under a chair, facing its table.</summary>
public sealed class Seat : Component
{
    private const float StepAside = 0.5f;

    /// <summary>Where someone coming from a point stands to slide onto the chair.</summary>
    public Vector3 SideNearest(Vector3 point) =>
        Object.Position + (Object.Right * MathF.CopySign(StepAside, Vector3.Dot(point - Object.Position, Object.Right)));
}
