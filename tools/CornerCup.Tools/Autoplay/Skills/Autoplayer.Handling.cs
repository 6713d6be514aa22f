using CornerCup.Engine.Ai;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

public sealed partial class Autoplayer
{
    private const int MostStandpoints = 6;

    /// <summary>Upright, then crouching, and last crouching where the body only just fits.</summary>
    private static readonly Stance[] Stances = [new(false, false), new(true, false), new(true, true)];

    /// <summary>Points of a box from −1 to 1, the middle first.</summary>
    private static readonly Vector3[] AimPattern =
    [
        .. from x in (float[])[0, -0.65f, 0.65f]
           from y in (float[])[0, 0.65f, -0.65f]
           from z in (float[])[0, -0.65f, 0.65f]
           let point = new Vector3(x, y, z)
           orderby point.Length()
           select point,
    ];

    public Base_Grab? Held => GrabDropManager.instance.HeldItem;

    private static SimpleInteractManager Aim => SimpleInteractManager.instance;

    /// <summary>Walks to where an item can be reached, as near to <paramref name="from"/> as may be, and aims at it.</summary>
    public void AimAt(Base_InteractiveItem item, Vector3? from = null)
    {
        WaitForHands();
        OpenTheFridgeFor(item);
        WaitUntil($"{item} to be usable", () => item.IsUsable && item.Object.IsActiveInScene);
        Within(10, () => item.Rigidbody is null or { IsSleeping: true });
        var shape = item.TriggerCollider ?? item.Object.Require<Collider>();
        var points =
            Array.ConvertAll(AimPattern, point => shape.Object.ToWorld(shape.Centre + (point * shape.LocalBounds.HalfSize)));
        if (!Reach(points, from, hit => hit.Object == item.Object, () => Aim.CurrentRaycastedObject == item.Object))
            throw Stuck($"Found no place from which to aim at {item} at {item.Object.Position:0.00}");
    }

    /// <summary>Goes to an item and uses it, with whatever is in the hand.</summary>
    public void Use(Base_InteractiveItem item, Vector3? from = null)
    {
        AimAt(item, from);
        WaitUntil($"the use of {item} to be offered", () =>
            Aim.isButtonInteractShowing && Aim.CurrentRaycastedInteractiveItem == item, 5);
        Press(Control.Use);
    }

    public void UseAlternate(Base_InteractiveItem item)
    {
        AimAt(item);
        WaitUntil($"the alternate use of {item} to be offered", () => Aim.isButtonInteractAlreadyShowing, 5);
        Press(Control.Alternate);
    }

    /// <summary>Picks an item up, or takes one out of a container, and gives what is in the hand then.</summary>
    public Base_Grab Take(Base_InteractiveItem item)
    {
        Use(item);
        WaitUntil($"something from {item} to be in the hand", () => Held is not null, 5);
        return Held!;
    }

    /// <summary>Puts the held item into a slot, a container or the bin.</summary>
    public void PutInto(Base_InteractiveItem place)
    {
        Use(place);
        WaitUntil($"{place} to take the held item", () => Held is null, 10);
    }

    /// <summary>Aims at a free place on a surface, at a point or as close beside it as there is one.</summary>
    public void AimAtSurface(Vector3 point)
    {
        WaitForHands();
        var spiral =
            Enumerable.Range(0, 40)
                .Select(i => point + Angles.Yaw(i * Angles.Golden).Rotate(new Vector3(0, 0, 0.09f * MathF.Sqrt(i))));
        bool IsLevelSurface(RayHit hit) =>
            hit.Object.Tag == Tags.Surface && Math.Abs(hit.Point.Y - point.Y) < 0.02f && hit.Normal.Y > 0.9f;
        if (!Reach([.. spiral], null, IsLevelSurface, () => Aim.canDropOnSurface))
            throw Stuck($"Found no free surface near {point:0.00}");
    }

    public void PutDown(Vector3 point)
    {
        AimAtSurface(point);
        Press(Control.Use);
        WaitUntil("the item to be put down", () => Held is null, 1);
    }

    public void ThrowAt(Vector3 point)
    {
        WaitForHands();
        Crouch(false);
        LookAt(point);
        WaitUntil("a throw to be offered", () => Aim.isButtonInteractAlreadyShowing, 2);
        Press(Control.Alternate);
        WaitUntil("the item to be thrown", () => Held is null, 1);
    }

    private static bool WouldHit(Vector3 eye, Vector3 point, Func<RayHit, bool> isWanted)
    {
        // The ray is tried from a little further back, so that a step too few does not spoil it.
        const float Slack = 0.07f;
        var direction = (point - eye).Unit();
        return Angles.PitchOf(direction) < MouseLook.instance.maxLookAngleDown - 1
            && Aim.Look(new Ray(eye - (direction * SimpleInteractManager.RayLead), direction), out var hit)
            && hit.Distance < Aim.ReachAlong(direction) - Slack && isWanted(hit);
    }

    /// <param name="isTight">Only the spots where the body just fits, as against a counter's front.</param>
    private static IEnumerable<Vector3> StandpointsRound(Vector3 point, bool isTight) =>
        from ring in Enumerable.Range(0, 11)
        from turn in Enumerable.Range(0, 24)
        let spot = point.Flat() + Angles.Yaw(turn * 15).Rotate(new Vector3(0, 0, 0.35f + (ring * 0.1f)))
        let room = NavGrid.instance.ClearanceAt(spot)
        where (isTight ? room >= BodyOnly && room < BodyRoom : room >= BodyRoom) && !IsTakenByABox(spot)
        select spot;

    private void WaitForHands()
    {
        WaitForControl();
        WaitUntil("interaction to be on", () => Aim.isInteractionEnabled);
    }

    /// <summary>
    /// Tries the spot it stands on, then others, in each stance in turn, until aiming at one of some points has the wanted
    /// effect.
    /// </summary>
    private bool Reach(Vector3[] points, Vector3? from, Func<RayHit, bool> isWanted, Func<bool> hasWorked) =>
        Stances.Any(stance => Reach(points, from, isWanted, hasWorked, stance));

    private bool Reach(Vector3[] points, Vector3? from, Func<RayHit, bool> isWanted, Func<bool> hasWorked, Stance stance)
    {
        Crouch(stance.IsCrouched);
        bool Works(Vector3 point)
        {
            LookAt(point);
            return Within(0.06f, () => Aim.CurrentRaycastHasHitAnyObject && hasWorked());
        }

        bool WorksHere() => points.Where(point => WouldHit(Eye, point, isWanted)).Any(Works);
        var (start, eyeHeight, way) = (from?.Flat() ?? Feet, new Vector3(0, Eye.Y, 0), new List<Vector3>());
        var standpoints = StandpointsRound(points[0], stance.IsTight)
            .OrderBy(spot => Vector3.Distance(spot, start) + (2 * Vector3.Distance(spot, points[0].Flat())))
            .Where(spot => points.Any(point => WouldHit(spot + eyeHeight, point, isWanted)) && FindPath(spot, way));
        return (from is null && WorksHere())
            || standpoints.Take(MostStandpoints).Any(spot => TryWalkTo(spot, 0.06f) && WorksHere());
    }

    /// <param name="IsTight">Stands only where the body just fits, which reaches into a slot beside the counter.</param>
    private readonly record struct Stance(bool IsCrouched, bool IsTight);
}
