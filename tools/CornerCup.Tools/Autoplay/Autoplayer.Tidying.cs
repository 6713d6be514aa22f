using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

// Clearing up after any mess, so that the other skills find the bar as they expect it.
public sealed partial class Autoplayer
{
    /// <summary>Below this a box waits in its pool, or has left it and not yet been set down.</summary>
    private const float BelowTheFloor = -1;

    private static readonly Vector3 ToolRest = FloorPlan.Radio + new Vector3(-0.8f, 0, 0.1f);

    /// <summary>The cups, bottles, tea bags and pastries that have been taken from the stock and not yet handed over.</summary>
    public static IEnumerable<Base_Grab> LooseGoods => StockLine.All
        .Select(line => line.Kind.ToString())
        .SelectMany(PoolManager.instance.MembersInUse)
        .Where(unit => unit.Parent is null || unit.Parent.Get<Base_DropOff>() is not null)
        .Select(unit => unit.Require<Base_Grab>());

    public static IEnumerable<Base_Grab> Tools =>
        [.. Bar.Espresso.Portafilters, Bar.Espresso.Pitcher, Bar.Filter.Pot, Bar.IceScoop, .. Bar.Canisters];

    private bool IsAMachineRunning => world.All<Base_Dispenser>().Any(machine => machine.isInUse);

    /// <summary>A box and a person are enough to close a way indoors, so boxes come first, the nearest before the rest.</summary>
    private DeliveryPackage? BoxInTheWay => Boxes
        .Where(box => box is { isEnabled: true, CurrentDropOffThisItemIsIn: null } && box != Held)
        .Where(box => box.Object.Position.Z > FloorPlan.Room.Min.Z && box.Object.Position.Y > BelowTheFloor)
        .Where(box => !IsUnderfoot(box))
        .MinBy(box => Vector3.Distance(box.Object.Position, Feet));

    private Base_Grab? Stray => BoxInTheWay
        ?? LooseGoods.Concat(Tools).Concat(world.All<Broom>()).FirstOrDefault(item => IsAstray(item) && !IsUnderfoot(item));

    private bool IsUntidy => Stray is not null || IsAMachineRunning;

    /// <summary>Deals with one thing that is out of place, or waits for a machine to let go of it.</summary>
    public void TidyOneThing()
    {
        if (Held is { } held)
            PutAway(held);
        else if (Stray is { } stray)
            Take(stray);
        else
            WaitSeconds(1);
    }

    private static bool IsAstray(Base_Grab item) => item.isEnabled && item switch
    {
        Broom => item.CurrentDropOffThisItemIsIn is null,
        { CurrentDropOffThisItemIsIn: Serve_DropOff } =>
            Orders.NumCorrectItemsInCurrentOrder < Orders.List_CurrentItemServed.Count,
        Portafilter when item.CurrentDropOffThisItemIsIn == Bar.Espresso.Grinder.Slot => true,
        Base_Bottle { HasInfiniteAmount: false, CurrentAmount: 0 } and not CoffeePot => true,
        Base_Bottle or Portafilter or MilkPitcher or Base_Ladle =>
            item.CurrentDropOffThisItemIsIn is null && !StandsOnTheBar(item.Object),
        _ => true,
    };

    /// <summary>
    /// It lies low beside someone, and every aim meets them. One in the line moves on only as the line is served, and the
    /// cashier not at all, so it waits. A box reaches out past them, and is hidden only when its middle is that much nearer.
    /// </summary>
    private static bool IsUnderfoot(Base_Grab item)
    {
        var hiddenWithin = LostAndFound.UnderfootRadius - (item is DeliveryPackage box ? box.Obstacle.Radius : 0);
        return item.Object.Position.Y < LostAndFound.KneeHeight && People.Any(person =>
            Vector3.Distance(person.Position.Flat(), item.Object.Position.Flat()) < hiddenWithin);
    }

    private static IEnumerable<SceneObject> People =>
        CustomersManager.instance.List_CurrentCustomersSpawned.Select(customer => customer.Object)
            .Append(HiringManager.instance.Staff_Cashier.Object)
            .Where(person => person.IsActiveInScene);

    private static bool StandsOnTheBar(SceneObject thing) => thing.Up.Y > 0.99f && thing.Position.Z > FloorPlan.Counter.Min.Z
        && new[] { FloorPlan.CounterHeight, FloorPlan.WorktopHeight }.Any(top => Math.Abs(thing.Position.Y - top) < 0.015f);

    private void PutAway(Base_Grab item)
    {
        switch (item)
        {
            case DeliveryPackage { isAnimatingRefill: true }:
                WaitSeconds(1);
                break;
            // Another box on the floor may close the way to the stock, and both hands are full, so this one is stored first.
            case DeliveryPackage { CurrentItemAmount: > 0 } box:
                var stock = Bar.StockOf(box.ItemTypeInDeliveryPackage);
                if (stock.Current_Container_ItemAmount < stock.MaxItemAmount && BoxInTheWay is null)
                    Refill(stock);
                else
                    StoreBox();
                break;
            case Portafilter or MilkPitcher or CoffeePot or Base_Ladle or Broom or Base_Bottle { CurrentAmount: > 0 }
                or Base_Bottle { HasInfiniteAmount: true }:
                PutToolAway(item);
                break;
            default:
                DiscardOrMakeWay();
                break;
        }
    }

    /// <summary>
    /// A box beside a long line can close the only way to the bin. Moving the box takes both hands, so what is held then
    /// waits on the counter, as a tool does.
    /// </summary>
    private void DiscardOrMakeWay()
    {
        try
        {
            Discard();
        }
        catch (StuckException) when (Held is not null && BoxInTheWay is not null)
        {
            PutDown(ToolRest);
        }
    }

    /// <summary>
    /// A box indoors may stand before the tool's home, and moving it takes both hands, so the tool then waits on the
    /// counter.
    /// </summary>
    private void PutToolAway(Base_Grab tool)
    {
        var home = world.All<Base_DropOff>()
            .Where(slot => slot is not DirtySpot && slot != Bar.Espresso.Grinder.Slot)
            .FirstOrDefault(slot => slot.IsRunning && slot.Accepts(tool));
        if (home is null || BoxInTheWay is not null)
            PutDown(ToolRest);
        else
            PutInto(home);
    }
}
