using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Content.Scenes;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

// Making what is on the menu. Each skill starts with empty hands and leaves the bar tidy.
public sealed partial class Autoplayer
{
    /// <summary>The compartment and the doorway before it, in the fridge's own frame.</summary>
    private static readonly Bounds InTheDoorsWay =
        new(FridgeModel.Compartment.Min - new Vector3(0, 0, 0.1f), FridgeModel.Compartment.Max);

    private static Bar Bar => Bar.instance;

    /// <summary>Ends with the finished drink or the pastry in the hand.</summary>
    public Base_Grab Prepare(Product_Menu_Item product) => product.IsDrink ? MakeDrink(product) : TakePastry(product);

    public Base_Grab TakePastry(Product_Menu_Item pastry) => TakeFromStock(pastry.IngredientsNeeded[0]);

    public Cup MakeDrink(Product_Menu_Item drink)
    {
        var cup = (Cup)TakeFromStock(drink.IngredientsNeeded[0]);
        foreach (var kind in drink.IngredientsNeeded.Skip(1))
            AddTo(cup, kind);
        Take(cup);
        return cup;
    }

    /// <summary>Puts the held item on the serving tray.</summary>
    public void Serve()
    {
        Serve_DropOff[] slots = [Bar.ServeZone.Single, Bar.ServeZone.Left, Bar.ServeZone.Right];
        static bool IsFree(Serve_DropOff slot) => slot.Object.IsActiveInScene && !slot.isOccupied;
        WaitUntil("a free place on the serving tray", () => slots.Any(IsFree));
        PutInto(slots.First(IsFree));
    }

    public Base_Grab TakeFromStock(ItemType kind)
    {
        return Take(Bar.StockOf(kind));
    }

    /// <summary>
    /// Opens the fridge for what is kept in it, and for anything left on its shelf or caught in the doorway, which the shut
    /// door hides.
    /// </summary>
    private void OpenTheFridgeFor(Base_InteractiveItem item)
    {
        if (Bar.Existing?.FridgeDoor is not { } door || item == door || item is TriggerInteractionForwarding)
            return;

        var fridge = door.Object.Parent!;
        if (item.Object.IsWithin(fridge) || InTheDoorsWay.Contains(fridge.ToLocal(item.Object.Position)))
            SetFridgeOpen(true);
    }

    public void SetFridgeOpen(bool isOpen)
    {
        if (Bar.FridgeDoor.isOpen == isOpen)
            return;

        Use(Bar.FridgeDoor);
        WaitSeconds(0.6f);
    }

    /// <summary>
    /// Adds one kind to a cup that is in the hand or stands anywhere, and leaves the cup standing. Pearls are in the back
    /// room.
    /// </summary>
    public void AddTo(Cup cup, ItemType kind)
    {
        switch (kind)
        {
            case ItemType.Espresso:
                StandIn(Bar.Espresso.Left.Slot, cup);
                LoadPortafilter();
                Operate(Bar.Espresso.Left);
                break;
            case ItemType.Water_Hot or ItemType.Water_Cold:
                var tap = kind == ItemType.Water_Hot ? Bar.HotWater : Bar.ColdWater;
                StandIn(tap.Slot, cup);
                Operate(tap);
                break;
            default:
                if (Held == cup)
                    PutDown(FloorPlan.Ice + new Vector3(0.12f, 0, -0.24f));
                AddByHand(cup, kind);
                break;
        }

        WaitUntil($"{kind} to be in the cup", () => cup.Holds(kind) && !cup.isAnimating_Filling, 6);
    }

    /// <summary>Presses a machine's button and waits until it lets go of what stands in it.</summary>
    public void Operate<T>(Station<T> station)
        where T : Component
    {
        var item = station.Slot.CurrentItem_InsideThisDropOff ?? throw Stuck($"Nothing stands in {station.Machine}");
        WaitUntil("the button to come back up", () => !station.Button.isPushing, 2);
        Use(station.Button);
        WaitUntil($"{station.Machine} to start", () => !item.isEnabled, 1);
        WaitUntil($"{station.Machine} to finish", () => item.isEnabled);
    }

    /// <summary>Puts an item into a slot, fetching it first if need be.</summary>
    public void StandIn(Base_DropOff slot, Base_Grab item)
    {
        if (slot.CurrentItem_InsideThisDropOff == item)
            return;

        if (Held != item)
            Take(item);
        PutInto(slot);
    }

