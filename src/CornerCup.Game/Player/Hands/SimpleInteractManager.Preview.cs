/*
 * Shows where the held item would stand if put down, and decides whether it may. NewHologram takes
 * over the item's preview when it is grabbed; UpdateHologramPosition then places it at the point
 * the aim has hit and sets canDropOnSurface. That needs a level surface, no foreign colliders
 * close by, and support under the whole footprint. DisableCurrentHologram puts the preview away
 * and withdraws the permission.
 */
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

public sealed partial class SimpleInteractManager
{
    private const float LevelTolerance = 0.1f;

    private readonly Collider[] neighbours = new Collider[2];

    public required LayerMask LayerMaskToDetectForOverlapDropSurface { get; init; }

    public bool canDropOnSurface { get; private set; }

    /// <summary>The item whose preview is in use.</summary>
    public Base_Grab? CurrentGrabbedItem { get; private set; }

    public Hologram? CurrentHologramDropOnSurface { get; private set; }

    public void NewHologram(Base_Grab item)
    {
        // Has to run before the fields change, as it puts away whatever preview they still name.
        DisableCurrentHologram();
        (CurrentGrabbedItem, CurrentHologramDropOnSurface) = (item, item.HologramDropOnSurface);
        // Freed from its parent, the preview can stand on a surface without following the item in
        // the hand.
        CurrentHologramDropOnSurface?.Object.SetParent(null);
        CurrentHologramDropOnSurface?.Object.Scale = Vector3.One;
    }

    public void DisableCurrentHologram()
    {
        CurrentHologramDropOnSurface?.PutAway();
        canDropOnSurface = false;
    }

    private void UpdateHologramPosition()
    {
        if (CurrentHologramDropOnSurface is not { } preview || CurrentGrabbedItem is not { } item)
            return;

        var hit = CurrentRaycastHitInfo;
        // Level means a normal with Y of at least 0.9, a slope of up to about 26 degrees.
        var isOnSurface = CurrentRaycastHasHitAnyObject && hit.Object.Tag == Tags.Surface && 1 - hit.Normal.Y <= LevelTolerance;
        preview.Object.Active = isOnSurface;
        if (isOnSurface)
            Stand(preview.Object, item, hit.Point);
        // Measured after Stand, so the bounds are those at the new spot; IsSupported casts its
        // rays from them.
        var bounds = preview.GetBounds();
        canDropOnSurface = isOnSurface && !bounds.IsEmpty
            && IsFree(hit.Point, bounds.HalfSize * item.BoundsMultiplier_ForSurfaceCheck)
            && IsSupported(bounds, item.BoundsMultiplier_ForSurfaceCheck);
        // Off a surface the preview is hidden and marked valid, so the invalid look is kept for a
        // surface where the item can't stand.
        preview.SetHologramIsValid(canDropOnSurface || !isOnSurface);
    }

    private void Stand(SceneObject preview, Base_Grab item, Vector3 spot)
    {
        // Turns the preview's front to the camera, or its back if the item asks for that; the
        // extra angle is added last. The 0.001 lifts it just clear of the surface.
        var towardsPlayer = Angles.YawOf(PlayerVirtualCam.Position - spot);
        preview.SetPose(
            spot + new Vector3(0, item.Added_PositionY_Offset_OnDrop + 0.001f, 0),
            Angles.Yaw(towardsPlayer + (item.DontFacePlayerOnDrop ? 180 : 0) + item.Added_RotationY_Angle));
    }

    private bool IsFree(Vector3 spot, Vector3 halfSize)
    {
        // The longest half side serves as radius: half sizes of 0.1, 0.2 and 0.1 give a sphere of
        // 0.2. Colliders tagged as surface may lie inside it, since the item is to stand on one.
        var radius = Math.Max(halfSize.X, Math.Max(halfSize.Y, halfSize.Z));
        var count = World.Physics.OverlapSphere(spot, radius, LayerMaskToDetectForOverlapDropSurface, neighbours);
        foreach (var neighbour in neighbours.AsSpan(0, count))
        {
            if (neighbour.Object.Tag != Tags.Surface)
                return false;
        }

        return true;
    }

    private bool IsSupported(Bounds preview, float share)
    {
        var footprint = Bounds.Around(preview.Centre, preview.Size * new Vector3(share, 1, share));
        // A footprint 0.2 wide is tested every 0.05, five rays along X. The floor of 0.03 keeps a
        // tiny item from needing very many rays, and a width of zero from giving a step that never
        // advances.
        var step = Math.Max(footprint.Size.X / 4, 0.03f);
        // The small slack keeps rounding in the repeated addition from dropping the last row at
        // the far edge.
        for (var x = footprint.Min.X; x <= footprint.Max.X + 1e-4f; x += step)
        {
            for (var z = footprint.Min.Z; z <= footprint.Max.Z + 1e-4f; z += step)
            {
                // Starts 0.2 above the underside and reaches 0.22, so support may lie up to 0.02
                // below it. A single miss, as over a table's edge, refuses the spot.
                var down = new Ray(new Vector3(x, footprint.Min.Y + 0.2f, z), -Vector3.UnitY);
                if (!World.Physics.Raycast(down, 0.22f, LayerMaskToDetectForInteraction, out _))
                    return false;
            }
        }

        return true;
    }
}
