/*
 * Plays at the back room's ice cream and tea counters to pin down what each container accepts,
 * refuses and looks like. Each test gets a fresh scene, settled for a second, and reaches the
 * counters through the scene's static setup object, which exists only while the run is open. The
 * player's helpers do the handling, and the assertions then read the contents, the animation flags
 * and what is in the hands. Refusals matter as much as successes: a refused item must leave the
 * contents alone and the player free to act.
 */
using CornerCup.Content.Equipment;
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;
using static CornerCup.Content.Catalogue.IceCreams;

namespace CornerCup.Tests.Game.Drinks;

public sealed class IceCreamTests : IDisposable
{
    private const ItemType Cherries = ItemType.Topping_Cherries;
    private const ItemType Blueberries = ItemType.Topping_Blueberries_Fresh;

    private readonly GameRun run = GameRun.Open(SceneNames.BackRoom);

    public IceCreamTests() => run.Play(1);

    private static IceCreamCounter Counter => BackRoomSetup.instance.IceCream;

    private static TeaCounter Tea => BackRoomSetup.instance.Tea;

    private Autoplayer Player => run.Player;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AConeTakesFourScoopsOneToppingAndOneSyrupAndComesBackEmpty()
    {
        // With no scoop to sit on, syrup and topping are both refused, and the cone holds only
        // itself.
        var cone = Player.SetOut(Counter.Cones);
        Player.Dress(cone, ChocolateSyrup, Cherries);
        Assert.Equal([ItemType.Cone], cone.List_CurrentItemsInsideRecipient);

        // Offers one more of everything than fits. Four flavours go in and the fifth stays in the
        // scoop; the cherries keep the blueberries out, and the berry syrup keeps out the
        // chocolate one.
        Player.Dress(
            cone, Chocolate, Strawberry, Caramel, Chocolate, CookieCream, Cherries, Blueberries, BerrySyrup, ChocolateSyrup);
        Assert.Equal([ItemType.Cone, Chocolate, Strawberry, Caramel, Chocolate, Cherries, BerrySyrup],
            cone.List_CurrentItemsInsideRecipient);
        Assert.Equal(CookieCream, Counter.Scoop.CurrentItemType_InLadle);
        // The topping has moved up to the fourth scoop, index 3, instead of staying where the
        // first one lies.
        Assert.Equal(cone.ScoopPositions[3].Parent.Position, cone.Layers[0].Toppings.Parent.Position);

        // Putting the cone back among the others must clear it, down to an outline that traces one
        // object again, or the next customer's cone would start out dressed.
        Player.Take(cone);
        Player.PutInto(Counter.Cones);
        Assert.Equal(
            (0, false, false, 1), (cone.NumberOfScoops_InCup, cone.HasTopping, cone.HasSyrup, cone.Outline!.Targets.Count));
    }

    [Fact]
    public void AConeThatIsBinnedInTheMiddleOfAScoopLeavesThePlayerFree()
    {
        var cone = Player.SetOut(Counter.Cones);
        Player.Take(Counter.Scoop);
        Player.Use(Counter.Stocks[Chocolate]);
        Player.Use(cone);
        Assert.True(cone.isAnimating_Filling);

        // The cone goes while its filling animation is running, so that animation can no longer be
        // relied on to hand control back. Interaction must be on again and the scoop visible.
        run.World.All<TrashCan>().First().TryThrowItem(cone, ByThrowIn: true);
        Assert.True(SimpleInteractManager.instance.isInteractionEnabled && Counter.Scoop.Default_Obj!.Active);
    }

