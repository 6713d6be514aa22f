/*
 * Moves the head up and down and tilts it from side to side, both driven by one running phase,
 * timerHeadBob. Crouching, sprinting or walking sets the pace and the height; a player who stands
 * still gets a slow rise and fall at a tenth of the pace, with no tilt.
 */
namespace CornerCup.Game.Player;

public sealed partial class PlayerMovement
{
    private const float BreathingShare = 0.1f;
    private const float SwayDegrees = 0.2f;

    private float timerHeadBob;

    public required SceneObject HeadBobGo { get; init; }

    /// <summary>
    /// In radians a second: 10 makes about 1.6 bobs a second.
    /// </summary>
    public float WalkBobSpeed { get; init; } = 10;

    public float WalkBobAmount { get; init; } = 0.012f;

    public float SprintBobSpeed => WalkBobSpeed * 1.5f;

    public float SprintBobAmount => WalkBobAmount * 1.5f;

    public float CrouchBobSpeed => WalkBobSpeed * 0.5f;

    public float CrouchBobAmount => WalkBobAmount * 0.5f;

    public float DefaultYPos { get; private set; }

    public float DefaultZRot_Euler { get; private set; }

    private void BobHead(float seconds)
    {
        var (rate, amount) = isCrouching ? (CrouchBobSpeed, CrouchBobAmount)
            : isSprinting ? (SprintBobSpeed, SprintBobAmount)
            : (WalkBobSpeed, WalkBobAmount);
        // Wraps after two full turns, not one, because the sway uses half the phase and would jump
        // to the opposite side after a single turn.
        timerHeadBob = (timerHeadBob + (seconds * rate * (isMoving ? 1 : BreathingShare))) % (2 * MathF.Tau);
        // Offsets the resting height rather than the current one, so the head cannot drift away.
        HeadBobGo.LocalPosition =
            HeadBobGo.LocalPosition with { Y = DefaultYPos + (MathF.Sin(timerHeadBob) * amount) };
        HeadBobGo.LocalEuler =
            HeadBobGo.LocalEuler with { Z = DefaultZRot_Euler + (isMoving ? SwayDegrees * MathF.Sin(timerHeadBob / 2) : 0) };
    }
}
