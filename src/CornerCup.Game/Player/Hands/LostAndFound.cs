using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Management;

namespace CornerCup.Game.Player;

/// <summary>Gives the player back an item that has come to rest where nobody could pick it up.</summary>
public sealed class LostAndFound : Manager<LostAndFound>
{
    private const int DirectionsTried = 16;
    private const float ReachToSpare = 0.1f;

    private static readonly float[] DistancesTried = [0.4f, 0.6f, 0.8f, 1];
    private static readonly float[] DropDistances = [0.6f, 0.9f];

    /// <summary>Anything lower and nearer to a person's middle lies at their feet, where their body takes every aim.</summary>
    public const float KneeHeight = 0.5f;

    /// <inheritdoc cref="KneeHeight"/>
    public const float UnderfootRadius = 0.6f;

    private readonly Collider[] nearby = new Collider[16];

    public required PlayerMovement Legs { get; init; }

    public required float EyeHeight { get; init; }

    private float CrouchedEyeHeight => EyeHeight - Legs.CrouchingCenter.Y + (Legs.CrouchHeight / 2);

    public void BringBackIfLost(Base_Grab item)
    {
        if (item.CollisionCollider is { } shape && !CanBeReached(shape.WorldBounds))
            SetDownBesidePlayer(item);
    }

    /// <summary>
    /// The player has just been set down where the day starts. Whatever was left lying there would shut them in, since
    /// legs cannot walk out of what they stand in.
    /// </summary>
    public void MakeRoomForPlayer()
    {
        foreach (var item in LooseAmong(OverlapBody(Legs.Object.Position), Legs.characterController.IsStoppedBy))
            SetDownBesidePlayer(item);
    }

    /// <summary>
    /// Someone who stays put all day has just stepped onto a spot. What already lay there was in reach when it came to
    /// rest, and is hidden now.
    /// </summary>
    public void BringBackFromUnder(Vector3 feet)
    {
        var count = World.Physics.OverlapSphere(feet, UnderfootRadius, LayerMask.Of(Layers.Interactables), nearby);
        foreach (var item in LooseAmong(count, collider => collider.Object.Position.Y < KneeHeight))
            BringBackIfLost(item);
    }

    /// <summary>
    /// The loose things among the colliders that the last query found: a copy, as the tests that follow fill the same
    /// buffer.
    /// </summary>
    private List<Base_Grab> LooseAmong(int count, Func<Collider, bool> counts)
    {
        var loose = new List<Base_Grab>();
        foreach (var collider in nearby.AsSpan(0, count))
        {
            if (counts(collider)
                && collider.Object.Get<Base_Grab>() is { isGrabbed: false, CurrentDropOffThisItemIsIn: null } item)
                loose.Add(item);
        }

        return loose;
    }

    private void SetDownBesidePlayer(Base_Grab item)
    {
        item.Object.SetPose(RoomBesidePlayer() + new Vector3(0, 0.5f, 0), Legs.Object.Rotation);
        item.Rigidbody?.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Ahead, or else the nearest free place round the player, the front first. A box dropped at the feet would shut the
    /// player in, as would one beside another that came back before it.
    /// </summary>
    private Vector3 RoomBesidePlayer()
    {
        var feet = Legs.Object.Position.Flat();
        return SpotsRound(feet, Legs.Object.Forward, DropDistances).FirstOrDefault(CanStandAt, feet);
    }

    private bool CanBeReached(Bounds item) =>
        SpotsRound(item.Centre.Flat(), Vector3.UnitZ, DistancesTried).Any(spot =>
            (IsInReach(item, spot with { Y = EyeHeight }) || IsInReach(item, spot with { Y = CrouchedEyeHeight }))
            && CanStandAt(spot));

    /// <summary>Places on rings round a point, the nearest ring first, and on each the front first, then ever further round.</summary>
    private static IEnumerable<Vector3> SpotsRound(Vector3 centre, Vector3 front, float[] distances)
    {
        foreach (var distance in distances)
        {
            for (var turn = 0; turn < DirectionsTried; turn++)
            {
                var side = (turn + 1) / 2 * (turn % 2 == 0 ? -1 : 1);
                yield return centre + Angles.Yaw(360f * side / DirectionsTried).Rotate(front * distance);
            }
        }
    }

    private bool IsInReach(Bounds item, Vector3 eye)
    {
        var sight = item.Centre - eye;
        var toNearSide = Vector3.Distance(eye, Vector3.Clamp(eye, item.Min, item.Max));
        return toNearSide < SimpleInteractManager.instance.ReachAlong(sight) - SimpleInteractManager.RayLead - ReachToSpare
            && !World.Physics.Raycast(new Ray(eye, sight.Unit()), sight.Length(), Layers.Barriers, out _)
            && !IsAimTakenByAFixture(new Ray(eye, sight.Unit()), sight.Length());
    }

    /// <summary>Among the pastries, say, the aim only ever finds their trays, and behind a shelved box only the box.</summary>
    private bool IsAimTakenByAFixture(Ray aim, float length) =>
        World.Physics.Raycast(aim, length, LayerMask.Of(Layers.Interactables), out var hit, hitTriggers: true)
        && hit.Object.Get<Base_InteractiveItem>()
            is Base_Grab { CurrentDropOffThisItemIsIn: Shelf_DropOff } or not (null or Base_Grab or Base_DropOff);

    /// <summary>Whatever would stop the player's legs counts: a wall, a fence, and a person too.</summary>
    private bool CanStandAt(Vector3 spot)
    {
        var count = OverlapBody(spot);
        foreach (var other in nearby.AsSpan(0, count))
        {
            if (Legs.characterController.IsStoppedBy(other))
                return false;
        }

        return true;
    }

    /// <summary>Fills the buffer with what the player's body would touch, standing there.</summary>
    private int OverlapBody(Vector3 feet)
    {
        var legs = Legs.characterController;
        var body = legs.LocalBounds.HalfSize with { Y = 0.75f };
        return World.Physics.OverlapBox(feet + Vector3.UnitY, body, Quaternion.Identity, legs.Obstacles, nearby);
    }
}
