/*
 * Makes the products of the menu through the scripted player and checks what comes out: the
 * ingredients, the look of the cup, the stock used and the events raised on the way. The tests
 * share the run, bar and player that BarTests provides, and some call Open first to begin with
 * other switches. Effects that take time are read after Run.Play or PlayUntil has let them finish.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Tests.Game.Drinks;

public sealed class MenuPlayTests : BarTests
{
    /// <summary>
    /// The liquid surface expected on each finished drink. Some hot and iced drinks share a model,
    /// as black and iced coffee do. A drink on the menu without an entry here makes the lookup in
    /// AssertLooksLike throw.
    /// </summary>
    private static readonly Dictionary<ProductMenuType, Model> Tops = new()
    {
        [ProductMenuType.Espresso] = DrinkSurfaces.Espresso,
        [ProductMenuType.Americano] = DrinkSurfaces.Americano,
        [ProductMenuType.Latte] = DrinkSurfaces.Latte,
        [ProductMenuType.Black_Coffee] = DrinkSurfaces.FilterCoffee,
        [ProductMenuType.Cafe_Au_Lait] = DrinkSurfaces.CafeAuLait,
        [ProductMenuType.Red_Eye] = DrinkSurfaces.RedEye,
        [ProductMenuType.Mocha] = DrinkSurfaces.Mocha,
        [ProductMenuType.Matcha_Latte] = DrinkSurfaces.MatchaLatte,
        [ProductMenuType.Black_Tea] = DrinkSurfaces.BlackTea,
        [ProductMenuType.Green_Tea] = DrinkSurfaces.GreenTea,
        [ProductMenuType.Cold_Brew] = DrinkSurfaces.ColdBrew,
        [ProductMenuType.Iced_Coffee] = DrinkSurfaces.FilterCoffee,
        [ProductMenuType.Iced_Americano] = DrinkSurfaces.Americano,
        [ProductMenuType.Iced_Espresso] = DrinkSurfaces.Espresso,
        [ProductMenuType.Iced_Latte] = DrinkSurfaces.IcedLatte,
        [ProductMenuType.Iced_Mocha] = DrinkSurfaces.IcedMocha,
        [ProductMenuType.Iced_Matcha_Latte] = DrinkSurfaces.IcedMatchaLatte,
    };

    [Fact]
    public void TheWholeMenuCanBeMadeFromTheStartingStock()
    {
        // Nothing in the loop tops up the stock, so the counts at the end are the sum of the whole
        // menu's use.
        foreach (var (i, product) in Products.All.Index())
        {
            var made = Player.Prepare(product);
            // A product that is not a cup has no ingredient list to read, so its item type stands
            // for the whole list.
            Assert.Equal(product.IngredientsNeeded, made is Cup cup ? cup.List_CurrentItemsInsideCup : [made.ItemType]);
            if (product.IsDrink)
                AssertLooksLike(product, (Cup)made);
            // Sets finished products out in rows of three, which also frees the hand for the next:
            // product 4 goes to column 1, middle row, at x -0.48 and z 0 from the radio.
            Player.PutDown(FloorPlan.Radio + new Vector3(-0.35f - (0.13f * (i / 3)), 0, 0.13f * ((i % 3) - 1)));
        }

        // Ten hot and seven cold drinks: nine shots, a carton of milk finished and one begun, seven scoops, and one pot of four.
        Assert.Equal(
            [4, 3, 5, 1, 5, 8],
            new[] { ItemType.Cup_Red_Hot_Drink, ItemType.Cup_Blue_Cold_Drink, ItemType.Coffee_Beans_Espresso,
                ItemType.Milk_Carton, ItemType.Ice, ItemType.Coffee_And_Filters }.Select(Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALatteAnnouncesItsStepsInOrder_AndSteamsOnlyOnAPC(bool isMobile)
    {
        Open(switches: null, isMobile);
        // The handlers write to one list, so the joined text below checks the order of the events
        // and also that none is missing or repeated.
        var heard = new List<string>();
        ContainerItem.Action_OnTakeItem.Subscribe(Bar, kind => heard.Add($"took {kind}"));
        Portafilter.Action_OnPortafilterFilled.Subscribe(Bar, () => heard.Add("ground"));
        Cup.Action_OnCup_Start_AddItem.Subscribe(Bar, kind => heard.Add($"adding {kind}"));
        Cup.Action_OnCup_Finished_AddItem.Subscribe(Bar, kind => heard.Add($"added {kind}"));
        Fridge_Door.Action_OnOpen.Subscribe(Bar, () => heard.Add("fridge"));
        MilkPitcher.Action_OnStart_Milk_Filling.Subscribe(Bar, () => heard.Add("filling"));
        MilkPitcher.Action_OnFinished_Milk_Filling.Subscribe(Bar, () => heard.Add("filled"));
        MilkPitcher.Action_OnFinished_Milk_Processing.Subscribe(Bar, () => heard.Add("steamed"));

        var latte = Player.MakeDrink(Products.Of(ProductMenuType.Latte));

        Assert.Equal(
            "took Cup_Red_Hot_Drink, took Coffee_Beans_Espresso, ground, adding Espresso, added Espresso, fridge, "
            + "took Milk_Carton, filling, filled, steamed, adding Milk_Steamed, added Milk_Steamed",
            string.Join(", ", heard));
        Assert.Equal(!isMobile, latte.FX_Steam_Hot.IsPlaying);
        // The drink must have used up what was prepared for it: no milk stays in the pitcher and
        // no coffee in the portafilter.
        Assert.Equal(ItemType.None, Bar.Espresso.Pitcher.CurrentMilkInside);
        Assert.False(Bar.Espresso.Portafilters[0].isFull);
    }

    [Fact]
    public void ADrinkFinishedOnTheTrayCompletesTheOrder()
    {
        Open("""{ "SkipOpeningShop": true }""");
        Player.RingUp();
        var cup = Player.MakeDrink(Products.Of(ProductMenuType.Espresso));
        Player.Serve();
        // Two seconds give the tray time to accept the cup, so an index of 0 means that a plain
        // espresso was not taken for the latte ordered.
        Run.Play(2);
        Assert.Equal(0, OrdersManager.instance.CurrentIndexOrders);

        Player.AddTo(cup, ItemType.Milk_Steamed);
        Run.PlayUntil("the first day's latte to be accepted", () => OrdersManager.instance.CurrentIndexOrders == 1, 3);
    }

    [Fact]
    public void InstantMachinesUseTheirStockButFillNothing()
    {
        Open("""{ "InstantFillCup": true }""");
        var (portafilter, beans) = (Bar.Espresso.Portafilters[0], Count(ItemType.Coffee_Beans_Espresso));
        Player.StandIn(Bar.Espresso.Grinder.Slot, portafilter);
        Player.Use(Bar.Espresso.Grinder.Button);
        Run.Play(0.5f);

        // With this switch the grinder takes one unit of beans, yet the portafilter stays unfilled
        // and enabled.
        Assert.Equal(
            (false, true, beans - 1),
            (portafilter.isFull, portafilter.isEnabled, Count(ItemType.Coffee_Beans_Espresso)));
    }

    [Fact]
    public void TheSinkIgnoresASecondTurnUntilItsSoundHasFaded()
    {
        Player.Use(Bar.Sink);
        // If this second turn counted, the tap would be off again in the next check.
        Player.Use(Bar.Sink);
        Assert.True(Bar.Sink is { isTurnedOn: true, Liquid_Mesh.Active: true });

        Run.Play(0.6f);
        Player.Use(Bar.Sink);
        Run.Play(0.6f);
        Assert.True(Bar.Sink is { isTurnedOn: false, Liquid_Mesh.Active: false, AudioSource.IsPlaying: false });
    }

    /// <summary>
    /// Exactly one liquid surface may be running in the cup, and it must be the very model that
    /// Tops names. Ice must show in cold drinks alone, and steam in hot ones.
    /// </summary>
    private static void AssertLooksLike(Product_Menu_Item drink, Cup cup)
    {
        var isHot = drink.ItemCategory == ItemCategory.Hot_Drinks;
        var shown = cup.Parent_Content_Liquid_Mesh.GetAllWithin<MeshRenderer>().Where(surface => surface.IsRunning);
        Assert.Same(Tops[drink.ProductMenuType], Assert.Single(shown).Model);
        Assert.True(cup.Parent_Content_Liquid_Mesh.LocalPosition.Y > 0.09f, $"{drink.ProductMenuType} did not rise.");
        Assert.Equal(!isHot, cup.IceCubesInCup_Sliced.IsActiveInScene);
        Assert.Equal(isHot, cup.FX_Steam_Hot.IsPlaying);
    }
}
