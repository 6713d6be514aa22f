/*
 * Plays two longer visits to the back room, in which several systems must work together. One
 * dresses an ice cream and climbs the ladder with the mobile setting; the other carries a save
 * from the back room into a run opened without naming a scene. The tests open their own runs,
 * since the settings differ.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Scenes;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Content;

public sealed class BackRoomVisitTests
{
    [Fact]
    public void AnIceCreamAndTheLadderCanBeManagedByTouch()
    {
        using var run = GameRun.Open(SceneNames.BackRoom, isMobile: true);
        run.Play(1);
        var (player, room) = (run.Player, BackRoomSetup.instance);
        var cup = player.DrawSoftServe(room.IceCream.SoftServe[0]);
        player.Dress(cup, ItemType.Topping_Cherries, IceCreams.BerrySyrup);
        player.Use(room.Curios.Ladder);
        run.Play(3);

        Assert.True(cup is { isFullSoftServe: true, HasTopping: true, HasSyrup: true });
        Assert.True(PlayerManager.instance.Object.Position.Y > 1);
    }

    [Fact]
    public void ACartonLeftInTheRoomIsNotLostToTheShopThatHasNoRoom()
    {
        var save = new MemorySaveFile();
        // The block ends the first run before the second one opens, as only one world may exist at
        // a time. The save file in memory is all that passes between them.
        using (var visit = GameRun.Open(SceneNames.BackRoom, save: save))
        {
            visit.Play(1);
            visit.Player.TakeFromStock(ItemType.Milk_Carton);
            visit.Player.PutDown(Autoplayer.OnParlourCounter(-0.5f));
            Assert.True(PlayerDataManager.instance.SaveAllData(isEndOfDay: false));
        }

        using var run = GameRun.Open(save: save);
        run.Play(8);
        // Single fails both when the carton is lost and when it has been doubled, and taking it
        // shows that it can be reached.
        run.Player.Take(run.World.All<Base_Bottle>().Single(each => each is { IsRunning: true, ItemType: ItemType.Milk_Carton }));
    }
}
