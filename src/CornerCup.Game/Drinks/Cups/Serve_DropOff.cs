using CornerCup.Engine.Physics;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A place on the serving tray. Whatever is put here or taken back is checked against the order.</summary>
public sealed class Serve_DropOff : Base_DropOff
{
    private static readonly Collider[] InTheWay = new Collider[8];

    /// <summary>A ghost for each of the cups and the pastries.</summary>
    public required Dictionary<ItemType, SceneObject> Holograms { get; init; }

    /// <summary>
    /// Solid in the shape of the item that stands here, since a seated item is not: without it, whatever is thrown or put
    /// down on the tray could come to rest inside a served cup.
    /// </summary>
    public BoxCollider? StandIn { get; init; }

    public bool isDisabled_OnFoodTray_AfterCompleteOrder { get; set; }

    public override void SetIsEnabled(bool isEnabled)
    {
        if (!isEnabled || !isDisabled_OnFoodTray_AfterCompleteOrder)
            base.SetIsEnabled(isEnabled);
    }

    /// <summary>Off on a tray for practice, which no order is checked against.</summary>
    public bool IsForOrders { get; set; } = true;

    public override void SetIsSelected(bool isSelected)
    {
        base.SetIsSelected(isSelected);
        ResetAllHolograms();
        if (this.isSelected && GrabDropManager.instance.HeldItem is { } held)
            Holograms.GetValueOrDefault(held.ItemType)?.Active = true;
    }

    public override void AddDroppedItem()
    {
        if (IsForOrders)
            OrdersManager.instance.AddItemServed(CurrentItem_InsideThisDropOff!);
        base.AddDroppedItem();
    }

    public override void RemoveItem()
    {
        if (IsForOrders && CurrentItem_InsideThisDropOff is { } item)
            OrdersManager.instance.RemoveItemServed(item);
        base.RemoveItem();
    }

    public override void SetIsOccupied(bool isOccupied)
    {
        base.SetIsOccupied(isOccupied);
        if (StandIn is null)
            return;

        var shape = isOccupied ? CurrentItem_InsideThisDropOff?.CollisionCollider : null;
        if (shape is not null && Matrix4x4.Invert(StandIn.Object.WorldMatrix, out var toSlot))
            StandIn.Fit(shape.LocalBounds.Transformed(shape.Object.WorldMatrix * toSlot));
        StandIn.Enabled = shape is not null;
        if (StandIn.Enabled)
            LiftWhatLiesInTheWay(StandIn);
    }

    // The solver would leave a sleeping box that an item is put into half sunk in it, so the box is set on top instead.
    private void LiftWhatLiesInTheWay(BoxCollider standIn)
    {
        var top = standIn.WorldBounds.Max.Y;
        var count = World.Physics.OverlapBox(
            standIn.WorldCentre, standIn.Size * standIn.Object.WorldScale / 2, standIn.Object.Rotation, LayerMask.All, InTheWay);
        foreach (var loose in InTheWay.AsSpan(0, count))
        {
            if (loose.Body is { IsKinematic: false })
                loose.Object.Position += new Vector3(0, top - loose.WorldBounds.Min.Y, 0);
        }
    }

    public void ResetAllHolograms()
    {
        CurrentHologram?.Active = false;
        foreach (var ghost in Holograms.Values)
            ghost.Active = false;
    }
}
