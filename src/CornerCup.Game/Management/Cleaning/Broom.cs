/*
 * Tells CleaningManager when the broom enters and leaves the hand. SetIsVisible switches only the
 * renderer, so the broom object stays active while an animated one works in its place.
 */
using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

public sealed class Broom : Base_Grab
{
    public required MeshRenderer MeshRenderer { get; init; }

    public void SetIsVisible(bool isVisible) => MeshRenderer.Enabled = isVisible;

    public override void OnGrab()
    {
        base.OnGrab();
        CleaningManager.instance.SetHasBroomInHand(true, this);
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer)
    {
        base.OnDrop(
            hasBeenThrown, DropOffDestination, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false);
        // This also ends any brushing, which turns the renderer back on.
        CleaningManager.instance.SetHasBroomInHand(false, null);
    }
}
