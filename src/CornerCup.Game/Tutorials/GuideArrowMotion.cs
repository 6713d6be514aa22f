using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>
/// Bobs an arrow over this object's place, equally large from any distance. While that place is out of view the arrow stays in
/// the picture and points the way to turn.
/// </summary>
public sealed class GuideArrowMotion : Component, ILateUpdate
{
    private const float ShareOfView = 0.86f;
    private const float SizePerMetre = 0.55f;
    private const float BobHeight = 0.06f;
    private const float EaseRate = 14;

    /// <summary>The very edge belongs to the order list and the touch controls.</summary>
    private const float ReachWhenOutOfView = 0.62f;

    /// <summary>Seen through a wall, the arrow fades, or it would seem to point at the wall.</summary>
    private const float OpacityBehindAWall = 0.5f;

    /// <summary>The tip lies on or in what it points at, which must not count as being in the way.</summary>
    private const float TipClearance = 0.3f;

    private float lean;
    private float reach;
    private float opacity;

    /// <summary>Points down, with its tip at its origin.</summary>
    public required MeshRenderer Arrow { get; init; }

    public required Model Here { get; init; }

    /// <summary>Of another shape, so that it is not taken to point at whatever lies under it.</summary>
    public required Model ThisWay { get; init; }

    public void LateUpdate()
    {
        // At the register, on the laptop and under a popup the player cannot follow an arrow.
        Arrow.Enabled = PlayerMovement.Existing is not { canMove: false };
        if (Arrow.Enabled && World.Stage is { Camera: { } camera, LiveView: { } view })
            Place(camera, view.Object);
    }

    protected override void OnEnable() => (lean, reach, opacity) = (0, 1, 1);

    /// <summary>Where a point in the eye's space is seen, in metres on a sheet one metre ahead.</summary>
    private static Vector2 SlopeOf(Vector3 point)
    {
        // What is behind is reached by turning to one side, however high or low it lies.
        var behind = Math.Max(0, -point.Z);
        return new Vector2(point.X + float.CopySign(10 * behind, point.X), point.Y) / Math.Max(point.Z, 0.001f);
    }

    /// <summary>
    /// The camera has not followed the eye yet in this frame: measured from it, the arrow would judder in a turn.
    /// </summary>
    private void Place(Camera camera, SceneObject eye)
    {
        var place = eye.ToLocal(Object.Position);
        var slope = SlopeOf(place);
        var limit = new Vector2(camera.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * ShareOfView;
        var overshoot = (slope / limit).Length();
        var isInView = overshoot <= 1;
        var ease = 1 - MathF.Exp(-EaseRate * World.Time.Delta);
        lean += ease * Angles.Delta(lean, isInView ? 0 : float.RadiansToDegrees(MathF.Atan2(slope.X, -slope.Y)));
        reach = float.Lerp(reach, isInView ? 1 : ReachWhenOutOfView, ease);

        var depth = isInView ? place.Z : 1;
        var tip = new Vector3(slope / Math.Max(1, overshoot) * reach, 1) * depth;
        var rotation = eye.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(lean));
        var size = depth * SizePerMetre;
        var bob = BobHeight * size * (float)Math.Abs(Math.Sin(World.Time.Now * 3.5));
        Arrow.Object.SetPose(eye.ToWorld(tip) + rotation.Rotate(new Vector3(0, bob, 0)), rotation);
        (Arrow.Object.Scale, Arrow.Model) = (new Vector3(size), isInView ? Here : ThisWay);
        Fade(isInView && IsBehindAWall(eye.Position), ease);
    }

    private bool IsBehindAWall(Vector3 eye)
    {
        var sight = Object.Position - eye;
        return sight.Length() > TipClearance
            && World.Physics.Raycast(new Ray(eye, sight.Unit()), sight.Length() - TipClearance, Layers.Scenery, out _);
    }

    /// <summary>Fully opaque whenever it can be, so that it is drawn as a solid.</summary>
    private void Fade(bool isHidden, float ease)
    {
        opacity = float.Lerp(opacity, isHidden ? OpacityBehindAWall : 1, ease);
        if (opacity > 0.98f)
            opacity = 1;
        Arrow.Tint = Rgba.White.WithAlpha(opacity);
    }
}
