using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Ai;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;

namespace CornerCup.Tools.Autoplay;

// The laptop and the boxes.
public sealed partial class Autoplayer
{
    /// <summary>The least clearance round a place for a box on the pavement, which keeps it off the street's posts.</summary>
    private const float RoomBesideAPost = 0.4f;

    public static IEnumerable<DeliveryPackage> Boxes =>
        PoolManager.instance.MembersInUse(DeliveryPackage.Pool).Select(box => box.Require<DeliveryPackage>());

    public static ContainerItem ContainerOf(ItemType kind) =>
        PlayerDataManager.instance.List_AllContainerItems.First(container => container.ItemTypeInContainer == kind);

    private static ComputerManager Laptop => ComputerManager.instance;

    /// <summary>Sits down at the laptop, if need be, and clicks its way to a screen.</summary>
    public void OpenLaptop(Computer_Category screen)
    {
        if (!Laptop.isUsingComputerLaptop)
            Use(Laptop.Computer);
        WaitUntil("the laptop to wake", () => Laptop.Canvas_Main.CatchesInput);
        while (Laptop.Current_Category != screen)
        {
            var before = Laptop.Current_Category;
            Click(WayTo(screen) ?? LaptopButton("Back"));
            WaitUntil($"the laptop to leave {before}", () => Laptop.Current_Category != before);
        }
    }

    public void CloseLaptop()
    {
        Click(LaptopButton("Close"));
        WaitUntil("the laptop to close", () => !Laptop.isUsingComputerLaptop);
    }

    /// <summary>Buys one box for each kind named, and leaves the laptop open.</summary>
    public void OrderSupplies(params IEnumerable<ItemType> kinds)
    {
        OpenLaptop(Computer_Category.Shop);
        if (ShopManager.instance.List_Cart_CurrentOrder_ShopItems.Count > 0)
            Click("COMPUTER/Computer_CLEAR");
        foreach (var kind in kinds)
            Click(Laptop.Canvas_Main.GetAllWithin<ShopItemEntry>().First(row => row.ShopItemType.ItemType == kind));
        Click("COMPUTER/Computer_BUY");
    }

    public void WaitForDeliveries() =>
        WaitUntil("the deliveries", () => DeliveryManager.instance.List_PendingDeliveries_ToSave.Count == 0, 60);

    public void BuyLicence(LicenseType type)
    {
        OpenLaptop(Computer_Category.Licences);
        Click(LicensesManager.instance.List_LicensesEntries.First(row => row.LicenseSO.LicenseType == type).Button_BUY);
        Confirm(LicensesManager.instance.Popup_License_Unlocked);
    }

    public void HireCashier(int offer = 0)
    {
        OpenLaptop(Computer_Category.Hiring);
        Click(HiringManager.instance.List_HiringEntry_Staff_Cashier[offer].Button_HIRE);
        Confirm(HiringManager.instance.Popup_Staff_Hired);
    }

    public void FireCashier()
    {
        Use(HiringManager.instance.Staff_Cashier);
        Confirm(HiringManager.instance.Popup_FireCashier);
    }

    /// <summary>Clicks a popup's OK and waits until it has gone.</summary>
    public void Confirm(Popup_Base popup)
    {
        Click(popup.Button_OK!);
        WaitUntil($"{popup} to close", () => !popup.Object.Active);
    }

    /// <summary>Empties the held box into its container, as far as that has room.</summary>
    public void Refill(ContainerItem container)
    {
        var box = Held as DeliveryPackage ?? throw Stuck("There is no box in the hand");
        if (StockLine.Of(container.ItemTypeInContainer).IsBottled)
            SetFridgeOpen(true);

        Use(container);
        WaitUntil("the refill to begin", () => box.isAnimatingRefill, 2);
        WaitUntil("the refill to end", () => !box.isAnimatingRefill);
    }

    /// <summary>Puts the held box on a shelf, or along the pavement when they are full.</summary>
    public void StoreBox()
    {
        if (PlayerDataManager.instance.List_AllShelves_DropOff.FindLast(slot => !slot.isOccupied) is { } free)
            PutInto(free);
        else
            PutDown(PavementPlaces.FirstOrDefault(spot => !IsTakenByABox(spot), FloorPlan.DeliveryPoint));
    }

    /// <summary>
    /// Three rows east of the door and of where the day begins, 0.8 m apart across lanes that are open at both ends. Within
    /// a row the boxes stand too close to squeeze between, as they do beside the street's posts, which take some places:
    /// no gap is only just as wide as the player, where a walker would be caught.
    /// </summary>
    private static IEnumerable<Vector3> PavementPlaces =>
        from row in Enumerable.Range(0, 3)
        from place in Enumerable.Range(0, 11)
        let spot = new Vector3(0.6f + (0.8f * place), 0, -3.1f - (1.3f * row))
        where NavGrid.instance.ClearanceAt(spot) > RoomBesideAPost
        select spot;

    private static bool IsTakenByABox(Vector3 spot) => PoolManager.Existing is not null
        && Boxes.Where(box => box.Obstacle.Enabled)
            .Any(box => Vector3.Distance(box.Object.Position.Flat(), spot) < box.Obstacle.Radius + BodyRoom + 0.05f);

    private static Widget LaptopButton(string name) =>
        Laptop.Canvas_Main.SelfAndDescendants().OfType<Button>().First(button => button.Name == name && button.IsVisible);

    /// <summary>The button in sight that leads to a screen, or to the screen before it.</summary>
    private static Widget? WayTo(Computer_Category screen)
    {
        var direct = Laptop.Canvas_Main.GetAllWithin<Button_Computer_Category>()
            .FirstOrDefault(button => button.ComputerCategory == screen && button.RectTransform.IsVisible);
        return direct?.RectTransform ?? screen switch
        {
            Computer_Category.Licences or Computer_Category.Hiring or Computer_Category.Bank =>
                WayTo(Computer_Category.Management),
            Computer_Category.Delivery => WayTo(Computer_Category.Shop),
            _ => null,
        };
    }
}
