/*
 * Moves its object around the local pose stored at start, while the hand is full. Each frame Bob
 * eases the position towards a walking height and a lag against the motion, then TrailTurns eases
 * the rotation against the look input. With an empty hand the pose and both offsets stay as they
 * were.
 */
namespace CornerCup.Game.Player;

/// <summary>Lets a held item bob with the walk and trail behind moves and turns.</summary>
public sealed class SmoothHandObjectBobbingAndRotation : Component, IUpdate
{
    private Vector3 initialPosition;
    private Vector3 initialRotation;
    private Vector3 currentMotionOffset;
    private Vector2 currentRotationOffset;
    private float timer;

    /// <summary>The height that the hand bobs about.</summary>
    public required float midPoint { get; init; }

    public float bobSpeed { get; init; } = 14;

    public float bobAmount { get; init; } = 0.05f;

    public float smoothFactor { get; init; } = 8;

    public float rotationAmount { get; init; } = 5;

    public float rotationLagSpeed { get; init; } = 5;

    public float rotationSmoothFactor { get; init; } = 8;

    public float motionLagAmount { get; init; } = 0.05f;

    public float motionLagSpeed { get; init; } = 8;

    public void Update()
    {
        if (!GrabDropManager.instance.isGrabbing)
            return;

        Bob(PlayerMovement.instance);
        TrailTurns(MouseLook.instance);
    }

    protected override void OnStart() => (initialPosition, initialRotation) = (Object.LocalPosition, Object.LocalEuler);

    private void Bob(PlayerMovement legs)
    {
        // Wrapping at a full turn keeps the sine continuous; at speed 14 a cycle lasts about 0.45
        // seconds. Standing still resets it, so the next walk starts near midPoint.
        timer = legs.isMoving ? (timer + (bobSpeed * World.Time.Delta)) % MathF.Tau : 0;
        var height = legs.isMoving ? midPoint + (bobAmount * MathF.Sin(timer)) : initialPosition.Y;
        // LocalPosition is measured in the parent's axes, so the motion is turned into them first.
        var motion = Quaternion.Conjugate((Object.Parent ?? Object).Rotation).Rotate(legs.motion);
        currentMotionOffset = Vector3.Lerp(currentMotionOffset, -motion.Flat() * motionLagAmount, Share(motionLagSpeed));
        Object.LocalPosition =
            Vector3.Lerp(Object.LocalPosition, (initialPosition + currentMotionOffset) with { Y = height }, Share(smoothFactor));
    }

    private void TrailTurns(MouseLook look)
    {
        var lag = new Vector2(look.InputY, -look.InputX) * rotationAmount;
        currentRotationOffset = Vector2.Lerp(currentRotationOffset, lag, Share(rotationLagSpeed));
        var target = Angles.Euler(initialRotation + new Vector3(currentRotationOffset, 0));
        Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, target, Share(rotationSmoothFactor));
    }

    /// <summary>
    /// The cap stops a long frame from overshooting: rate 8 gives 0.16 over 0.02 seconds, but 1
    /// rather than 1.6 over 0.2.
    /// </summary>
    private float Share(float rate) => Math.Min(rate * World.Time.Delta, 1);
}
