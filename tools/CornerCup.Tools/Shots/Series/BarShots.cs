/*
 * Plays the work behind the bar with a scripted player and photographs each station while it runs.
 * Take opens a game with all licences unlocked and shoots the bar from free camera positions, then
 * runs the station methods one after another in that same world. Each of them therefore starts
 * from what the one before left in hands, slots and on the counter. LineUpTheDrinks opens a second
 * game for the finished drinks. AtWork uses an item and saves the player's own view, while CloseUp
 * moves the camera instead.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Shots;

/// <summary>The bar, its stations at work, and everything on the menu.</summary>
internal static class BarShots
{
    private const string Licensed = """{ "UnlockAllLicenses": true }""";

    /// <summary>
    /// Looked up at each access and not stored, because Open starts the game afresh while this
    /// class lives on.
    /// </summary>
    private static Bar Bar => Bar.instance;

    public static void Take(Shoot shoot)
    {
        shoot.Open(switches: Licensed);
        shoot.TakeFrom("bar", new Vector3(-5, 1.6f, 7.1f), new Vector3(-2.6f, 1.1f, 8.7f));
        CloseUp(shoot, "bar-cups", FloorPlan.Cups + new Vector3(0.1f, 0, 0));
        CloseUp(shoot, "bar-tea-and-powders", FloorPlan.TeaAndPowders);
        shoot.TakeFrom("bar-pastry-case", FloorPlan.PastryCase + new Vector3(0.5f, 0.6f, 0.85f),
            FloorPlan.PastryCase + new Vector3(0.2f, 0.08f, 0));
        shoot.TakeFrom("bar-pastry-case-front", FloorPlan.PastryCase + new Vector3(0.8f, 0.5f, -1),
            FloorPlan.PastryCase + new Vector3(0.2f, 0.1f, 0));
        MakeALatte(shoot);
        PourFromTheCarton(shoot);
        UseTheOtherStations(shoot);
        RefillTheHopper(shoot);
        LineUpTheDrinks(shoot);
    }

    /// <summary>
    /// Follows the order that the drink needs: grounds go into the portafilter before it is hung in
    /// the machine, and milk goes into the pitcher before steaming. Each move must leave the hands
    /// free for the next.
    /// </summary>
    private static void MakeALatte(Shoot shoot)
    {
        var (player, espresso) = (shoot.Player, Bar.Espresso);
        var cup = player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        // The cup stands under the left group before any coffee is ground, so that it is there to
        // be watched when the machine's button is pressed.
        player.PutInto(espresso.Left.Slot);
        player.StandIn(espresso.Grinder.Slot, espresso.Portafilters[0]);
        AtWork(shoot, "bar-grinder", espresso.Grinder.Button, 2, espresso.Portafilters[0]);
        player.StandIn(espresso.Left.Machine.DropOff_Portafilter, espresso.Portafilters[0]);
        AtWork(shoot, "bar-espresso", espresso.Left.Button, 2.5f, cup);
        // The fridge stays open from here until the carton is back in its stock.
        player.SetFridgeOpen(true);
        AtWork(shoot, "bar-fridge", Bar.StockOf(ItemType.Milk_Carton), 0.5f);
        AtWork(shoot, "bar-filling-pitcher", espresso.Pitcher, 1.4f);
        player.PutInto(Bar.StockOf(ItemType.Milk_Carton));
        player.SetFridgeOpen(false);
        player.StandIn(espresso.Steamer.Slot, espresso.Pitcher);
        AtWork(shoot, "bar-steaming", espresso.Steamer.Button, 2.5f, espresso.Pitcher);
        player.Take(espresso.Pitcher);
        // Aiming alone pours nothing, so this picture shows the state just before the pour that
        // the next step starts.
        player.AimAt(cup);
        shoot.Take("bar-pour-ghost");
        AtWork(shoot, "bar-pour", cup, 1.2f);
        // The pitcher goes back to the steamer so that the cup can be picked up, and the cup is
        // then set down so that the next method starts with empty hands.
        player.PutInto(espresso.Steamer.Slot);
        AtWork(shoot, "bar-latte-in-hand", cup, 1);
        player.PutDown(FloorPlan.Water + new Vector3(-0.38f, 0, -0.15f));
    }

    /// <summary>Into a cup under the group head, where the spouts hang low, and into one standing free.</summary>
    private static void PourFromTheCarton(Shoot shoot)
    {
        var player = shoot.Player;
        var free = player.TakeFromStock(ItemType.Cup_Blue_Cold_Drink);
        player.PutDown(FloorPlan.Ice + new Vector3(0.12f, 0, -0.24f));
        var underSpouts = player.TakeFromStock(ItemType.Cup_Blue_Cold_Drink);
        player.PutInto(Bar.Espresso.Left.Slot);
        player.TakeFromStock(ItemType.Milk_Carton);
        AtWork(shoot, "bar-pour-carton", underSpouts, 1.2f);
        player.WaitSeconds(2);
        AtWork(shoot, "bar-pour-carton-free", free, 1.2f);
        player.WaitSeconds(2);
        player.PutInto(Bar.StockOf(ItemType.Milk_Carton));
        player.SetFridgeOpen(false);
    }

    /// <summary>
    /// One cup stands under the cold water tap throughout and takes ice, then the canister's
    /// contents, then water. The scoop is laid down before the canister is picked up.
    /// </summary>
    private static void UseTheOtherStations(Shoot shoot)
    {
        var player = shoot.Player;
        var cup = player.TakeFromStock(ItemType.Cup_Blue_Cold_Drink);
        player.PutInto(Bar.ColdWater.Slot);
        player.Take(Bar.IceScoop);
        AtWork(shoot, "bar-ice", Bar.StockOf(ItemType.Ice), 0.7f);
        AtWork(shoot, "bar-tipping-ice", cup, 0.65f);
        player.PutDown(FloorPlan.Ice + new Vector3(0.24f, 0, -0.08f));
        // Read before the canister is taken, because its position changes once it is carried; it
        // is put back at this spot.
        var place = Bar.Canisters[1].Object.Position;
        player.Take(Bar.Canisters[1]);
        AtWork(shoot, "bar-shaker", cup, 1.2f);
        player.PutDown(place);
        AtWork(shoot, "bar-water", Bar.ColdWater.Button, 1.6f, cup);
        player.StandIn(Bar.Filter.Brewer.Slot, Bar.Filter.Pot);
        AtWork(shoot, "bar-filter-coffee", Bar.Filter.Brewer.Button, 3, Bar.Filter.Pot);
        player.Use(Bar.Sink);
        player.WaitSeconds(1);
        CloseUp(shoot, "bar-sink", FloorPlan.Sink);
    }

    /// <summary>
    /// Goes the whole way from order to refill: the hopper's stock tells which item to order, the
    /// laptop is closed, and the first box delivered is used on the hopper.
    /// </summary>
    private static void RefillTheHopper(Shoot shoot)
    {
        var (player, beans) = (shoot.Player, Bar.StockOf(ItemType.Coffee_Beans_Espresso));
        player.ShrugOffInterruptions();
        player.OrderSupplies(beans.ItemTypeInContainer);
        player.CloseLaptop();
        player.WaitForDeliveries();
        player.Take(Autoplayer.Boxes.First());
        AtWork(shoot, "bar-refilling-hopper", beans, 1);
    }

    /// <summary>
    /// Starts a new game, so the counter is free of what the station pictures left there.
    /// </summary>
    private static void LineUpTheDrinks(Shoot shoot)
    {
        var player = shoot.Open(switches: Licensed);
        var middle = FloorPlan.Radio with { X = -0.15f };
        foreach (var row in Products.All.Where(product => product.IsDrink).GroupBy(drink => drink.ItemCategory))
        {
            foreach (var (i, drink) in row.Index())
            {
                player.MakeDrink(drink);
                // Centres each row on the middle, 0.125 apart. Five drinks give (5 - 1) / 2 = 2,
                // so X offsets run from 0.25 down to -0.25; four give 1.5, so they run from 0.1875
                // to -0.1875. Hot drinks stand on the line itself, the other categories 0.2
                // further along Z.
                var spot = middle + new Vector3((((row.Count() - 1) / 2f) - i) * 0.125f, 0,
                    row.Key == ItemCategory.Hot_Drinks ? 0 : 0.2f);
                player.WalkTo(spot with { Y = 0, Z = FloorPlan.CashierPost.Z + 0.1f });
                player.PutDown(spot);
            }
        }

        player.LookAt(FloorPlan.Door);
        player.WaitSeconds(4);
        shoot.TakeFrom(
            "bar-drinks", middle + new Vector3(0, 0.85f, 0.85f), middle + new Vector3(0, 0.05f, 0.1f), fieldOfView: 40);
    }

    /// <summary>
    /// The wait sets how far the work has come when the picture is taken, as it goes on while the
    /// player stands there. Without a watched item the view stays where Use left it; with one, the
    /// player turns to it after the use has begun, for instance from a button to the cup being
    /// filled.
    /// </summary>
    private static void AtWork(Shoot shoot, string name, Base_InteractiveItem used, float seconds, Base_Grab? watched = null)
    {
        shoot.Player.Use(used, from: used.Object.Position + new Vector3(0.1f, 0, -0.7f));
        if (watched is not null)
            shoot.Player.LookAt(watched.Object.Position + new Vector3(0.06f, 0.16f, 0));
        shoot.Player.WaitSeconds(seconds);
        shoot.Take(name);
    }

    /// <summary>
    /// The camera sits 0.6 above the station and 0.7 before it along Z, and looks at a point 0.08
    /// above it. The field of view is 45 where TakeFrom would use 60, which makes the station
    /// larger in the picture.
    /// </summary>
    private static void CloseUp(Shoot shoot, string name, Vector3 station) =>
        shoot.TakeFrom(name, station + new Vector3(0, 0.6f, -0.7f), station + new Vector3(0, 0.08f, 0), fieldOfView: 45);
}
