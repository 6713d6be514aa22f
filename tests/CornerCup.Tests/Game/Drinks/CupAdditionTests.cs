using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Tests.Game.Drinks;

/// <summary>In the back room, where the pearls and straws are, next to the whole bar.</summary>
public sealed class CupAdditionTests : IDisposable
{
    private readonly GameRun run = GameRun.Open(SceneNames.BackRoom, """{"UnlockAllLicenses": true}""");

    public CupAdditionTests() => run.Play(1);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(ItemType.Cup_Red_Hot_Drink, ItemType.Espresso, ItemType.Milk_Steamed, ItemType.Chocolate_Powder, ItemType.Sugar)]
    [InlineData(ItemType.Cup_Red_Hot_Drink, ItemType.Coffee, ItemType.Water_Hot, ItemType.Black_Tea_Bag, ItemType.Straw)]
    [InlineData(
        ItemType.Cup_Blue_Cold_Drink, ItemType.Milk, ItemType.Cold_Brew_Concentrate, ItemType.Ice,
        ItemType.Topping_Blueberries_Fresh)]
    public void EachAdditionToACupAnnouncesItsEndOnce(ItemType cupKind, params ItemType[] additions)
    {
        var heard = new List<string>();
        Cup.Action_OnCup_Start_AddItem.Subscribe(BackRoomSetup.instance, kind => heard.Add($"adding {kind}"));
        Cup.Action_OnCup_Finished_AddItem.Subscribe(BackRoomSetup.instance, kind => heard.Add($"added {kind}"));
        var cup = (Cup)run.Player.TakeFromStock(cupKind);
        foreach (var kind in additions)
            run.Player.AddTo(cup, kind);
        run.Play(1);

        Assert.Equal(additions.SelectMany(kind => (string[])[$"adding {kind}", $"added {kind}"]), heard);
    }
}
