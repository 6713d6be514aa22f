using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A place on the serving tray. Whatever is put here or taken back is checked against the order.</summary>
public sealed class Serve_DropOff : Base_DropOff
{
    /// <summary>A ghost for each of the cups and the pastries.</summary>
    public required Dictionary<ItemType, SceneObject> Holograms { get; init; }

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

    public void ResetAllHolograms()
    {
        CurrentHologram?.Active = false;
        foreach (var ghost in Holograms.Values)
            ghost.Active = false;
    }
}
