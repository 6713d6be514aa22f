/*
 * Checks that an action the bar does not allow is refused with a sign to the player and leaves the
 * game as it was. The refusals go through AssertRefused, which compares a Snapshot from before the
 * use with one from after it. State carries over from step to step within a test, so the order of
 * the steps matters. Other checks cover neighbouring cases: a pour cut short, a pot filled in part
 * and a licence that opens shared stock.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Tests.Game.Drinks;

public sealed class RefusalTests : BarTests
{
    private const string AlreadyAdded = "WARNING/Warning_INGREDIENT_ALREADY_ADDED";
    private const string NeedsLicence = "WARNING/Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT";

    [Fact]
    public void TheEspressoMachineWantsAFreshCupAndAFullPortafilter()
    {
        var cup = TakeCup();
        var group = Bar.Espresso.Right;
        Player.PutInto(group.Slot);
        AssertRefused(group.Button, "WARNING/Warning_YOU_NEED_A_PORTAFILTER");
        Player.StandIn(group.Machine.DropOff_Portafilter, Bar.Espresso.Portafilters[1]);
        AssertRefused(group.Button, "WARNING/Warning_THE_PORTAFILTER_IS_EMPTY");
        Player.AddTo(cup, Espresso);
        // The cup now holds an espresso, and the warning must name that and not a missing or empty
        // portafilter.
        AssertRefused(Bar.Espresso.Left.Button, AlreadyAdded);
    }

    [Fact]
    public void ACupThatIsTakenAwayInTheMiddleOfAPourLeavesThePlayerFree()
    {
        var cup = TakeCup();
        PutAside();
        var carton = Player.TakeFromStock(Milk_Carton);
        Player.Use(cup);
        // Pouring locks interaction until it ends, so the throw below falls in the middle of it.
        Assert.False(SimpleInteractManager.instance.isInteractionEnabled);

        Player.World.All<TrashCan>().First().TryThrowItem(cup, ByThrowIn: true);
        // The cup is gone, yet the lock must be lifted and the carton in the hand must be visible
        // again.
        Assert.True(SimpleInteractManager.instance.isInteractionEnabled && carton.Default_Obj!.Active);
    }

    [Fact]
    public void ACupTakesOneMilkAndOneTeaBag_AndIsThenNotTakenBack()
    {
        var cup = TakeCup();
        Player.AddTo(cup, Milk_Steamed);
        Player.AddTo(cup, Black_Tea_Bag);
        // The cup holds black tea and steamed milk, so both of these differ from what is inside
        // and are still refused: the limit is one of a family, not one of a type.
        foreach (var second in (ItemType[])[Green_Tea_Bag, Milk_Carton])
        {
            Player.TakeFromStock(second);
            AssertRefused(cup, AlreadyAdded);
            Player.PutInto(Bar.StockOf(second));
        }

        Player.Take(Bar.Espresso.Pitcher);
        AssertRefused(cup);
        PutAside();
        Player.Take(cup);
        AssertRefused(Bar.StockOf(Cup_Red_Hot_Drink));
    }

    [Fact]
    public void WhatIsEmptyFlashesRed()
    {
        var (beans, muffins) = (Run.World.All<Container_Refill_By_One_Animation>().Single(), Bar.StockOf(Muffin));
        beans.LoadSaved_ItemAmount(0, 0);
        muffins.LoadSaved_ItemAmount(0, 0);
        AssertRefused(muffins, flashing: muffins.CurrentAmountOfIngredient_Text);
        Player.StandIn(Bar.Espresso.Grinder.Slot, Bar.Espresso.Portafilters[0]);
        AssertRefused(Bar.Espresso.Grinder.Button, flashing: beans.CurrentAmountOfIngredient_Text);

        var carton = (Base_Bottle)Player.TakeFromStock(Milk_Carton);
        carton.SetAmounts(0, 5);
        AssertRefused(Bar.Espresso.Pitcher, flashing: carton.Amount_Text_Grabbed);
    }

    [Fact]
    public void ThePotFillsAsFarAsTheCoffeeGoes_AndAFullOneIsRefused()
    {
        Player.StandIn(Bar.Filter.Brewer.Slot, Bar.Filter.Pot);
        var tin = Bar.StockOf(Coffee_And_Filters);
        tin.LoadSaved_ItemAmount(3, 0);
        Player.Operate(Bar.Filter.Brewer);
        // Three portions fill the pot to 3 and empty the tin. After the refill of 5, the pot has
        // room for one more, which leaves 4 in each.
        Assert.Equal((3, 0), (Bar.Filter.Pot.CurrentAmount, Count(Coffee_And_Filters)));

        tin.Refill(5);
        Player.Operate(Bar.Filter.Brewer);
        Assert.Equal((4, 4), (Bar.Filter.Pot.CurrentAmount, Count(Coffee_And_Filters)));
        AssertRefused(Bar.Filter.Brewer.Button, "WARNING/Warning_THE_COFFEE_POT_IS_FULL",
            Bar.Filter.Pot.Amount_Text_In_Drop_Off_Coffee_Machine);
    }

    [Fact]
    public void WithoutItsLicenceNothingIsTakenPickedUpOrScooped()
    {
        Open(switches: null);
        AssertRefused(Bar.StockOf(Cookie), NeedsLicence);
        AssertRefused(Bar.Filter.Pot, NeedsLicence);
        AssertRefused(Bar.Canisters[0], NeedsLicence);
        Player.Take(Bar.IceScoop);
        AssertRefused(Bar.StockOf(Ice), NeedsLicence);
    }

    [Fact]
    public void ALaterLicenceAloneOpensTheStockItsProductsShare()
    {
        Open(switches: null);
        LicensesManager.instance.RECEIVE_License(LicenseType.License_Level6, TriggeredByLoadingData: true);

        // Blue cups and ice come first with the iced espresso and coffee with black coffee; sugar is this licence's own.
        var drink = Player.MakeDrink(Products.Of(ProductMenuType.Iced_Coffee));
        Assert.Equal([Cup_Blue_Cold_Drink, Ice, Coffee, Sugar], drink.List_CurrentItemsInsideCup);
    }

    /// <summary>
    /// Uses the target and requires the error sound, an unchanged Snapshot and, where given, the
    /// warning and a flash of the count. Pass no warning to leave its text unchecked.
    /// </summary>
    private void AssertRefused(Base_InteractiveItem target, string? warning = null, Label? flashing = null)
    {
        Player.AimAt(target);
        // Lets earlier flashes, warnings and movements die down, so that they are neither taken
        // for this refusal nor caught by the snapshot.
        Run.Play(5);
        var (before, colour) = (Snapshot(), flashing?.Colour);
        Player.Use(target);
        Run.Tick();
        Assert.Contains(Sounds.Error, Run.World.Audio.PlayingClips);
        Assert.True(flashing is null || flashing.Scale.X > 1 || flashing.Colour != colour, "The count did not flash.");
        Run.Play(1);
        Assert.True(warning is null || Player.Sees(warning), $"{warning} is not shown.");
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Joins the values into one string, so that two states compare by content. Only what is listed
    /// here is guarded: state that a new refusal must not touch has to be added.
    /// </summary>
    private string Snapshot() => string.Join(
        "; ",
        [
            .. Bar.Containers.Select(stock => stock.GetCurrentItemAmount()),
            .. Run.World.All<Cup>().SelectMany(cup => cup.List_CurrentItemsInsideCup),
            .. Run.World.All<Base_Bottle>().Select(bottle => bottle.CurrentAmount),
            .. Run.World.All<Base_Dispenser>().Select(machine => machine.isInUse),
            (Player.Held, Bar.IceScoop.isFilled, Bar.Espresso.Pitcher.CurrentMilkInside),
        ]);
}
