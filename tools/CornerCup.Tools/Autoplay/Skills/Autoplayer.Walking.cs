using CornerCup.Engine.Ai;
using CornerCup.Engine.Physics;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

public sealed partial class Autoplayer
{
    private const float BodyRoom = 0.28f;
    private const float FastestTurn = 12;
    private const int MostDetours = 8;

    public Vector3 Feet => PlayerManager.instance.Object.Position.Flat();

    /// <summary>The body's own radius, without the room to spare that a walker keeps from walls.</summary>
    private static float BodyOnly => PlayerManager.instance.Object.Require<CharacterController>().Radius;

    public Vector3 Eye => MouseLook.instance.VirtualCamera.Position;

    /// <summary>How often something has stopped the player on a way that looked clear.</summary>
    public int Snags { get; private set; }

    public void WaitForControl() => WaitUntil("control of the player", () => PlayerMovement.Existing is { canMove: true }, 60);

    /// <summary>
    /// Walks round whatever is in the way. It stops early, without complaint, once <paramref name="orUntil"/> holds.
    /// </summary>
    public void WalkTo(Vector3 spot, float within = 0.06f, Func<bool>? orUntil = null)
    {
        Crouch(false);
        if (!TryWalkTo(spot.Flat(), within, orUntil))
            throw Stuck($"Could not walk to {spot:0.00}");
        Frame();
    }

    public void Crouch(bool isDown)
    {
        WaitForControl();
        var legs = PlayerMovement.instance;
        if (legs.isCrouching == isDown)
            return;

        Press(Control.Crouch);
        WaitUntil(isDown ? "a crouch" : "room to stand up", () => legs.isCrouching == isDown, 2);
    }

    /// <summary>Turns until a point is in the middle of the view, or as near to it as the neck allows.</summary>
    public void LookAt(Vector3 point)
    {
        WaitForControl();
        WaitUntil($"the view to turn to {point:0.00}", () => TurnAlong(point - Eye) < 0.05f, 10);
        Frame();
    }

    private bool TryWalkTo(Vector3 spot, float within, Func<bool>? orUntil = null)
    {
        var corners = new List<Vector3>();
        bool IsDone() => Vector3.Distance(Feet, spot) <= within || orUntil?.Invoke() == true;
        for (var detour = 0; detour < MostDetours && !IsDone(); detour++)
        {
            WaitForControl();
            if (!FindPath(spot, corners, within > 0.25f ? within - 0.1f : 0))
                return false;
            if (corners.TrueForAll(corner => WalkStraightTo(corner, IsDone)))
                continue;

            Snags++;
            StepAside(detour);
        }

        return IsDone();
    }

    private bool FindPath(Vector3 spot, List<Vector3> corners, float reach = 0) =>
        NavGrid.instance.FindPath(
            Feet, spot, BodyRoom, corners, reach, PlayerManager.instance.Object.Get<NavObstacle>(), isStoppedByPeople: true);

    /// <summary>Heads for a spot as a person would, with nothing but the view to steer by, and says whether it got there.</summary>
    public bool WalkStraightTo(Vector3 spot) => WalkStraightTo(spot.Flat(), static () => false);

    private bool WalkStraightTo(Vector3 corner, Func<bool> isDone)
    {
        var (nearest, idleFrames) = (float.MaxValue, 0);
        while (!isDone() && idleFrames < FramesPerSecond && Vector3.Distance(Feet, corner) is > 0.05f and var distance)
        {
            if (!PlayerMovement.instance.canMove)
            {
                Hands.Walk(Vector2.Zero);
                WaitForControl();
            }

            (nearest, idleFrames) = distance < nearest - 0.01f ? (distance, 0) : (nearest, idleFrames + 1);
            Hands.Walk(TurnAlong((corner - Feet).Unit() - new Vector3(0, 0.2f, 0)) < 15 ? Vector2.UnitY : Vector2.Zero);
            Frame();
        }

        Hands.Walk(Vector2.Zero);
        return idleFrames < FramesPerSecond;
    }

    // Boxes and people are not on the map, so the way past them is found by trying each side, ever further. Every other
    // pair of tries first backs out, as from a pocket between boxes that narrows ahead.
    private void StepAside(int attempt)
    {
        if (attempt % 4 >= 2)
        {
            Hands.Walk(-Vector2.UnitY);
            WaitSeconds(0.5f);
        }

        Hands.Walk(new Vector2(attempt % 2 == 0 ? 1 : -1, 0));
        WaitSeconds(0.3f * (attempt + 1));
        Hands.Walk(Vector2.UnitY);
        WaitSeconds(0.4f);
        Hands.Walk(Vector2.Zero);
    }

    /// <summary>Asks for a frame's worth of turning, and says how many degrees the view is still off.</summary>
    private float TurnAlong(Vector3 direction)
    {
        var look = MouseLook.instance;
        var (pitch, yaw) =
            (Math.Clamp(Angles.PitchOf(direction), -look.maxLookAngleUp, look.maxLookAngleDown), Angles.YawOf(direction));
        var turn = new Vector2(Angles.Delta(look.yaw, yaw), look.pitch - pitch);
        if (turn.Length() > 0.01f)
            Hands.Turn(turn / Math.Max(1, turn.Length() / FastestTurn));
        return new Vector2(Angles.Delta(look.currentRotation.Y, yaw), look.currentRotation.X - pitch).Length();
    }
}