    [Fact]
    public void ACafeBottleIsRefusedByEveryIceCreamAndLeavesTheHandsFree()
    {
        var cone = Player.SetOut(Counter.Cones);
        Player.Dress(cone, Chocolate);
        var cup = Player.DrawSoftServe(Counter.SoftServe[0]);
        var carton = (Base_Bottle)Player.TakeFromStock(ItemType.Milk_Carton);
        Base_Bottle[] bottles = [carton, Bar.instance.Filter.Pot, Bar.instance.Canisters[0]];
        foreach (var bottle in bottles)
        {
            // A licence is granted where one is needed, so that a refusal comes from the ice cream
            // and not from a locked bottle.
            if (bottle.LicenseNeeded != LicenseType.None)
                LicensesManager.instance.RECEIVE_License(bottle.LicenseNeeded, TriggeredByLoadingData: true);
            // The carton is already in hand from the stock, so only the other bottles have to be
            // picked up.
            if (Player.Held != bottle)
                Player.Take(bottle);
            foreach (var iceCream in (Recipient_Base[])[cone, cup])
            {
                // A copy, because the list itself would change along with the ice cream and always
                // equal itself.
                var before = iceCream.List_CurrentItemsInsideRecipient.ToArray();
                Player.Use(iceCream);
                run.Play(10);
                Assert.True(SimpleInteractManager.instance.isInteractionEnabled, $"{bottle} on {iceCream}");
                Assert.Equal((false, true), (iceCream.isAnimating_Filling, (bottle.Grab_Obj ?? bottle.Default_Obj)!.Active));
                Assert.Equal(before, iceCream.List_CurrentItemsInsideRecipient);
            }

            Player.PutDown(Autoplayer.OnParlourCounter(0.3f));
        }
    }

    [Fact]
    public void TheScoopOverATubShowsTheGhostOfThatTubsFlavour()
    {
        var scoop = (Base_Ladle)Player.Take(Counter.Scoop);
        foreach (var flavour in (ItemType[])[Chocolate, Strawberry])
        {
            // The second flavour is the telling one: exactly one ghost may be active, so the first
            // tub's must have been put away.
            Player.AimAt(Counter.Stocks[flavour]);
            var shown = scoop.Parent_FillingItems_Holograms.GetAllWithin<FillingItem>().Where(piece => piece.Object.Active);
            Assert.True(scoop.Parent_FillingItems_Holograms.Active);
            Assert.Equal([flavour], shown.Select(piece => piece.FillingItemType));
        }
    }

    [Fact]
    public void ABowlsToppingCoversLaterScoopsAndItsSpoonIsPlantedOnce()
    {
        // The blueberries go on after the first scoop and must show on the layers added later too.
        // The bowl is full at three scoops, so the last chocolate is refused and is missing from
        // the final list.
        var bowl = Player.SetOut(Counter.Bowls);
        Player.Dress(bowl, Strawberry, Blueberries);
        Player.Dress(bowl, Chocolate, Caramel, Chocolate);
        Assert.All(bowl.Layers, layer => Assert.Equal((Blueberries, ItemType.None), (layer.Toppings.Kind, layer.Syrups.Kind)));

        Player.Take(Counter.Spoons);
        Player.PutInto(bowl);
        // A second spoon is offered to a bowl that has one; it stays in the hand and the contents
        // list a single spoon.
        Player.Take(Counter.Spoons);
        Player.Use(bowl);
        Assert.NotNull(Player.Held);
        Assert.Equal(
            [ItemType.Waffle_Bowl, Strawberry, Blueberries, Chocolate, Caramel, ItemType.Spoon_Waffle_Bowl],
            bowl.List_CurrentItemsInsideRecipient);
    }

