/*
 * Adds the pranks that are ordinary play at a bad moment, such as ordering, hiring, serving and
 * refilling. Each hands its deed to Indulge, which frees the player, gives up before the first
 * order or when money is short, and sees that the hand is empty before the deed starts.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

// Proper things to do, at the wrong time. Random clicks alone would seldom get this deep.
internal sealed partial class Mischief
{
    /// <summary>The dollars that no whim touches: a shop with neither stock nor money cannot finish its day.</summary>
    private const float Savings = 60;

    /// <summary>
    /// With a price of 16 the player must be able to afford 76 dollars.
    /// </summary>
    private void OrderOnAWhim() =>
        Indulge(() => player.OrderSupplies(Pick(Supplies.All).ItemType, Pick(Supplies.All).ItemType), price: 16);

    /// <summary>
    /// A price of 0 still asks for the 60 dollars of savings, whereas no price, as in Sweep, asks
    /// for none.
    /// </summary>
    private void Invest() => Indulge(player.BuyLicencesWithinMeans, price: 0);

    private void Sweep() => Indulge(player.SweepUp);

    private void HireOrFire() => Indulge(
        () =>
        {
            if (HiringManager.instance.hasHired_Staff_Cashier)
                player.FireCashier();
            else if (PlayerDataManager.instance.CurrentShopLevel >= HiringManager.instance.Get_UnlockedLevel_Staff_Cashier())
                player.HireCashier();
        },
        price: 40);

    private void Redecorate() => Indulge(() =>
    {
        player.Customize(Customization_Category.MainMenu);
        ClickAbout();
    });

    private void MakeTheWrongThing() => Indulge(() =>
    {
        player.Prepare(Pick([.. Products.All.Where(product => OrdersManager.IsLicensed(product.LicenseType))]));
        if (OrdersManager.instance.OrderIsPending)
            player.Serve();
    });

    /// <summary>Begins a refill and leaves it to whatever comes next.</summary>
    private void CarryABox() => Indulge(() =>
    {
        if (Autoplayer.Boxes.ToList() is not { Count: > 0 } boxes)
            return;

        var box = (DeliveryPackage)player.Take(Pick(boxes));
        player.GetFree();
        player.SetFridgeOpen(true);
        player.Use(Autoplayer.ContainerOf(box.ItemTypeInDeliveryPackage));
        Dawdle(1.5f);
        // Half the time whatever is in the hand is thrown; otherwise it stays there for the next
        // deed.
        if (dice.Next(2) == 0)
            ThrowSomething();
    });

    private void Indulge(Action whim, float? price = null)
    {
        player.GetFree();
        if (GameManager.IsBeforeFirstOrder || (price is { } dollars && !PlayerDataManager.instance.CanAfford(dollars + Savings)))
            return;

        // One tidying may not empty the hand, so it is checked again, and the whim is dropped if
        // something is still held.
        if (player.Held is not null)
            player.TidyOneThing();
        if (player.Held is null)
            whim();
    }
}
