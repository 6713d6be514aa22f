/*
 * Tries what may be added to a cup, and what is announced or shown while it happens. The test
 * class opens the back room anew for each case, lets it settle for a second, and drives the player
 * through it. The tests then read the cup's contents, its events and the ghosts of held tools.
 */
using CornerCup.Content.Equipment;
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Drinks;

/// <summary>In the back room, where the pearls and straws are, next to the whole bar.</summary>
public sealed class CupAdditionTests : IDisposable
{
    private readonly GameRun run = GameRun.Open(SceneNames.BackRoom, """{"UnlockAllLicenses": true}""");

    public CupAdditionTests() => run.Play(1);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(ItemType.Cup_Red_Hot_Drink, ItemType.Espresso, ItemType.Milk_Steamed, ItemType.Chocolate_Powder, ItemType.Sugar)]
    [InlineData(ItemType.Cup_Red_Hot_Drink, ItemType.Coffee, ItemType.Water_Hot, ItemType.Black_Tea_Bag)]
    [InlineData(
        ItemType.Cup_Blue_Cold_Drink, ItemType.Milk, ItemType.Cold_Brew_Concentrate, ItemType.Ice,
        ItemType.Topping_Blueberries_Fresh)]
    public void OnlyIceEspressoAndMilkFromThePitcherAnnounceTheirEnd(ItemType cupKind, params ItemType[] additions)
    {
        var heard = new List<string>();
        Cup.Action_OnCup_Start_AddItem.Subscribe(BackRoomSetup.instance, kind => heard.Add($"adding {kind}"));
        Cup.Action_OnCup_Finished_AddItem.Subscribe(BackRoomSetup.instance, kind => heard.Add($"added {kind}"));
        var cup = (Cup)run.Player.TakeFromStock(cupKind);
        foreach (var kind in additions)
            run.Player.AddTo(cup, kind);
        // Gives a late end announcement time to arrive, so that a missing one is truly missing.
        run.Play(1);

        // Order counts as well as content. Espresso, steamed milk, chocolate and sugar must give
        // adding and added for the first two, then only adding for the others. Milk that does not
        // come from the pitcher has no end either.
        Assert.Equal(
            additions.SelectMany(kind => kind is ItemType.Ice or ItemType.Espresso or ItemType.Milk_Steamed
                ? (string[])[$"adding {kind}", $"added {kind}"]
                : [$"adding {kind}"]),
            heard);
    }

    [Fact]
    public void AStrawDoesNotGoIntoACup()
    {
        // The cup is set down first, as the hands must be free for the straws. The short wait lets
        // the aim take effect before the prompt is checked.
        var cup = (Cup)run.Player.TakeFromStock(ItemType.Cup_Blue_Cold_Drink);
        run.Player.PutDown(Autoplayer.OnParlourCounter(0));
        run.Player.Take(BackRoomSetup.instance.Tea.Straws);
        run.Player.AimAt(cup);
        run.Play(0.2f);

        Assert.False(SimpleInteractManager.instance.isButtonInteractShowing);
        Assert.Equal([ItemType.Cup_Blue_Cold_Drink], cup.List_CurrentItemsInsideCup);
    }

    [Fact]
    public void AResetPutsAwayTheGhostOfTheHeldTool()
    {
        // Both resets come while the tool is still in hand and aimed, when its ghost is known to
        // be showing. The tea bag goes back before the carton is taken, since only one thing is
        // held at a time.
        var bar = Bar.instance;
        var cup = (Cup)run.Player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        run.Player.PutDown(Autoplayer.OnParlourCounter(0));
        run.Player.TakeFromStock(ItemType.Black_Tea_Bag);
        run.Player.AimAt(cup);
        Assert.True(cup.Holograms.Tea_Bag_Hologram.Active);
        cup.ResetAll();
        run.Player.PutInto(bar.StockOf(ItemType.Black_Tea_Bag));

        run.Player.TakeFromStock(ItemType.Milk_Carton);
        run.Player.AimAt(bar.Espresso.Pitcher);
        Assert.True(bar.Espresso.Pitcher.Hologram_Milk_Carton.Active);
        bar.Espresso.Pitcher.ResetAll();

        Assert.False(cup.Holograms.Tea_Bag_Hologram.Active || bar.Espresso.Pitcher.Hologram_Milk_Carton.Active);
    }
}