    /// <summary>Grinds a dose and locks it into the left group.</summary>
    public void LoadPortafilter()
    {
        var group = Bar.Espresso.Left.Machine;
        var portafilter = group.CurrentPortafilter ?? Bar.Espresso.Portafilters[0];
        if (!portafilter.isFull)
        {
            StandIn(Bar.Espresso.Grinder.Slot, portafilter);
            Operate(Bar.Espresso.Grinder);
        }

        StandIn(group.DropOff_Portafilter, portafilter);
    }

    /// <summary>Uses the held tool on something, and waits for the pour to end.</summary>
    public void PourInto(Base_InteractiveItem vessel)
    {
        Use(vessel);
        WaitForHands();
    }

    private void AddByHand(Cup cup, ItemType kind)
    {
        switch (kind)
        {
            case ItemType.Milk:
                PourFromFridge(ItemType.Milk_Carton, cup);
                break;
            case ItemType.Cold_Brew_Concentrate:
                PourFromFridge(ItemType.Cold_Brew_Concentrate_Bottle, cup);
                break;
            case ItemType.Milk_Steamed:
                SteamMilk();
                Borrow(Bar.Espresso.Pitcher, cup);
                break;
            case ItemType.Coffee:
                BrewIfEmpty();
                Borrow(Bar.Filter.Pot, cup);
                break;
            case ItemType.Ice:
                Borrow(Bar.IceScoop, Bar.StockOf(ItemType.Ice), cup);
                break;
            case ItemType.Black_Tea_Bag or ItemType.Green_Tea_Bag:
                TakeFromStock(kind);
                PutInto(cup);
                break;
            case ItemType.Topping_Blueberries_Fresh:
                Borrow(Parlour.ToppingSpoon, Parlour.Stocks[kind], cup);
                break;
            default:
                Borrow(Bar.Canisters.First(canister => canister.ItemTypeInsideBottle == kind), cup);
                break;
        }
    }

    /// <summary>Takes a tool, uses it on each vessel in turn, and puts it back where it was.</summary>
    private void Borrow(Base_Grab tool, params Base_InteractiveItem[] vessels)
    {
        var (slot, spot) = (tool.CurrentDropOffThisItemIsIn, tool.Object.Position);
        Take(tool);
        foreach (var vessel in vessels)
            PourInto(vessel);
        if (slot is null)
            PutDown(spot);
        else
            PutInto(slot);
    }

    private void SteamMilk()
    {
        var pitcher = Bar.Espresso.Pitcher;
        if (pitcher.CurrentMilkInside == ItemType.None)
            PourFromFridge(ItemType.Milk_Carton, pitcher);
        if (pitcher.CurrentMilkInside == ItemType.Milk_Steamed)
            return;

        StandIn(Bar.Espresso.Steamer.Slot, pitcher);
        Operate(Bar.Espresso.Steamer);
    }

    private void BrewIfEmpty()
    {
        if (Bar.Filter.Pot.CurrentAmount > 0)
            return;

        StandIn(Bar.Filter.Brewer.Slot, Bar.Filter.Pot);
        Operate(Bar.Filter.Brewer);
    }

    /// <summary>
    /// Finishes a bottle that was left standing before it opens another, unless the bottle lies at the feet of someone in
    /// the line, who moves on only once served.
    /// </summary>
    private void PourFromFridge(ItemType kind, Base_InteractiveItem vessel)
    {
        var stock = Bar.StockOf(kind);
        var opened = World.All<Base_Bottle>()
            .FirstOrDefault(each => each.ItemType == kind && each is { IsRunning: true, CurrentAmount: > 0 }
                && !(IsUnderfoot(each) && stock.Current_Container_ItemAmount > 0));
        var bottle = (Base_Bottle)(opened is null ? TakeFromStock(kind) : Take(opened));
        PourInto(vessel);
        if (bottle.CurrentAmount == 0)
        {
            Discard();
        }
        else if (stock.Current_Container_ItemAmount >= stock.MaxItemAmount)
        {
            PutDown(FloorPlan.Water + new Vector3(-0.38f, 0, 0));
        }
        else
        {
            PutInto(stock);
        }

        SetFridgeOpen(false);
    }
}
