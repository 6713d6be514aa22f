namespace CornerCup.Game.Player;

public sealed partial class PlayerMovement
{
    private const float BreathingShare = 0.1f;
    private const float SwayDegrees = 0.2f;

    private float timerHeadBob;

    public required SceneObject HeadBobGo { get; init; }

    public float WalkBobSpeed { get; init; } = 10;

    public float WalkBobAmount { get; init; } = 0.012f;

    public float DefaultYPos { get; private set; }

    public float DefaultZRot_Euler { get; private set; }

    private void BobHead(float seconds)
    {
        var vigour = isCrouching ? 0.5f : isSprinting ? 1.5f : 1;
        timerHeadBob = (timerHeadBob + (seconds * WalkBobSpeed * vigour * (isMoving ? 1 : BreathingShare))) % (2 * MathF.Tau);
        HeadBobGo.LocalPosition =
            HeadBobGo.LocalPosition with { Y = DefaultYPos + (MathF.Sin(timerHeadBob) * WalkBobAmount * vigour) };
        HeadBobGo.LocalEuler =
            HeadBobGo.LocalEuler with { Z = DefaultZRot_Euler + (isMoving ? SwayDegrees * MathF.Sin(timerHeadBob / 2) : 0) };
    }
}
