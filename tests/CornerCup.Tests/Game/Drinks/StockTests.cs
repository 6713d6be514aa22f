/*
 * Follows the stock of the bar from the shelf to the hand and back, and checks what the displays
 * show for it. LoadSaved_ItemAmount sets a count directly, while Player.TakeFromStock and PutInto
 * change it as play does. The part-used carton and the used cup are followed one by one, since the
 * stock and the pool must hand them out again in the right state.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Tests.Game.Drinks;

public sealed class StockTests : BarTests
{
    /// <summary>
    /// A count shows as many packs as there are thresholds at or below it: 8 reaches 1, 4 and 6, so
    /// three packs. A count equal to the last threshold gives null, seen as the empty place between
    /// two commas, and the rows expect 8 for counts above it, with eight thresholds or with four.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4, 6, 9, 11, 14, 16, 18 }, new[] { 0, 1, 8, 17, 18, 19, 25 }, "0,1,3,7,,8,8")]
    [InlineData(new[] { 0, 2, 10, 15 }, new[] { 0, 2, 14, 15, 20 }, "1,2,3,,8")]
    public void ThresholdsDecideHowManyPacksShow(int[] thresholds, int[] counts, string shown) =>
        Assert.Equal(shown, string.Join(',',
            counts.Select(count => new PackThresholds(thresholds).PacksShown(count, capacity: 20))));

    [Fact]
    public void OnlyTheCartonThatWasPutBackIsPartUsed()
    {
        ((Base_Bottle)Player.TakeFromStock(Milk_Carton)).SetAmounts(0, 5);
        Player.PutInto(Bar.StockOf(Milk_Carton));

        Assert.Equal(0, ((Base_Bottle)Player.TakeFromStock(Milk_Carton)).CurrentAmount);
        PutAside();
        Assert.Equal(5, ((Base_Bottle)Player.TakeFromStock(Milk_Carton)).CurrentAmount);

        // The shelf is bare now: it takes this carton back, but offers nothing to an empty hand, nor a carton in its count.
        Assert.True(Bar.StockOf(Milk_Carton).IsUsable);
        PutAside();
        Assert.False(Bar.StockOf(Milk_Carton).IsUsable);
        Assert.Equal("00 / 05", Bar.StockOf(Milk_Carton).CurrentAmountOfIngredient_Text.Text);
    }

    [Fact]
    public void EachKindOfDisplayFollowsTheCount()
    {
        Open(Licensed);
        var (cups, ice, beans) = (Bar.StockOf(Cup_Red_Hot_Drink), Bar.StockOf(Ice), Bar.StockOf(Coffee_Beans_Espresso));
        (int Packs, float IceLevel, float BeanSize, string Text, Rgba Colour) ShownFor(int count)
        {
            Array.ForEach([cups, ice, beans], stock => stock.LoadSaved_ItemAmount(count, 0));
            Run.Play(0.6f);
            var text = cups.CurrentAmountOfIngredient_Text;
            return (cups.Packs.Count(pack => pack.Active), ice.ContentMesh!.LocalPosition.Y,
                beans.Content_Animator!.Object.Scale.Y, text.Text, text.Colour);
        }

        // The calls run from left to right, so the last one leaves the stock empty, and the checks
        // of ContentMesh and the hologram below see that state.
        var (over, fifth, low, none) = (ShownFor(23), ShownFor(4), ShownFor(3), ShownFor(-2));

        Assert.Equal((8, "23 / 20", Rgba.White), (over.Packs, over.Text, over.Colour));
        Assert.Equal((2, "04 / 20", Rgba.White), (fifth.Packs, fifth.Text, fifth.Colour));
        // Four of twenty is still white and three is orange; a count below zero reads 00, but one
        // above capacity is shown in full.
        Assert.Equal((1, "03 / 20", new Rgba(1, 0.6f, 0)), (low.Packs, low.Text, low.Colour));
        Assert.Equal((0, "00 / 20", Rgba.Red), (none.Packs, none.Text, none.Colour));
        Assert.True(over.IceLevel > fifth.IceLevel && fifth.IceLevel > low.IceLevel && !ice.ContentMesh!.Active);
        Assert.True(over.BeanSize > fifth.BeanSize && fifth.BeanSize > low.BeanSize && low.BeanSize > none.BeanSize);
        Assert.True(cups.Pack_HologramYellow!.Active);
    }

    [Fact]
    public void AnUnusedCupGoesBack_AndAUsedOneComesOutOfThePoolClean()
    {
        TakeCup();
        var left = Count(Cup_Red_Hot_Drink);
        Player.PutInto(Bar.StockOf(Cup_Red_Hot_Drink));
        Assert.Equal(left + 1, Count(Cup_Red_Hot_Drink));

        var cup = Player.MakeDrink(Products.Of(ProductMenuType.Mocha));
        PutAside();
        PoolManager.instance.ReparentToPools(cup.PoolTagName, cup.Object);
        // Takes and returns cups until the pool hands out the very one that held the mocha.
        while (TakeCup() != cup)
            Player.PutInto(Bar.StockOf(Cup_Red_Hot_Drink));
        Run.Play(4);

        Assert.Equal([Cup_Red_Hot_Drink], cup.List_CurrentItemsInsideCup);
        // The cup's own model must be the one piece running, so no liquid or ice is left from the
        // mocha.
        Assert.Equal([CupModels.Red],
            cup.Object.GetAllWithin<MeshRenderer>().Where(piece => piece.IsRunning).Select(piece => piece.Model));
        Assert.False(cup.FX_Steam_Hot.IsPlaying);
    }
}
