/*
 * Compares the stock at each audit with the one before and accounts for the difference. Units
 * reported as taken gather in between and are added back, so a remaining loss needs a change in
 * the bin, and a gain needs a payment or a returned item. A watch holds the bin of its scene, so
 * Ledger makes a new one whenever it opens its books.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Soak;

/// <summary>Within one scene, every change in the stock has its reason: a purchase, a use, a return or the bin.</summary>
internal sealed class StockWatch
{
    private readonly TrashCan bin = World.Current.All<TrashCan>().First();
    private readonly int[] taken = new int[StockLine.All.Count];
    private (int[] Units, long Spent, int Binned, Base_Grab? Held) before;

    public StockWatch()
    {
        ContainerItem.Action_OnTakeItem.Subscribe(bin, kind => taken[Inventory.LineOf(kind)]++);
        before = Now();
    }

    public string? Audit()
    {
        var (was, now) = (before, before = Now());
        var returned = was.Held is { IsRunning: false } && now.Binned == was.Binned ? was.Held.ItemType : default;
        var bought = 0L;
        for (var line = 0; line < taken.Length; line++)
        {
            // Going from 10 units to 9 with one taken gives 9 − 10 + 1 = 0, which leaves nothing
            // to explain.
            var (kind, change) = (StockLine.All[line].Kind, now.Units[line] - was.Units[line] + taken[line]);
            taken[line] = 0;
            if (now.Units[line] < 0 || (change < 0 && now.Binned == was.Binned))
                return $"{kind} went from {was.Units[line]} to {now.Units[line]} units for no reason";
            if (change > (kind == returned ? 1 : 0))
                bought += change * Money.ToCents(Supplies.Of(kind).Price);
        }

        var paid = now.Spent - was.Spent;
        // Spending without new goods passes, since money also goes on other things.
        return bought > 0 && bought != paid ? $"Goods worth {bought} cents came for {paid}" : null;
    }

    private (int[] Units, long Spent, int Binned, Base_Grab? Held) Now() => (
        Inventory.InStore(),
        Money.ToCents(PlayerDataManager.instance.CurrentMoneySpent_ForTheDay),
        bin.CurrentAmountOfTrash,
        GrabDropManager.instance.HeldItem);
}
