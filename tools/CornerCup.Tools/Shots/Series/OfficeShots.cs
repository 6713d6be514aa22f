/*
 * Pictures the business side of the shop: the laptop's pages, the deliveries and a hired cashier.
 * The three parts share one game and depend on their order. What TakeLaptop buys is what TakeBoxes
 * waits for, and the box used for the refill is the one that TakeCashier first puts away.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Shots;

internal static class OfficeShots
{
    public static void Take(Shoot shoot)
    {
        var save = new MemorySaveFile { Text = """{"CurrentDay": 5, "CurrentShopLevel": 4, "CurrentMoney": 240}""" };
        var player = shoot.Open(save: save);
        player.ShrugOffInterruptions();
        TakeLaptop(shoot, player);
        TakeBoxes(shoot, player);
        TakeCashier(shoot, player);
    }

    private static void TakeLaptop(Shoot shoot, Autoplayer player)
    {
        player.OpenLaptop(Computer_Category.Main_Menu);
        shoot.TakeSettled("laptop");
        player.BuyLicence(LicenseType.License_Level2);
        player.WaitSeconds(0.2f);
        shoot.Take("laptop-licences");
        player.OpenLaptop(Computer_Category.Management);
        shoot.Take("laptop-management");
        // The bank page is visited only on mobile, so a PC series has one picture fewer.
        if (GlobalVariablesManager.IsMobile)
        {
            player.OpenLaptop(Computer_Category.Bank);
            shoot.Take("laptop-bank");
        }

        player.OpenLaptop(Computer_Category.Hiring);
        shoot.Take("laptop-hiring");
        player.OpenLaptop(Computer_Category.Shop);
        // Puts the first seven supplies of the catalogue in the order before it is bought.
        foreach (var supply in Supplies.All.Take(7))
            player.Click(supply.ItemNameTranslation);
        shoot.Take("laptop-shop");
        player.Click("COMPUTER/Computer_BUY");
        player.WaitSeconds(5);
        shoot.Take("laptop-deliveries");
        player.CloseLaptop();
    }

    private static void TakeCashier(Shoot shoot, Autoplayer player)
    {
        player.WaitSeconds(3);
        player.StoreBox();
        player.HireCashier();
        player.CloseLaptop();
        // Opens the shop, without which no customer would come for the cashier to serve.
        player.Use(Shop_OpenClose_Sign.instance);
        player.WalkTo(FloorPlan.CashierPost + new Vector3(1.7f, 0, 0.3f));
        player.LookAt(FloorPlan.Register + new Vector3(0, 0.5f, 0));
        // The flag that forbids firing the cashier also tells that a customer is being served. The
        // extra wait after it places the picture well into the serving.
        player.WaitUntil("the cashier to serve", () => HiringManager.instance.Staff_Cashier_IsBusy_And_Cant_Be_Fired, 60);
        player.WaitSeconds(3.95f);
        shoot.Take("cashier");
    }

    private static void TakeBoxes(Shoot shoot, Autoplayer player)
    {
        player.WalkTo(FloorPlan.DeliveryPoint + new Vector3(-1.6f, 0, -2));
        player.LookAt(FloorPlan.DeliveryPoint + new Vector3(0, 0.7f, 0));
        player.WaitForDeliveries();
        player.WaitSeconds(2);
        shoot.Take("delivery");
        // The highest boxes go first, so none is pulled from under another. The list is settled
        // before the first box moves, since taking and storing them changes their heights.
        foreach (var box in Autoplayer.Boxes.OrderByDescending(box => box.Object.Position.Y).Take(6).ToList())
        {
            player.Take(box);
            player.StoreBox();
        }

        shoot.TakeFrom("stock-corner", new Vector3(3.1f, 1.55f, 6.2f), new Vector3(5.3f, 1.1f, 7.2f));
        // First throws if there is no box of red cups, so the laptop order has to include them.
        player.Take(Autoplayer.Boxes.First(box => box.ItemTypeInDeliveryPackage == ItemType.Cup_Red_Hot_Drink));
        player.Use(Autoplayer.ContainerOf(ItemType.Cup_Red_Hot_Drink));
        player.WaitSeconds(1);
        shoot.Take("refill");
    }
}
