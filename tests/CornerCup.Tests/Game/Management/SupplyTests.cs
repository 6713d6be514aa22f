/*
 * Follows supplies from the order at the laptop to the box, the container and the save, and checks
 * that amounts add up at each step. Start opens a run from a given save, and Order buys, waits for
 * the delivery and lets the boxes settle. Amounts are then compared before and after a refill, a
 * Reopen or a restart of the day. Later tests feed in hand-written saves with odd, clashing or
 * senseless records to see what is skipped and what is kept.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Tools.Autoplay;
using static CornerCup.Tools.Autoplay.Autoplayer;

namespace CornerCup.Tests.Game.Management;

public sealed class SupplyTests : IDisposable
{
    /// <summary>
    /// The kind used where any simple supply will do; saved records write it as 1000.
    /// </summary>
    private const ItemType Cups = ItemType.Cup_Red_Hot_Drink;

    private GameRun run = GameRun.Empty();

    private Autoplayer Player => run.Player;

    public void Dispose() => run.Dispose();

    [Fact]
    public void EverySupplyCanBeOrderedCarriedInAndEmptiedIntoItsContainer()
    {
        // A container's ID is its place in StockLine.All, so the index is enough to write one
        // empty record for each.
        var empty = StockLine.All.Select((_, id) => $$"""{"ContainerID": {{id}}, "Container_ItemAmount": 0}""");
        Start(Saves.Morning(more: $"\"SaveData_AllContainerItems\": [{string.Join(',', empty)}]"));
        Order([.. Supplies.All.Select(supply => supply.ItemType), Cups, Cups]);
        Assert.Equal(20, Boxes.Count());

        var bill = Supplies.All.Sum(supply => supply.BoxPrice) + (2 * Supplies.Of(Cups).BoxPrice);
        Assert.Equal(200 - bill, PlayerDataManager.instance.CurrentMoney, 0.001f);
        // The highest boxes go first, so none is pulled out from under another. The list is copied
        // because the loop changes the boxes while it runs.
        foreach (var box in Boxes.OrderByDescending(box => box.Object.Position.Y).ToList())
        {
            var container = ContainerOf(box.ItemTypeInDeliveryPackage);
            Player.Take(box);
            // Cups come in three boxes, and only the first finds its container empty. The other
            // two are stored full.
            if (container.Current_Container_ItemAmount == 0)
            {
                Player.Refill(container);
                // An empty container has room for at least a whole box, which is why the box must
                // end at 0.
                Assert.InRange(container.Current_Container_ItemAmount, box.MaxItemAmount, container.MaxItemAmount);
                Assert.Equal(0, box.CurrentItemAmount);
            }

            // Frees the hands for the next box.
            Player.StoreBox();
        }
    }

    /// <summary>
    /// The container starts with 14 of 20 and the box holds 20, so 34 units must be there at every
    /// check.
    /// </summary>
    [Theory]
    [InlineData(Cups)]
    [InlineData(ItemType.Coffee_Beans_Espresso)]
    public void ABoxLosesOnlyWhatTheContainerLackedAndASaveMidRefillAddsUp(ItemType kind)
    {
        Start(Saves.Morning());
        Order(kind);
        Player.Take(Boxes.Single());
        Player.Use(ContainerOf(kind));
        // Stops in the middle of the refill, before the container has its full amount.
        Player.WaitSeconds(0.8f);

        run = run.Reopen();
        // The save taken midway stands as if the refill had not begun: 20 in the box and 14 in the
        // container, with nothing lost or doubled.
        Assert.Equal((20, 14), (Boxes.Single().CurrentItemAmount, ContainerOf(kind).Current_Container_ItemAmount));
        Player.Take(Boxes.Single());
        Player.Refill(ContainerOf(kind));
        Player.StoreBox();

        run = run.Reopen();
        // The container lacked 6, so the box keeps 20 - 6 = 14.
        Assert.Equal((14, 20), (Boxes.Single().CurrentItemAmount, ContainerOf(kind).Current_Container_ItemAmount));
        Assert.IsType<Shelf_DropOff>(Boxes.Single().CurrentDropOffThisItemIsIn);

        // A restart undoes the purchase as a whole: the box goes, the money returns, and so does
        // the morning's amount of 14.
        run.RestartDay();
        Assert.Empty(Boxes);
        Assert.Equal((200, 14), (PlayerDataManager.instance.CurrentMoney, ContainerOf(kind).Current_Container_ItemAmount));
    }

    /// <summary>
    /// Both refills are started before any game time passes, so each sees the same free room. In
    /// all there are 14 + 20 + 20 = 54 units; the container takes 20, and 34 must remain in the
    /// boxes.
    /// </summary>
    [Theory]
    [InlineData(Cups)]
    [InlineData(ItemType.Coffee_Beans_Espresso)]
    public void TwoBoxesEmptiedIntoOneContainerAtOnceLoseNothing(ItemType kind)
    {
        Start(Saves.Morning());
        Order(kind, kind);
        foreach (var box in Boxes)
            box.TryRefillWithDeliveryPackage(ContainerOf(kind));
        Player.WaitUntil("both refills to end", () => !Boxes.Any(box => box.isAnimatingRefill));

        Assert.Equal((34, 20), (Boxes.Sum(box => box.CurrentItemAmount), ContainerOf(kind).Current_Container_ItemAmount));
    }

    [Fact]
    public void EveryContainerGainsWhatTheBoxGivesAndNoMore()
    {
        // Half full, with a part-used bottle at the front where bottles are kept, and each box a unit short of the room.
        var saved = StockLine.All.Select((line, id) => $$"""
            {"ContainerID": {{id}}, "Container_ItemAmount": {{line.Capacity / 2}},
             "ObjectInsideContainer_ItemAmount": {{Math.Min(2, line.Servings)}}}
            """);
        Start(Saves.Morning(more: $"\"SaveData_AllContainerItems\": [{string.Join(',', saved)}]"));
        Order([.. StockLine.All.Select(line => line.Kind)]);
        // The lambda reads the live containers, so ToList has to fix the expected numbers before
        // the refills change them. A unit counts as many servings as the line gives it, and each
        // box should end empty.
        var expected = StockLine.All.Select(line =>
        {
            var container = ContainerOf(line.Kind);
            var given = container.MaxItemAmount - container.Current_Container_ItemAmount - 1;
            return (line.Kind, Servings(container) + (given * line.Servings), Left: 0);
        }).ToList();
        foreach (var box in Boxes)
        {
            var container = ContainerOf(box.ItemTypeInDeliveryPackage);
            // With 10 of 20 inside, the box gets 9. One place stays free, so a unit too many would
            // show instead of being cut off at the limit.
            box.SetItemAmountFromSavedPackageData(container.MaxItemAmount - container.Current_Container_ItemAmount - 1);
            box.TryRefillWithDeliveryPackage(container);
        }

        Player.WaitUntil("every refill to end", () => !Boxes.Any(box => box.isAnimatingRefill));
        // Both lists follow the order of StockLine.All, so they can be compared item by item.
        Assert.Equal(expected, StockLine.All.Select(line => (
            line.Kind, Servings(ContainerOf(line.Kind)),
            Boxes.Single(box => box.ItemTypeInDeliveryPackage == line.Kind).CurrentItemAmount)));
    }

    [Fact]
    public void ADeliveryDoesNotCloseTheSlotsToWhatIsInTheHand()
    {
        Start(Saves.Morning());
        Player.OrderSupplies(Cups);
        Player.CloseLaptop();
        Player.TakeFromStock(Cups);
        // The case needs the cup to be in the hand before the box comes, so this makes sure that
        // the delivery is still on its way.
        Assert.Empty(Boxes);

        Player.WaitForDeliveries();
        Player.PutInto(Bar.instance.HotWater.Slot);
    }

    /// <summary>
    /// Asks for 21 boxes with money for exactly 20: 78 / 20 = 3.90 each. The last box does not fit
    /// in the cart, and the purchase leaves 0.
    /// </summary>
    [Fact]
    public void ExactMoneyBuysAndTheCartHoldsTwentyBoxes()
    {
        Start(Saves.Morning(money: 78));
        Player.OrderSupplies(Enumerable.Repeat(ItemType.Croissant, 21));
        Assert.Equal(0, PlayerDataManager.instance.CurrentMoney);

        // With no money left, the cups stay in the cart and no second delivery is recorded. The
        // single entry also shows that the first purchase emptied the cart.
        Player.OrderSupplies(Cups);
        Assert.Single(ShopManager.instance.List_Cart_CurrentOrder_ShopItems);
        Assert.Equal(20, DeliveryManager.instance.List_PendingDeliveries_ToSave.Single().List_ItemType_ShopItems.Count);
    }

    /// <summary>Two deliveries on the way at once are told apart, so that the first to arrive leaves the other's record.</summary>
    [Fact]
    public void ADeliveryThatArrivesKeepsTheOneStillOnItsWay()
    {
        Start(Saves.Morning());
        Player.OrderSupplies(Cups);
        // The gap between the orders makes the cups arrive while the croissants are still under
        // way.
        Player.WaitSeconds(3);
        Player.OrderSupplies(ItemType.Croissant);
        var pending = DeliveryManager.instance.List_PendingDeliveries_ToSave;
        Assert.Equal(2, pending.Select(record => record.PendingDeliveryID).Distinct().Count());

        Player.WaitUntil("the first delivery", () => Boxes.Any());
        // The list was fetched before the arrival, so this reads the same list after the first
        // record has been taken out of it.
        Assert.Equal([ItemType.Croissant], pending.Single().List_ItemType_ShopItems);
        run = run.Reopen();
        run.Play(1);
        Assert.Equal([ItemType.Croissant], DeliveryManager.instance.List_PendingDeliveries_ToSave.Single().List_ItemType_ShopItems);
    }

    /// <summary>
    /// The delivery was begun on day 1. Of its three numbers, 4711 is no supply and is left out
    /// without stopping the other two.
    /// </summary>
    [Fact]
    public void YesterdaysDeliverySurvivesASaveBeforeItArrivesAndSkipsWhatIsNoSupply()
    {
        Start(Saves.Morning(more: """
            "SaveData_PendingDeliveries":
              [{"PendingDeliveryID": 7, "DeliveryInitiatedDay": 1, "List_ItemType_ShopItems": [1000, 4711, 3000]}]
            """));
        Assert.Empty(Boxes);

        // Reopened before any time passes, so the delivery is saved again while still pending.
        run = run.Reopen();
        run.Play(3);
        // Reopening once more after the arrival shows that the boxes are saved and the delivery
        // does not come twice.
        run = run.Reopen();
        run.Play(3);
        Assert.Equal([Cups, ItemType.Croissant], Boxes.Select(box => box.ItemTypeInDeliveryPackage).Order());
    }

    /// <summary>
    /// Looks at a box in two awkward moments, just thrown and still held. In both it must be saved
    /// as one record, and the player must be able to take it again.
    /// </summary>
    [Fact]
    public void ThrownCaughtAndHeldThingsAreSavedOnceEachWithinReach()
    {
        Start(Saves.Morning());
        Order(Cups);
        Player.Take(Boxes.Single());
        Player.ThrowAt(Player.Eye + new Vector3(-2, 0.5f, -1));
        Assert.Single(
            InteractiveItemSaveManager.instance.List_InteractiveItem_ToSave,
            record => record.ItemType == ItemType.DeliveryPackage);

        run = run.Reopen();
        Player.Take(Boxes.Single());
        // The box stays in the hand on the way, so its saved place must come from where the player
        // stands and not from where it was picked up.
        Player.WalkTo(FloorPlan.CashierPost);

        run = run.Reopen();
        Assert.True(Vector3.Distance(Boxes.Single().Object.Position, FloorPlan.CashierPost) < 0.5f);
        Player.Take(Boxes.Single());
    }

    /// <summary>
    /// Changes several things shortly before the save: a pot is filled, a box is binned and a
    /// carton is used. The records must show the result and not the state from before.
    /// </summary>
    [Fact]
    public void TheSaveHoldsEachAmountAsItIsNowAndNothingThatIsGone()
    {
        Start(Saves.Morning(more: """ "Dictionary_AllLicenses": {"License_Level2": true} """));
        Order(Cups);
        Player.StandIn(Bar.instance.Filter.Brewer.Slot, Bar.instance.Filter.Pot);
        Player.Operate(Bar.instance.Filter.Brewer);
        // Lifts the box one unit above the bin, so that it falls in by itself.
        Boxes.Single().Object.Position = FloorPlan.Bin + Vector3.UnitY;
        Player.WaitUntil("the bin to take the box", () => !Boxes.Any(), 2);
        ((Base_Bottle)Player.TakeFromStock(ItemType.Milk_Carton)).RemoveAmount();

        run = run.Reopen();

        // Leaves out bottles that are not running and those that cannot run dry, so only the pot
        // and the opened carton remain.
        var bottles = run.World.All<Base_Bottle>().Where(each => each is { IsRunning: true, HasInfiniteAmount: false }).ToList();
        Assert.Equal(
            [(ItemType.Milk_Carton, 4), (ItemType.Coffee_Pot, 4)],
            bottles.Select(each => (each.ItemType, each.CurrentAmount)).Order());
        Assert.Empty(Boxes);
        Player.Take(bottles.Single(bottle => bottle.ItemType == ItemType.Milk_Carton));
    }

    /// <summary>
    /// Cartons leave the fridge in the reverse order of going in. The one with 3 goes back first
    /// and the one with 1 after it, so 1 must come out before 3.
    /// </summary>
    [Fact]
    public void UsedCartonsPutBackInARowEachKeepWhatTheyHeld()
    {
        Start(Saves.Morning());
        // Takes the front carton from the stock into the hand, which therefore has to be empty at
        // each call.
        Base_Bottle Carton() => (Base_Bottle)Player.TakeFromStock(ItemType.Milk_Carton);
        var (first, worktop) = (Carton(), FloorPlan.Water + new Vector3(-0.38f, 0, 0));
        first.SetAmounts(1, 5);
        Player.PutDown(worktop);
        Carton().SetAmounts(3, 5);
        Player.PutInto(ContainerOf(ItemType.Milk_Carton));
        Player.Take(first);
        Player.PutInto(ContainerOf(ItemType.Milk_Carton));

        run = run.Reopen();

        Assert.Equal(1, Carton().CurrentAmount);
        // The hand must be free before the next carton can be taken.
        Player.PutDown(worktop);
        Assert.Equal(3, Carton().CurrentAmount);
    }

    /// <summary>
    /// Taking a box for the first time shows the hint. After it is confirmed and the game is left,
    /// a run from the same save must not show it again.
    /// </summary>
    [Fact]
    public void TheRefillHintComesOnceInASave()
    {
        Start(Saves.Morning(), withLessons: true);
        Order(Cups);
        Player.Take(Boxes.Single());
        Player.Click("INTERFACE/Interface_OK");
        run.World.Quit();

        // The save file is read from the old run as an argument, before Start disposes that run.
        Start(run.World.Options.SaveFile, withLessons: true);
        Player.Take(Boxes.Single());
        Assert.False(GameManager.instance.isShowingAPopup);
    }

    [Fact]
    public void BoxesLeftWhereTheDayStartsAreMovedAsideForThePlayer()
    {
        // One on the start spot and one before it: with the street's fence behind, the player would start shut in.
        Start(Saves.Morning(more: """
            "SaveData_InteractiveItems": [
              {"ItemType": 30090, "ItemTypeB": 1000, "CurrentAmount": 20, "Position": {"X": -1.6, "Y": 0.3, "Z": -5.5}},
              {"ItemType": 30090, "ItemTypeB": 3000, "CurrentAmount": 20, "Position": {"X": -1.6, "Y": 0.3, "Z": -4.95}}
            ]
            """));
        // Heights are ignored: a box counts as out of the way when it is more than 0.5 from the
        // player's feet.
        Assert.All(Boxes, box => Assert.True(Vector3.Distance(box.Object.Position.Flat(), Player.Feet) > 0.5f));
        Player.WalkTo(FloorPlan.CashierPost);
        // Moving the boxes aside must not cost either of them.
        Assert.Equal(2, Boxes.Count());
    }

    /// <summary>
    /// Each bad value sits beside a good one, to show that a record is judged by itself and does
    /// not take its neighbours with it.
    /// </summary>
    [Fact]
    public void SenselessSavedValuesAreSkippedAndTheRestLoads()
    {
        Start(new MemorySaveFile
        {
            Text = """
                {
                  "CurrentDay": -4, "CurrentMoney": "NaN", "CurrentShopLevel": 3,
                  "SaveData_AllContainerItems":
                    [null, {"ContainerID": 0, "Container_ItemAmount": 3}, {"ContainerID": 1, "Container_ItemAmount": -9}],
                  "SaveData_DeliveryPackages": [{"SavedItemType": 1000, "SavedItemAmount": 5, "SavedShelfDropOffID": 99}],
                  "SaveData_InteractiveItems": [
                    {"ItemType": 77}, "box",
                    {"ItemType": 30090, "ItemTypeB": 1000, "CurrentAmount": 1, "Position": {"X": "NaN", "Y": 0, "Z": 0}},
                    {"ItemType": 30090, "ItemTypeB": 3000, "CurrentAmount": 2, "Position": {"X": 0, "Y": 0, "Z": 7.5}}
                  ],
                  "Dictionary_AllLicenses": {"License_Level2": true, "License_Level99": true}
                }
                """,
        });

        var progress = PlayerDataManager.instance;
        // Day -4 becomes 1 and the unreadable money becomes 80, while the sound level of 3 is
        // kept.
        Assert.Equal((1, 80, 3), (GlobalVariablesManager.CurrentDayNumber, progress.CurrentMoney, progress.CurrentShopLevel));
        // The null entry is passed over, 3 is taken as saved, and -9 gives way to 10.
        Assert.Equal(
            [3, 10], progress.List_AllContainerItems.Take(2).Select(container => container.Current_Container_ItemAmount));
        // The box with 5 survives although its shelf 99 does not exist, and so does the loose one
        // with 2. The entries with an unknown type, plain text or a NaN position yield no box.
        Assert.Equal([2, 5], Boxes.Select(box => box.CurrentItemAmount).Order());
        Assert.Equal(1, LicensesManager.instance.GetNum_LicensesOwned());
    }

    /// <summary>A box left at the world's origin would be on no list, and gone with the next save.</summary>
    [Fact]
    public void ABoxWhoseShelfIsGoneOrTakenKeepsItsGoodsThroughTheNextSave()
    {
        // Two boxes claim shelf 0 and the third names a shelf that does not exist, so at most one
        // can stand where its record says.
        Start(Saves.Morning(more: """
            "SaveData_DeliveryPackages": [
              {"SavedItemType": 1000, "SavedItemAmount": 5, "SavedShelfDropOffID": 0},
              {"SavedItemType": 1000, "SavedItemAmount": 6, "SavedShelfDropOffID": 0},
              {"SavedItemType": 1000, "SavedItemAmount": 7, "SavedShelfDropOffID": 99}
            ]
            """));
        Assert.Equal([5, 6, 7], Boxes.Select(box => box.CurrentItemAmount).Order());
        Assert.DoesNotContain(Boxes, box => box.Object.Position == Vector3.Zero);

        // The places found for the homeless boxes must themselves be saved, which only a second
        // loading shows.
        run = run.Reopen();
        Assert.Equal([5, 6, 7], Boxes.Select(box => box.CurrentItemAmount).Order());
    }

    /// <summary>Counts the servings in each bottle: those behind the next one as listed, and the rest full.</summary>
    private static int Servings(ContainerItem container)
    {
        // With 3 bottles of 5 servings, 2 left in the front one and 1 in the only one listed
        // behind it, the sum is 2 + 1 + (3 - 1 - 1) * 5 = 8. Where units have no amount of their
        // own, or none are left, the count is the answer.
        var (count, behind) = (container.Current_Container_ItemAmount, container.AmountsBehind);
        if (!container.isContainerForObjects_WithTheirOwnAmount || count == 0)
            return count;

        return container.GetCurrentItemAmount(ofObjectInside: true) + behind.Sum()
            + ((count - 1 - behind.Count) * container.MaxItemAmount_ForObject_Inside_Container);
    }

    /// <summary>
    /// Takes the save itself and not just extra keys, so that a test can pass in a damaged file or
    /// one left by an earlier run.
    /// </summary>
    private void Start(ISaveFile save, bool withLessons = false)
    {
        run.Dispose();
        run = Saves.Continue(save, withLessons: withLessons);
    }

    /// <summary>
    /// Returns with the laptop closed and the boxes delivered. The last two seconds let them come
    /// to rest, so that their places can be relied on.
    /// </summary>
    private void Order(params ItemType[] kinds)
    {
        Player.OrderSupplies(kinds);
        Player.CloseLaptop();
        Player.WaitForDeliveries();
        Player.WaitSeconds(2);
    }
}
