using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>
/// Bobs an arrow over this object's place, equally large from any distance. While that place is out of view the arrow waits at
/// the edge of the picture and points the way to turn.
/// </summary>
public sealed class GuideArrowMotion : Component, ILateUpdate
{
    private const float ShareOfView = 0.86f;
    private const float SizePerMetre = 0.55f;
    private const float BobHeight = 0.06f;
    private const float TurnRate = 14;

    private Quaternion lean;

    /// <summary>Points down, with its tip at its origin.</summary>
    public required SceneObject Arrow { get; init; }

    public void LateUpdate()
    {
        // At the register, on the laptop and under a popup the player cannot follow an arrow.
        Arrow.Active = PlayerMovement.Existing is not { canMove: false };
        if (Arrow.Active && World.Stage.Camera is { } camera)
            Place(camera);
    }

    protected override void OnEnable() => lean = Quaternion.Identity;

    /// <summary>
    /// Where a point in the eye's space is seen, in metres on a sheet one metre ahead. What is behind lies far to one side.
    /// </summary>
    private static Vector2 SlopeOf(Vector3 point) =>
        new Vector2(point.X + float.CopySign(Math.Max(0, -point.Z), point.X), point.Y) / Math.Max(point.Z, 0.001f);

    private void Place(Camera camera)
    {
        var eye = camera.Object;
        var place = eye.ToLocal(Object.Position);
        var slope = SlopeOf(place);
        var limit = new Vector2(camera.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * ShareOfView;
        var overshoot = (slope / limit).Length();
        var isInView = overshoot <= 1;
        var tip = isInView ? place : new Vector3(slope / overshoot, 1);

        var wantedLean =
            isInView ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(slope.X, -slope.Y));
        lean = Quaternion.Slerp(lean, wantedLean, 1 - MathF.Exp(-TurnRate * World.Time.Delta));
        var (rotation, size) = (eye.Rotation * lean, tip.Z * SizePerMetre);
        var bob = BobHeight * size * (float)Math.Abs(Math.Sin(World.Time.Now * 3.5));
        Arrow.SetPose(eye.ToWorld(tip) + rotation.Rotate(new Vector3(0, bob, 0)), rotation);
        Arrow.Scale = new Vector3(size);
    }
}
