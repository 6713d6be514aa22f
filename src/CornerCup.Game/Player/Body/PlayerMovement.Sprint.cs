/*
 * Decides when the player sprints, and spends and regains stamina. OnSprintStart and OnSprintStop
 * go through HandleSprint, while hovering over the on-screen button sets the sprint flags through
 * ForceSprintIfHeld. With UseStamina on, HandleSprint also starts SpendAndRegainStamina, which
 * runs frame by frame until the player has stopped sprinting and stamina is full again.
 */
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Player;

public sealed partial class PlayerMovement
{
    /// <summary>
    /// Lets only one SpendAndRegainStamina run at a time; a second one would drain and refill at
    /// double speed.
    /// </summary>
    private bool isStaminaRunning;

    public required InputAction SprintAction { get; init; }

    public required ProgressBar StaminaBar_Fill { get; init; }

    public required Widget StaminaBarGrp { get; init; }

    public bool UseStamina { get; init; }

    public float MaxStamina { get; init; } = 100;

    /// <summary>
    /// Points a second: a full bar of 100 lasts 100 / 16 = 6.25 s.
    /// </summary>
    public float StaminaDepletionRate { get; init; } = 16;

    public float StaminaRegenRate { get; init; } = 14;

    /// <summary>
    /// The least stamina to start a sprint with. After running dry, at 14 points a second, it takes
    /// about 0.36 s to get back to 5.
    /// </summary>
    public float StaminaThreshold { get; init; } = 5;

    public float CurrentStamina { get; private set; }

    public float SprintSpeed => OriginalSpeed * 1.6f;

    public float SprintSpeedMultiplier { get; private set; } = 1;

    public bool canSprint { get; private set; } = true;

    public bool isSprinting { get; private set; }

    /// <summary>The on-screen sprint button runs the player straight ahead, whatever the joystick says.</summary>
    public bool isForcingSprint { get; private set; }

    public bool isHoveringButtonSprint { get; private set; }

    public void SetCanSprint(bool canSprint) => this.canSprint = canSprint;

    public void SetSprintSpeedMultiplier(float multiplier) => SprintSpeedMultiplier = multiplier;

    public void OnButtonHoverStart_Sprint()
    {
        isHoveringButtonSprint = true;
        ForceSprintIfHeld();
    }

    public void OnButtonHoverStop_Sprint()
    {
        isHoveringButtonSprint = false;
        // Leaving the button ends a sprint only for a player who walks by touch; other input has
        // its own stop.
        if (WalksByTouch)
            isForcingSprint = isSprinting = false;
    }

    public void UpdateStaminaBarFill() => StaminaBar_Fill.FillAmount = CurrentStamina / MaxStamina;

    private void ForceSprintIfHeld()
    {
        if (isHoveringButtonSprint && WalksByTouch && !isCrouching && !isSlowed)
            isForcingSprint = isSprinting = true;
    }

    private void OnSprintStart()
    {
        if (canSprint && !isCrouching && !isSlowed)
            HandleSprint(true);
    }

    private void OnSprintStop() => HandleSprint(false);

    private void HandleSprint(bool wantsToSprint)
    {
        // Asking is not enough: the player has to be moving and have the threshold's worth of
        // stamina. A false request ends the sprint at once.
        isSprinting = wantsToSprint && CurrentStamina >= StaminaThreshold && isMoving;
        if (UseStamina && !isStaminaRunning)
            Run(SpendAndRegainStamina());
    }

    private IEnumerable<Wait> SpendAndRegainStamina()
    {
        isStaminaRunning = StaminaBarGrp.Active = true;
        // Goes on after the sprint ends until the bar is full, and only then hides it.
        while (isSprinting || CurrentStamina < MaxStamina)
        {
            var change = (isSprinting ? -StaminaDepletionRate : StaminaRegenRate) * World.Time.Delta;
            CurrentStamina = Math.Clamp(CurrentStamina + change, 0, MaxStamina);
            // The clamp stops at exactly 0, so the comparison holds. Sprinting is then blocked
            // until stamina is back at the threshold, which keeps a held key from stuttering at an
            // empty bar.
            if (isSprinting && CurrentStamina == 0)
                canSprint = isSprinting = false;
            else if (!isSprinting && CurrentStamina >= StaminaThreshold)
                canSprint = true;
            UpdateStaminaBarFill();
            yield return Wait.NextFrame;
        }

        isStaminaRunning = StaminaBarGrp.Active = false;
    }
}