    [Fact]
    public void TheSoftServeLeverWorksOnlyOverAnEmptyCupAndWithItsLicence()
    {
        // The vanilla lever is tried with no cup under it, and again once the cup has been filled.
        // It gives way only for the draw between them.
        var (vanilla, chocolate) = (Counter.SoftServe[0], Counter.SoftServe[1]);
        AssertLocked(vanilla);
        var cup = Player.DrawSoftServe(vanilla);
        AssertLocked(vanilla);
        Player.Dress(cup, Cherries, ChocolateSyrup);
        Assert.Equal([ItemType.Cup_Red_Hot_Drink, Vanilla, Cherries, ChocolateSyrup], cup.List_CurrentItemsInsideRecipient);

        // An empty cup of the right sort stands under the chocolate head, so the missing licence
        // is the only reason left to refuse, and the warning says so.
        Player.Take(Counter.Tubs);
        Player.PutInto(chocolate.Current_IceCream_Cone_DropOff);
        AssertLocked(chocolate);
        Assert.True(Player.Sees("WARNING/Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT"));
        // The filled cup still lists the red cup as its base, yet the tea counter's stack must not
        // take it for one of its own.
        Assert.False(Tea.RedCups.HandsOut(cup));

        // Reads the flags right after the pull, while the lever still rattles, then waits for the
        // rattle to end so that the next pull starts from rest.
        void AssertLocked(IceCream_Machine_Flavor head)
        {
            Player.Use(head.Current_IceCream_Lever);
            Assert.Equal((true, false), (head.Current_IceCream_Lever.isTryingPressWhileLocked, head.isPressing));
            run.PlayUntil("the rattle to end", () => !head.Current_IceCream_Lever.isTryingPressWhileLocked, withinSeconds: 1);
        }
    }

    [Fact]
    public void ASoftServeHeadWillNotFillAConeThatStandsUnderIt()
    {
        var (vanilla, lever) = (Counter.SoftServe[0], Counter.SoftServe[0].Current_IceCream_Lever);
        var cone = (Recipient_Base)Player.Take(Counter.Cones);
        Player.PutInto(vanilla.Current_IceCream_Cone_DropOff);
        Player.Use(lever);

        Assert.Equal((true, false), (lever.isTryingPressWhileLocked, vanilla.isPressing));
        Assert.Equal([ItemType.Cone], cone.List_CurrentItemsInsideRecipient);
    }

    [Fact]
    public void ACupGoesFromTheUrnPastTheSodaHeadsToTheSealer()
    {
        // An empty cup can have soda. Once it holds hot water, head 2 refuses it but head 0 still
        // works and gives it ice. The tuple is evaluated from left to right, so the ice flag is
        // read after head 0 has poured.
        var cup = (Cup)Player.Take(Tea.BlueCups);
        Assert.True(Pours(Tea.SodaButtons[1]));
        Player.PutInto(Tea.Urn.Slot);
        Player.Use(Tea.Urn.Button);
        Player.Take(cup);
        Assert.Equal((false, true, true), (Pours(Tea.SodaButtons[2]), Pours(Tea.SodaButtons[0]), cup.isFilledWithIceCubes));

        // Subscribed before the sealer is used, or the one announcement would be missed.
        var seals = 0;
        SealingMachine.Action_OnFinishSealing.Subscribe(cup, () => seals++);
        Player.PutInto(Tea.Sealer.Slot);
        Player.Use(Tea.Sealer.Button);
        Player.Take(cup);
        Assert.Equal(1, seals);
        // The ice shows only in the cup's flag, not in this list.
        Assert.Equal([ItemType.Cup_Blue_Cold_Drink, ItemType.Water_Hot], cup.List_CurrentItemsInsideCup);

        bool Pours(SodaDispenser_Button button)
        {
            Player.PutInto(button.SodaDispenser_DrinkType.Current_Cup_DropOff);
            Player.Use(button);
            // Read before the cup is taken back, while a pour would still be holding both the head
            // and the cup.
            var pours = button.SodaDispenser_DrinkType.isInUse && !cup.IsUsable;
            Player.Take(cup);
            return pours;
        }
    }

    [Fact]
    public void EveryLooseThingCanBePickedUpAndPutDown()
    {
        // All are put down at the same spot, one after another, so a thing that would not leave
        // the hand would block the next or still be held at the end.
        Base_InteractiveItem[] things = [.. Counter.SqueezeBottles, Counter.PlainCone, Tea.Straws];
        foreach (var thing in things)
        {
            Player.Take(thing);
            run.Play(1);
            Player.PutDown(Autoplayer.OnParlourCounter(-0.5f));
        }

        Assert.Null(Player.Held);
    }
}
