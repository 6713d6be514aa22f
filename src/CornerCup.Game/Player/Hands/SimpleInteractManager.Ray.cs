using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Drinks;

namespace CornerCup.Game.Player;

public sealed partial class SimpleInteractManager
{
    /// <summary>The ray starts this far behind the eye, so that it also finds what is right in front of it.</summary>
    public const float RayLead = 0.2f;

    public required SceneObject PlayerVirtualCam { get; init; }

    public required LayerMask LayerMaskToDetectForInteraction { get; init; }

    /// <summary>What the ray sees while something is held.</summary>
    public required LayerMask LayerToDetectForDrop { get; init; }

    /// <summary>A rod one metre long along +Z, laid along the ray while debugging.</summary>
    public required MeshRenderer DebugRay { get; init; }

    public float DefaultRaycastMaxDistance { get; init; } = 1.3f;

    public float RaycastMaxDistanceWhenLookingDown { get; init; } = 2;

    public bool isDebugInteraction { get; set; }

    public float RaycastDistance { get; private set; }

    public float PlayerCamer_LookDownAngle { get; private set; }

    public bool CurrentRaycastHasHitAnyObject { get; private set; }

    public RayHit CurrentRaycastHitInfo { get; private set; }

    public SceneObject? CurrentRaycastedObject { get; private set; }

    public Ray AimRay => new(PlayerVirtualCam.Position - (PlayerVirtualCam.Forward * RayLead), PlayerVirtualCam.Forward);

    public float GetPlayerCamera_LookDownAngle() => PlayerCamer_LookDownAngle;

    /// <summary>The length of the ray, which grows as the player looks down so that the floor stays in reach.</summary>
    public float ReachAlong(Vector3 direction) => float.Lerp(
        RaycastMaxDistanceWhenLookingDown, DefaultRaycastMaxDistance,
            Math.Min(Angles.Between(direction, -Vector3.UnitY) / 90, 1));

    /// <summary>What the aim would meet if it went along a ray, with whatever is in the hand now.</summary>
    public bool Look(Ray ray, out RayHit hit)
    {
        var (reach, layers) =
            (ReachAlong(ray.Direction), Hand.isGrabbing ? LayerToDetectForDrop : LayerMaskToDetectForInteraction);
        if (!World.Physics.Raycast(ray, reach, layers, out hit, hitTriggers: true))
            return false;

        // A slot or a portafilter that is no use to the held item must not hide the cup in or under it.
        for (var next = hit; IsOnlyInTheWay(ItemOn(next.Object));)
        {
            var passed = next.Distance + 0.001f;
            if (!World.Physics.Raycast(ray with { Origin = ray.At(passed) }, reach - passed, layers, out next, hitTriggers: true))
                break;

            next = next with { Distance = next.Distance + passed };
            if (ItemOn(next.Object) is not null)
                hit = next;
        }

        return true;
    }

    private static bool IsOnlyInTheWay(Base_InteractiveItem? item) =>
        item is Base_DropOff slot ? !slot.Accepts(Hand.HeldItem) : item is Portafilter && Hand.isGrabbing;

    private static Base_InteractiveItem? ItemOn(SceneObject thing) =>
        thing.Tag == Tags.Interactables ? thing.Get<Base_InteractiveItem>() : null;

    private void DoRaycastHit()
    {
        var ray = AimRay;
        PlayerCamer_LookDownAngle = Angles.Between(ray.Direction, -Vector3.UnitY);
        RaycastDistance = ReachAlong(ray.Direction);
        CurrentRaycastHasHitAnyObject = Look(ray, out var hit);
        if (CurrentRaycastHasHitAnyObject)
            (CurrentRaycastHitInfo, CurrentRaycastedObject, CurrentRaycastedInteractiveItem) =
                (hit, hit.Object, ItemOn(hit.Object));

        DebugRay.Enabled = isDebugInteraction;
        if (isDebugInteraction)
            DrawDebugRay(ray);
    }

    private void DrawDebugRay(Ray ray)
    {
        DebugRay.Object.SetPose(ray.Origin, PlayerVirtualCam.Rotation);
        DebugRay.Object.Scale = new Vector3(1, 1, RaycastDistance);
        DebugRay.Tint =
            !CurrentRaycastHasHitAnyObject ? Rgba.Red : CurrentRaycastedInteractiveItem is null ? new Rgba(0, 0, 1) : Rgba.Green;
        if (CurrentRaycastHasHitAnyObject)
            Log.Info($"#Interaction# {CurrentRaycastedObject!.Name}");
    }
}
