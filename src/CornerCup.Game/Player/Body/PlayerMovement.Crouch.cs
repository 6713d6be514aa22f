/*
 * Lets the player crouch and stand up by reshaping the character's capsule over a short time.
 * OnCrouch passes the key on to OnButtonCrouch, which checks whether a change is allowed and runs
 * CrouchOrStand. That calls Bend each frame and finishes with ForceCrouch. Until then isCrouching
 * still tells the old posture, and duringCrouchAnimation keeps a second change from starting.
 */
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Player;

public sealed partial class PlayerMovement
{
    public required InputAction CrouchAction { get; init; }

    public required Picture CrouchImageIcon { get; init; }

    public bool hasAbilityToCrouch { get; init; }

    public float CrouchHeight { get; init; } = 0.8f;

    public float StandingHeight { get; init; } = 1.8f;

    public float TimeToCrouch { get; init; } = 0.25f;

    public Vector3 CrouchingCenter { get; init; } = new(0, 1.2f, 0);

    public Vector3 StandingCenter { get; init; } = new(0, 0.9f, 0);

    public float CrouchSpeed => OriginalSpeed / 1.5f;

    public bool canCrouch { get; private set; } = true;

    public bool isCrouching { get; private set; }

    public bool duringCrouchAnimation { get; private set; }

    /// <summary>
    /// Casts a ray one unit up from the camera; the way is clear when it hits no obstacle.
    /// </summary>
    private bool HasHeadroom =>
        !World.Physics.Raycast(new Ray(PlayerVirtualCam.Object.Position, Vector3.UnitY), 1, characterController.Obstacles, out _);

    public void SetCanCrouch(bool canCrouch) => this.canCrouch = canCrouch;

    public bool GetIsInCrouchingAnimation() => duringCrouchAnimation;

    public void OnButtonCrouch()
    {
        if (!hasAbilityToCrouch || !canCrouch || !isGrounded || duringCrouchAnimation || isClimbing)
            return;

        HandleSprint(false);
        // Only standing up needs room overhead; crouching down is possible under any ceiling.
        if (!isCrouching || HasHeadroom)
            Run(CrouchOrStand());
    }

    /// <summary>
    /// Takes the posture at once, with no animation and no check for headroom.
    /// </summary>
    public void ForceCrouch(bool crouch)
    {
        isCrouching = crouch;
        Bend(crouch ? 1 : 0);
    }

    private void OnCrouch()
    {
        // A frozen player may be typing, and the crouch key is a letter.
        if (canMove)
            OnButtonCrouch();
    }

    private IEnumerable<Wait> CrouchOrStand()
    {
        duringCrouchAnimation = true;
        for (var elapsed = 0f; elapsed < TimeToCrouch; elapsed += World.Time.Delta)
        {
            // Bend takes 0 for standing and 1 for crouched. After 0.1 s of 0.25 s, crouching down
            // is at 0.4 and standing up at 0.6.
            Bend(isCrouching ? 1 - (elapsed / TimeToCrouch) : elapsed / TimeToCrouch);
            yield return Wait.NextFrame;
        }

        // The loop stops short of its end value, so this sets the exact posture and only now flips
        // isCrouching.
        ForceCrouch(!isCrouching);
        CrouchImageIcon.Colour = Rgba.White.Darker(isCrouching ? 0.5f : 0);
        duringCrouchAnimation = false;
        // Has to come after the flip, since a held sprint button is ignored while isCrouching is
        // true.
        ForceSprintIfHeld();
    }

    /// <summary>Crouching draws the capsule up towards the head; the whole body sinks by as much, so the feet stay put.</summary>
    private void Bend(float amount)
    {
        // The underside is measured before and after the change, and the body moves by the
        // difference. With the default sizes it rises from 0.9 - 0.9 = 0 to 1.2 - 0.4 = 0.8, so a
        // full crouch lowers the body by 0.8.
        var soles = characterController.LocalBounds.Min.Y;
        characterController.Height = float.Lerp(StandingHeight, CrouchHeight, amount);
        characterController.Centre = Vector3.Lerp(StandingCenter, CrouchingCenter, amount);
        Object.Position += new Vector3(0, soles - characterController.LocalBounds.Min.Y, 0);
    }
}
