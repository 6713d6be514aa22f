using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Management;

namespace CornerCup.Tools.Autoplay;

// Keeping the shop stocked, and growing it.
public sealed partial class Autoplayer
{
    /// <summary>The dollars never spent on a licence, so that there is always enough for supplies.</summary>
    private const float Reserve = 20;

    private const int LowServings = 2;

    private static bool HasShelfRoom => PlayerDataManager.instance.List_AllShelves_DropOff.Exists(slot => !slot.isOccupied);

    /// <summary>Refills what these products need and the bar lacks, ordering it first if there is no box of it.</summary>
    public void Restock(IEnumerable<Product_Menu_Item> products)
    {
        var lacking = Pantry.SuppliesFor(products).Distinct().Where(kind => Pantry.AtHand(kind) == 0).ToList();
        if (lacking.FindAll(kind => Pantry.Owned(kind) == 0) is [_, ..] unowned)
        {
            OrderSupplies(ShoppingList(unowned));
            CloseLaptop();
        }

        if (lacking.Count > 0)
            BringInDeliveries();
        foreach (var kind in lacking.Where(kind => Pantry.AtHand(kind) == 0))
        {
            Unpack(Boxes.Where(box => box.ItemTypeInDeliveryPackage == kind).MaxBy(box => box.CurrentItemAmount)
                ?? throw Stuck($"No box of {kind} could be had with {PlayerDataManager.instance.CurrentMoney} dollars"));
        }
    }

    /// <summary>Puts the held item into the bin.</summary>
    public void Discard() => PutInto(world.All<TrashCan>().First());

    public void BuyLicencesWithinMeans()
    {
        var purse = PlayerDataManager.instance;
        foreach (var licence in Licences.All.Where(licence => !OrdersManager.IsLicensed(licence.LicenseType)))
        {
            if (purse.CurrentShopLevel < licence.UnlockLevel || !purse.CanAfford(licence.Price + Reserve))
                break;
            BuyLicence(licence.LicenseType);
        }

        if (Laptop.isUsingComputerLaptop)
            CloseLaptop();
    }

    /// <summary>What is needed now, then whatever else runs low, as far as the money goes.</summary>
    private static List<ItemType> ShoppingList(List<ItemType> needed)
    {
        var low = StockLine.All.Where(line => OrdersManager.IsLicensed(line.Licence) && Pantry.Owned(line.Kind) <= LowServings);
        var list = needed.Union(low.Select(line => line.Kind)).ToList();
        while (list.Count > needed.Count && !PlayerDataManager.instance.CanAfford(list.Sum(kind => Supplies.Of(kind).BoxPrice)))
            list.RemoveAt(list.Count - 1);
        return list;
    }

    /// <summary>Takes each stack from the top, so that none topples.</summary>
    private void BringInDeliveries()
    {
        WaitForDeliveries();
        var delivered = Boxes.Where(box => box.CurrentDropOffThisItemIsIn is null).ToList();
        Within(5, () => delivered.TrueForAll(box => box.Rigidbody!.IsSleeping));
        foreach (var box in delivered.OrderByDescending(box => box.Object.Position.Y))
        {
            // With the shelves full, carrying a spare box in would only mean carrying it out again.
            if (HasShelfRoom || Vector3.Distance(box.Object.Position.Flat(), FloorPlan.DeliveryPoint) < 1.8f)
                Unpack(box);
        }
    }

    /// <summary>Empties a box into its container if that is empty, then bins the box or shelves what is left.</summary>
    private void Unpack(DeliveryPackage box)
    {
        Take(box);
        WaitForHands();
        var container = ContainerOf(box.ItemTypeInDeliveryPackage);
        if (container.Current_Container_ItemAmount == 0 && box.CurrentItemAmount > 0)
            Refill(container);
        if (box.CurrentItemAmount > 0)
            StoreBox();
        else
            Discard();
        SetFridgeOpen(false);
    }
}
