/*
 * Matches the container's hints to what the player holds. Selection drives the ladle's hologram
 * and the pack hologram, while the grab and drop signals, subscribed in OnCreate, drive the bottle
 * highlight, the refill icon and whether a bottle container is enabled. The getters hand the
 * refill animation's settings to callers.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

// What the container shows for the thing in the hand, and what a delivery box needs to know to refill it.
public partial class ContainerItem
{
    /// <summary>Shown while the player holds one of this container's bottles.</summary>
    public SceneObject? Placement_Highlight_Yellow { get; init; }

    public bool Show_Icon_Package_Refill_Here_With_Delivery_Package { get; init; }

    public SceneObject? Icon_Package_Refill_Here { get; init; }

    /// <summary>What flies in from a box comes from the pool <see cref="CustomObject_PoolTagName"/>.</summary>
    public bool UseCustomObjectsForRefillAnimation { get; init; }

    public string CustomObject_PoolTagName { get; init; } = "";

    public bool EnableZigZagOffsetForRefillAnimation { get; init; }

    public bool EnableCopyRotationForRefillAnimation { get; init; }

    public SceneObject? TargetForRefillingAnimation { get; init; }

    /// <summary>
    /// Falls back to the container's own object when no target is set.
    /// </summary>
    public SceneObject GetTargetForRefillingAnimation() => TargetForRefillingAnimation ?? Object;

    public bool Get_ZigZagOffset_ForRefillingAnimation_IsEnabled() => EnableZigZagOffsetForRefillAnimation;

    public bool Get_CopyRotation_ForRefillingAnimation_IsEnabled() => EnableCopyRotationForRefillAnimation;

    public bool Get_UseCustomObjectsForRefillAnimation() => UseCustomObjectsForRefillAnimation;

    public string Get_CustomObject_PoolTagName() => CustomObject_PoolTagName;

    public override void SetIsSelected(bool isSelected)
    {
        base.SetIsSelected(isSelected);
        var held = Held;
        // The ladle is also told when selection ends, which puts its hologram away. A delivery box
        // of any kind brings up the pack hologram, but a bottle must match this container. Other
        // held things change no hologram.
        if (held is null)
            Reset_Pack_HologramYellow();
        else if (held is Base_Ladle ladle)
            ladle.SetIsShowingFillingObjectHologram(isSelected && Current_Container_ItemAmount > 0 && !ladle.isFilled,
                ItemTypeInContainer);
        else if (held.ItemType == ItemType.DeliveryPackage || (held is Base_Bottle && held.ItemType == ItemTypeInContainer))
            Show_Hologram_To_ReFill(isSelected);
        // Done whatever is held, since the text may depend on the selection.
        Update_AmountText_Visibility();
    }

    protected bool IsBoxOfThisKind(Base_Grab? item) =>
        item is DeliveryPackage box && box.ItemTypeInDeliveryPackage == ItemTypeInContainer;

    private void Show_Hologram_To_ReFill(bool isShown)
    {
        if (ContentAnimationType == Content_Animation_Type.ByAnimatorController)
            return;

        // The reset comes first because it may switch the hologram off; with isShown false it is
        // all that happens.
        Reset_Pack_HologramYellow();
        if (isShown)
            Pack_HologramYellow?.Active = true;
    }

    private void Reset_Pack_HologramYellow()
    {
        Pack_HologramYellow?.Active = false;
        // Redrawing from shownCount brings the hologram back if the stock display calls for it, as
        // with an empty pack container.
        UpdateStockVisual(shownCount, isInstant: false);
    }

    private void GlobalEvent_OnGrabAnItem(Base_Grab item)
    {
        if (DebugOnlyThisObject)
            Log.Info($"GlobalEvent_OnGrabAnItem() = {Object.Name}");

        if (isContainerForObjects_WithTheirOwnAmount)
        {
            // Enabled even when empty, so that a held bottle can be put back; the drop handler
            // disables it again if it is still empty.
            SetIsEnabled(true);
            Placement_Highlight_Yellow?.Active = item.ItemType == ItemTypeInContainer;
        }

        if (Show_Icon_Package_Refill_Here_With_Delivery_Package && IsBoxOfThisKind(item))
        {
            Log.Info("Show Icon Package Refill here on holding Delivery Package");
            Icon_Package_Refill_Here?.Active = true;
        }
    }

    /// <summary>
    /// Neither argument matters: any drop ends the hints.
    /// </summary>
    private void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot)
    {
        Update_State_IfEmpty();
        Icon_Package_Refill_Here?.Active = false;
    }

    private void Update_State_IfEmpty()
    {
        // Other containers are not disabled at zero, so using one can still reach the refusal in
        // CheckNotEmpty.
        if (!isContainerForObjects_WithTheirOwnAmount)
            return;

        SetIsEnabled(Current_Container_ItemAmount > 0);
        Placement_Highlight_Yellow?.Active = false;
    }
}
