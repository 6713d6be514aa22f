/*
 * Photographs the back room and what can be made and used there. Take opens the scene and works
 * through it with one player, so each step builds on the last: the ice creams are made before the
 * wide pictures, then comes the milk tea lesson, and the curios come at the end. Shots by Take
 * show the player's own view, while those by TakeFrom name a standpoint and a target.
 */
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Tools.Autoplay;
using static CornerCup.Content.Catalogue.IceCreams;

namespace CornerCup.Tools.Shots;

internal static class BackRoomShots
{
    public static void Take(Shoot shoot)
    {
        var player = shoot.Open(SceneNames.BackRoom);
        // The door and the hatch are worked first, so every picture is taken after both.
        player.Use(BackRoomSetup.instance.Curios.DoorButton);
        player.Use(BackRoomSetup.instance.Curios.HatchCord);
        IceCreams(shoot);
        shoot.TakeFrom("back-room-door", new(3.6f, 1.6f, 6.6f), new(4, 1.3f, 12));
        shoot.TakeFrom("back-room", new(4.1f, 1.6f, 9.8f), new(2.2f, 1.4f, 16));
        shoot.TakeFrom("back-room-seaside", new(1.7f, 1.6f, 13.3f), new(-2, 1.05f, 12.7f));
        shoot.TakeFrom("back-room-counter", new(3, 1.6f, 14), new(3.3f, 1.2f, 16));
        shoot.TakeFrom("back-room-tea", new(3.4f, 1.6f, 13.4f), new(5.3f, 1.2f, 12.6f));
        shoot.TakeFrom("back-room-switches", new(2.2f, 1.6f, 11.7f), new(2.9f, 1.3f, 9.3f));
        // The lesson calls back with a moment and a cup, and the moment goes into the picture's
        // name, so each needs its own or the pictures would share one.
        player.PlayMilkTeaLesson(
            Cup.Action_OnCup_Finished_AddItem.Raise, (moment, cup) => TakeCloseUp(shoot, $"milk-tea-{moment}", cup));
        // Stays last because it dims the room and climbs to the deck, which would alter the
        // pictures above.
        Curios(shoot);
    }

    /// <summary>As the player sees it, and from just over it.</summary>
    private static void TakeCloseUp(Shoot shoot, string name, Cup cup)
    {
        shoot.Player.WaitSeconds(0.5f);
        shoot.Player.LookAt(cup.Object.Position + new Vector3(0, 0.1f, 0));
        shoot.Take(name);
        // Read again, since the cup may have moved while the first picture was taken.
        var middle = cup.Object.Position + new Vector3(0, 0.1f, 0);
        shoot.TakeFrom($"{name}-near", middle + new Vector3(0.05f, 0.28f, -0.3f), middle, fieldOfView: 30);
    }

    private static void Curios(Shoot shoot)
    {
        var (player, curios) = (shoot.Player, BackRoomSetup.instance.Curios);
        player.Use(curios.GazingBall);
        shoot.TakeSettled("gazing-ball");
        player.WaitForControl();
        player.PressSwitch("BACK_ROOM/BackRoom_DIM_THIS_ROOM");
        // The same standpoint and target as the picture named back-room, so that the two can be
        // compared.
        shoot.TakeFrom("back-room-dimmed", new(4.1f, 1.6f, 9.8f), new(2.2f, 1.4f, 16));
        player.Use(curios.Ladder);
        player.WaitSeconds(3);
        shoot.Take("back-room-deck");
    }

    private static void IceCreams(Shoot shoot)
    {
        var (player, counter) = (shoot.Player, BackRoomSetup.instance.IceCream);
        // Cone, bowl and tub go to −0.9, −0.7 and −0.5 on the counter, so the group picture below,
        // centred on −0.7, has the bowl in the middle.
        var cone = player.SetOut(counter.Cones, -0.9f);
        player.Dress(cone, Chocolate, CookieCream, Caramel, Strawberry, ChocolateSyrup, ItemType.Topping_Cherries);
        var bowl = player.SetOut(counter.Bowls, -0.7f);
        player.Dress(bowl, Strawberry, Chocolate, CookieCream, ItemType.Topping_Blueberries_Fresh);
        player.Take(counter.Spoons);
        player.PutInto(bowl);
        var tub = player.DrawSoftServe(counter.SoftServe[0]);
        // Taken before the player picks up the tub, while it is still where it was filled.
        shoot.Take("soft-serve");
        player.Take(tub);
        player.StepUpTo(Autoplayer.OnParlourCounter(-0.5f));
        player.PutDown(Autoplayer.OnParlourCounter(-0.5f));
        player.Dress(tub, BerrySyrup, ItemType.Topping_Strawberries_Slices);
        // Pours before the group picture, so that the syrup shows in it.
        Pour(shoot, bowl);
        var middle = Autoplayer.OnParlourCounter(-0.7f) + new Vector3(0, 0.12f, 0);
        shoot.TakeFrom("ice-creams", middle + new Vector3(0, 0.22f, -0.6f), middle, fieldOfView: 36);
    }

    private static void Pour(Shoot shoot, Recipient_Base bowl)
    {
        var player = shoot.Player;
        player.Take(BackRoomSetup.instance.IceCream.Syrups[1]);
        player.StepUpTo(bowl.Object.Position);
        player.AimAt(bowl);
        player.WaitSeconds(0.2f);
        // Needs the syrup in hand and aimed at the bowl but not yet used; the next picture follows
        // 1.5 seconds after the pouring starts.
        shoot.Take("syrup-ghost");
        player.Use(bowl);
        player.WaitSeconds(1.5f);
        shoot.Take("syrup");
        // Sets the syrup down well away from the three ice creams and leaves the player's hands
        // free.
        player.PutDown(Autoplayer.OnParlourCounter(0.4f));
    }
}
