/*
 * Plays the back room's practice lessons through simulated input and checks that each one ends,
 * unlocks the shop and gives back what it switched off. The constructor opens the scene, lets it
 * run and records the items usable before any lesson. A test then starts a lesson by a switch or
 * through the autoplayer, finishes it or gives it up, and calls AssertAllGivenBack, which compares
 * that record with the items usable now. That check therefore belongs after the lesson's end.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Tutorials;

public sealed class SpareLessonTests : IDisposable
{
    private readonly GameRun run = GameRun.Open(SceneNames.BackRoom);

    private readonly Base_InteractiveItem[] usableBeforeTheLesson;

    public SpareLessonTests()
    {
        run.Play(1);
        // The spread copies the result. UsableItems is a lazy query over the world, so a stored
        // query would be evaluated afresh at the end and the comparison would find nothing
        // missing.
        usableBeforeTheLesson = [.. UsableItems()];
    }

    private static BackRoomSetup Room => BackRoomSetup.instance;

    /// <summary>
    /// One item stands for the whole shop: the ice cream bowls cannot be used while a lesson holds
    /// the lock.
    /// </summary>
    private static bool IsShopLocked => !Room.IceCream.Bowls.IsUsable;

    private Autoplayer Player => run.Player;

    public void Dispose() => run.Dispose();

    private IEnumerable<Base_InteractiveItem> UsableItems() =>
        run.World.All<Base_InteractiveItem>().Where(static item => item.Object.Active && item.IsUsable);

    /// <summary>Whatever a lesson switched off on its way, its end gives back.</summary>
    private void AssertAllGivenBack(params Base_InteractiveItem[] changedByTheTest) => Assert.Empty(
        usableBeforeTheLesson.Except(UsableItems()).Except(changedByTheTest).Select(static item => item.Object.Name));

    [Fact]
    public void TheEspressoLessonCanBeFinishedByHand()
    {
        Player.PressSwitch("BACK_ROOM/BackRoom_ESPRESSO_LESSON");
        var lesson = Tutorial_Espresso.instance;
        // Picks a machine head other than the one whose drop-off the lesson names, so the lesson
        // must also accept a cup brewed there.
        var head = run.World.All<Dispenser_Espresso>()
            .First(each => each.Current_DropOff != lesson.Espresso_Machine_DropOff_Cup_RightSide);
        var cup = Player.Take(lesson.Container_Red_Cups);
        Player.PutInto(head.Current_DropOff);
        Player.Take(lesson.Portafilter);
        Player.PutInto(run.World.All<Espresso_Grinder>().Single().Current_DropOff);
        Player.Use(lesson.Espresso_Grinder_Button);
        Player.Take(lesson.Portafilter);
        Player.PutInto(head.DropOff_Portafilter);
        Player.Use(lesson.Espresso_Machine_Button);
        Player.Take(cup);
        Assert.Equal((lesson.Arrow_ServeZone, true), (lesson.CurrentArrow, IsShopLocked));

        // Putting the cup on the practice tray ends the lesson. The served list must stay empty,
        // so that practice does not count towards a real order, and the cup can be picked up again
        // afterwards.
        Player.PutInto(Room.PracticeTray);
        Assert.Equal((null, false, false), (lesson.CurrentArrow, lesson.isInTutorial, IsShopLocked));
        Assert.Empty(OrdersManager.instance.List_CurrentItemServed);
        Player.Take(cup);
        Player.PutDown(FloorPlan.Worktop.Max - new Vector3(4.2f, 0, 0.5f));
        Player.Take(lesson.Container_Red_Cups);
        AssertAllGivenBack();
    }

    [Fact]
    public void TheConeLessonWaitsForACustomerAndEndsWithAnOrder()
    {
        Player.PressSwitch("BACK_ROOM/BackRoom_CONE_LESSON");
        var (lesson, cone) = (Tutorial_Cone_Chocolate.instance, Player.SetOut(Room.IceCream.Cones));
        Player.Dress(cone, IceCreams.Chocolate);
        Player.Take(cone);
        run.Play(5);
        Assert.Equal(lesson.Arrow_Customer, lesson.CurrentArrow);

        Shop_OpenClose_Sign.instance.SetToOpen();
        run.PlayUntil("a customer to be opened", () => CustomersManager.instance.GetFrontCustomer() is { IsUsable: true });
        // Raises the completion event directly instead of serving the customer, so only the
        // lesson's response to it is tried here.
        OrdersManager.instance.Action_OnOrderCompleted_Immediately_ByOrdersManager.Raise();
        Assert.Equal((null, false), (lesson.CurrentArrow, IsShopLocked));
        // The test turned the sign itself, so the sign is allowed to be missing from the usable
        // items.
        AssertAllGivenBack(Shop_OpenClose_Sign.instance);
    }

    [Fact]
    public void TheMilkTeaLessonEndsInANewShopOnceTheUnannouncedEndsAreAnnouncedForIt()
    {
        var lesson = Tutorial_Classic_Milk_Tea.instance;
        var cup = Player.PlayMilkTeaLesson(kind =>
        {
            // Checked before each raise, so a lesson that ends early fails with the kind that was
            // still due.
            Assert.True(IsShopLocked, $"The lesson ended before {kind} did");
            Cup.Action_OnCup_Finished_AddItem.Raise(kind);
        });
        Assert.Equal((null, false), (lesson.CurrentArrow, IsShopLocked));
        Assert.Equal(
            [ItemType.Cup_Red_Hot_Drink, ItemType.Milk, ItemType.Water_Hot, ItemType.Ice, ItemType.Topping_Blueberries_Fresh],
            cup.List_CurrentItemsInsideCup);
        Assert.True(cup.isSealed);
        // Exactly one surface in the cup may be drawn, and it is the water surface wearing the
        // milk tea model.
        var shown = cup.Parent_Content_Liquid_Mesh.GetAllWithin<MeshRenderer>().Where(surface => surface.IsRunning);
        Assert.Same(DrinkSurfaces.MilkTea, Assert.Single(shown).Model);
        Assert.Same(cup.Surfaces.Surface_Water, cup.Surfaces.Shown);
        Assert.Null(Player.Held);
        Assert.Equal(ItemType.None, Room.IceCream.ToppingSpoon.CurrentItemType_InLadle);
        AssertAllGivenBack();

        // A second cup shows that the tea faucet still pours after the lesson.
        var fresh = (Cup)Player.Take(lesson.Container_Cups);
        Player.PutInto(lesson.DropOff_BlackTea);
        Player.Use(lesson.Faucet_BlackTea);
        Player.WaitUntil("tea in a fresh cup", () => fresh.Holds(ItemType.Water_Hot), 5);
    }

    [Fact]
    public void ALessonCanBeGivenUp()
    {
        Player.PressSwitch("BACK_ROOM/BackRoom_MILK_TEA_LESSON");
        Player.Take(Room.Tea.RedCups);
        Player.PutDown(Autoplayer.OnParlourCounter(0));
        Player.PressSwitch("BACK_ROOM/BackRoom_END_LESSON");
        Assert.Equal(
            (null, false, true), (Tutorial_Classic_Milk_Tea.instance.CurrentArrow, IsShopLocked, Room.Tea.RedCups.IsUsable));
        AssertAllGivenBack();
    }
}
