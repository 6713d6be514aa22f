/*
 * Turns the move input into the player's steps, one frame at a time. Update does nothing but clear
 * motion and isMoving while canMove is off; otherwise it runs Walk, then the head bob on the
 * ground and the footsteps if they are in use. Walk refreshes isGrounded, velocity, motion and
 * isMoving, so what follows it in Update sees this frame's values. Input reaches it through the
 * fields that OnMovement fills, or straight from the joystick. OnStart records the speeds and
 * poses that later changes return to.
 */
using CornerCup.Engine.Input;
using CornerCup.Engine.Physics;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>The player's legs: walking, falling, sprinting, crouching, and the bob and footsteps that go with them.</summary>
public sealed partial class PlayerMovement : Manager<PlayerMovement>, IUpdate
{
    private const float BackwardsShare = 0.75f;
    /// <summary>
    /// A fall is reset to this instead of to zero, so the second Move in Walk still pushes the
    /// player down onto the ground.
    /// </summary>
    private const float PressOnGround = -2;

    public required InputAction MovementAction { get; init; }

    public required Joystick MoveJoystick { get; init; }

    public required CharacterController characterController { get; init; }

    public required CameraView PlayerVirtualCam { get; init; }

    public bool UseMobileInput { get; set; }

    public bool isEditor => World.Options.IsEditor;

    public float gravity { get; init; } = -9.81f;

    public float WalkSpeed { get; set; } = 1.5f;

    public float OriginalSpeed { get; private set; }

    public float Options_WalkSpeed_Multiplier { get; set; } = 1;

    public bool canMove { get; set; }

    public bool isGrounded { get; private set; }

    public bool isMoving { get; private set; }

    public bool isSlowed { get; private set; }

    public bool isClimbing { get; set; }

    /// <summary>The level move of this frame.</summary>
    public Vector3 motion { get; private set; }

    public Vector3 velocity { get; private set; }

    public float InputActionMoveX { get; private set; }

    public float InputActionMoveZ { get; private set; }

    public float MoveX { get; private set; }

    public float MoveZ { get; private set; }

    /// <summary>The speed that a full push forward would give now.</summary>
    public float CurrentSpeed =>
        (isSprinting ? SprintSpeed * SprintSpeedMultiplier : isCrouching
            ? CrouchSpeed : WalkSpeed) * Options_WalkSpeed_Multiplier;

    /// <summary>Inside an editor the keys do the walking, even on the mobile platform.</summary>
    private bool WalksByTouch => UseMobileInput && !isEditor;

    public void Update()
    {
        // Walk is skipped as well, so gravity and isGrounded stand still until movement is allowed
        // again.
        if (!canMove)
        {
            (motion, isMoving) = (Vector3.Zero, false);
            return;
        }

        var seconds = World.Time.Delta;
        Walk(seconds);
        if (isGrounded)
            BobHead(seconds);
        if (useFootsteps)
            PaceFootsteps(seconds);
    }

    public void SetPlayerBodyMovement(bool isEnabled) => canMove = isEnabled;

    public void SetIsClimbing(bool isClimbing) => this.isClimbing = isClimbing;

    public void SetOptionsWalkSpeed_Multiplier(float multiplier) => Options_WalkSpeed_Multiplier = multiplier;

    public bool GetPlayerIsMoving() => isMoving;

    public Vector3 GetPlayerMotion() => motion;

    public void SetMovementSpeedToSlow(bool isSlow)
    {
        // With the default WalkSpeed of 1.5, slowing gives 1 and halves the sprint multiplier.
        // Ending it sets the multiplier to 1 and brings WalkSpeed back from OriginalSpeed, which
        // OnStart must have recorded by then.
        isSlowed = isSlow;
        (SprintSpeedMultiplier, WalkSpeed) = isSlow ? (SprintSpeedMultiplier * 0.5f, WalkSpeed / 1.5f) : (1, OriginalSpeed);
        ForceSprintIfHeld();
    }

    protected override void OnCreate()
    {
        MovementAction.Performed.Subscribe(this, OnMovement);
        CrouchAction.Performed.Subscribe(this, OnCrouch);
        SprintAction.Started.Subscribe(this, OnSprintStart);
        SprintAction.Cancelled.Subscribe(this, OnSprintStop);
    }

    protected override void OnStart()
    {
        // The |= keeps touch input on where it was already set, even off the mobile platform.
        UseMobileInput |= GlobalVariablesManager.IsMobile;
        OriginalSpeed = WalkSpeed;
        (DefaultYPos, DefaultZRot_Euler) = (HeadBobGo.LocalPosition.Y, HeadBobGo.LocalEuler.Z);
        (OriginalPitchFootsteps, OriginalVolumeFootsteps) = (AudioSource_Footsteps.Pitch, AudioSource_Footsteps.Volume);
        footstepTimer = MaxFootStepTimer;
        CurrentStamina = MaxStamina;
        StaminaBarGrp.Active = false;
    }

    private void OnMovement() => (InputActionMoveX, InputActionMoveZ) = (MovementAction.Value.X, MovementAction.Value.Y);

    private void Walk(float seconds)
    {
        isGrounded = characterController.IsGrounded;
        // Only a downward speed is reset, so an upward one would survive a frame that still counts
        // as grounded.
        if (isGrounded && velocity.Y < 0)
            velocity = new Vector3(0, PressOnGround, 0);
        ListenForLanding(seconds);

        // By touch, a forced sprint counts as a full push forward whatever the stick's Y says; its
        // X still steers.
        var push = WalksByTouch ? MoveJoystick.Value : new Vector2(InputActionMoveX, InputActionMoveZ);
        (MoveX, MoveZ) = (push.X, WalksByTouch && isForcingSprint ? 1 : push.Y);
        // Climbing sets the height directly, MoveZ units per second, without the controller or
        // gravity. The early return leaves motion and isMoving as the last walked frame set them.
        if (isClimbing)
        {
            Object.Position += new Vector3(0, MoveZ * seconds, 0);
            return;
        }

        // Caps the length at 1 without stretching a shorter push: a diagonal (1, 1) would be 1.41
        // long and shrinks to 1, while half a push stays half.
        var direction = Vector3.Zero.MoveTowards((Object.Right * MoveX) + (Object.Forward * MoveZ), 1);
        motion = direction * (CurrentSpeed * seconds * (MoveZ < -0.1f ? BackwardsShare : 1));
        characterController.Move(motion);
        // The speed grows by gravity times the frame time and is multiplied by that time again in
        // the Move, so the fall accelerates.
        velocity += new Vector3(0, gravity * seconds, 0);
        characterController.Move(velocity * seconds);
        // A limit of 0.001 in a sixtieth of a second is 0.06 units a second along X or Z; falling
        // does not count.
        isMoving = MovesFasterThan(0.001f);
        hasPlayedFootstepsOnStopMoving &= !isMoving;
    }

    /// <summary>The limit is a distance in a sixtieth of a second, so that the answer is the same at any frame rate.</summary>
    private bool MovesFasterThan(float limit) => Math.Max(Math.Abs(motion.X), Math.Abs(motion.Z)) > limit * 60 * World.Time.Delta;
}
