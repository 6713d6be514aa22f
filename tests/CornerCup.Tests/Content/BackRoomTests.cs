/*
 * Tries out the curiosities of the back room by letting an autoplayer use them as a player would.
 * xUnit makes a new instance for each test, so the constructor and Dispose give each one its own
 * run, already a second old. The tests then act through Player, let time pass with run.Play, and
 * read the outcome from the world and from the game's singletons.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Content;

public sealed class BackRoomTests : IDisposable
{
    private readonly GameRun run = GameRun.Open(SceneNames.BackRoom);

    public BackRoomTests() => run.Play(1);

    /// <summary>
    /// Looked up at each use, because loading the scene again puts a new BackRoomSetup in place.
    /// </summary>
    private static Curios Curios => BackRoomSetup.instance.Curios;

    private Autoplayer Player => run.Player;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheLadderLeadsUpToTheMusicAndDownAgain()
    {
        // The same ladder is used twice: the first use must end on top of the hut, the second back
        // at height 0.
        foreach (var height in new[] { BackRoomPlan.Hut.Max.Y, 0 })
        {
            Player.Use(Curios.Ladder);
            run.Play(3);
            Assert.Equal(height, PlayerManager.instance.Object.Position.Y, tolerance: 0.05f);
        }

        // Checked after the climb down, so the music must still be playing when the player has
        // left the roof.
        Assert.True(run.World.All<TriggerEndMusic>().Single().AudioSource_EndMusic.IsPlaying);
        Player.WalkTo(BackRoomPlan.Sand.Centre);
    }

    [Fact]
    public void TheFeetKnowSandAndWater()
    {
        (Vector3, FootstepsType)[] walk =
        [
            (BackRoomPlan.Sand.Centre, FootstepsType.Sand),
            (BackRoomPlan.Pool + new Vector3(0, 0, 0.62f), FootstepsType.ShallowWater),
            (BackRoomPlan.Pool, FootstepsType.DeepWater),
        ];
        foreach (var (place, expected) in walk)
        {
            Player.WalkTo(place);
            // Plays a step on the spot before the type is read, so the result does not hang on
            // where the walk's last step fell.
            PlayerMovement.instance.PlayFootstep();
            Assert.Equal(expected, PlayerMovement.instance.CurrentFootstepsType);
        }
    }

    [Fact]
    public void TheHutOpensAndTheGazingBallGivesThePlayerBack()
    {
        var hatchesOpened = 0;
        Hatch.Action_OnOpen.Subscribe(Curios.HatchCord, () => hatchesOpened++);
        Player.Use(Curios.HatchCord);
        // The second pull must not raise the opening event again, as the count of 1 below demands.
        Player.Use(Curios.HatchCord);
        Player.Use(Curios.DoorButton);
        Player.Use(Curios.GazingBall);
        run.Play(1);
        // The point as far beyond the ball as the eye is before it: with the ball at z 3 and the
        // eye at z 1, 2 * 3 - 1 gives z 5.
        var mirrored = (2 * BackRoomPlan.GazingBall) - Player.Eye;
        Assert.True(Vector3.Distance(run.World.Stage.Camera!.Object.Position, mirrored) < 0.01f);

        Player.WaitForControl();
        Assert.Equal(1, hatchesOpened);
        Assert.True(run.World.All<DoorEnd>().Single().Animator.GetBool(DoorEnd.OpenFlag));
    }

    [Theory]
    [InlineData("BACK_ROOM/BackRoom_DAY_OR_EVENING")]
    [InlineData("BACK_ROOM/BackRoom_DIM_THIS_ROOM")]
    [InlineData("BACK_ROOM/BackRoom_NARROW_PICTURE")]
    public void ASwitchChangesThePictureAndChangesItBack(string term)
    {
        (Texture, Vector4) Picture() => (run.World.Stage.Lighting.Lightmaps[^1].Colour, run.World.Stage.Camera!.Viewport);

        // The picture is a pair, the last lightmap's colour and the camera's viewport, and differs
        // as soon as one of them does. So one test serves switches for the light and for the
        // picture's shape.
        var before = Picture();
        Player.PressSwitch(term);
        run.Play(1.1f);
        Assert.NotEqual(before, Picture());
        Player.PressSwitch(term);
        // No time is played after the second press, so the old picture must be back at once, while
        // the first press was given 1.1 seconds.
        Assert.Equal(before, Picture());
    }

    [Fact]
    public void TheDimmerTakesTheRoomsThingsAlongAndLeavesTheCafeAlone()
    {
        (Texture, VolumeTextures?) RoomLight() =>
            (run.World.Stage.Lighting.Lightmaps[^1].Colour, Curios.BeachBall.Object.Require<MeshRenderer>().Properties?.Volume);

        // The café's lightmap, the first in the list, is noted before the dimmer is touched, to be
        // compared afterwards.
        var (bake, cafe) = (Sceneries.All.Last().Bake!, run.World.Stage.Lighting.Lightmaps[0]);
        Player.PressSwitch("BACK_ROOM/BackRoom_DIM_THIS_ROOM");
        run.Play(1.1f);
        Assert.Equal((bake.Evening.Lightmap.Colour, bake.Evening.Volume), RoomLight());
        Assert.Equal(cafe, run.World.Stage.Lighting.Lightmaps[0]);

        Player.PressSwitch("BACK_ROOM/BackRoom_DAY_OR_EVENING");
        Player.PressSwitch("BACK_ROOM/BackRoom_DIM_THIS_ROOM");
        // A single tick must be enough to bring both the lightmap and the beach ball's volume back
        // to day.
        run.Tick();
        Assert.Equal((bake.Day.Lightmap.Colour, bake.Day.Volume), RoomLight());
    }

    [Fact]
    public void TheZonesNoticeAWalkThroughThePoolAndABottleOnTheTable()
    {
        var (deepEnd, duck) = (run.World.All<TriggerPlayerFall>().Single(), Curios.Duck.Object);
        // Holds the duck's distinct positions, its first one included, so a count above 1 means
        // that it has moved at least once.
        var perches = new HashSet<Vector3> { duck.Position };
        // Crosses the pool to and fro, from 1.05 on one side of its centre to 1.05 on the other.
        // The side with negative z must set isSideA, and the return shows that the flag is not
        // stuck after one change.
        foreach (var side in new[] { -1, 1, -1 })
        {
            Player.WalkTo(BackRoomPlan.Pool + new Vector3(0, 0, side * 1.05f));
            Assert.Equal(side < 0, deepEnd.isSideA);
            perches.Add(duck.Position);
        }

        Assert.True(perches.Count > 1);
        Player.WalkTo(BackRoomPlan.Sand.Centre);
        // Demands exactly two zones, in the world's order, with only the first enabled after the
        // walk.
        Assert.Equal([true, false], run.World.All<Base_PlayerZoneEvents>().Select(waypoint => waypoint.isEnabled));

        Player.Take(Curios.BeachBall);
        Player.ThrowAt(BackRoomPlan.Pool);
        var bottle = Player.Take(BackRoomSetup.instance.IceCream.Syrups[0]);
        Player.PutDown(BackRoomPlan.Table + new Vector3(-0.22f, FloorPlan.TableHeight, 0));
        run.Play(1);
        // The zone lists colliders, so the bottle is recognised by the scene object that it shares
        // with its collider.
        Assert.Contains(
            run.World.All<TriggerDetectObjectAround>().Single().List_CollidersDetectedAround,
            collider => collider.Object == bottle.Object);
    }

    [Fact]
    public void ARestartedDayHasTheRoomToo()
    {
        var before = BackRoomSetup.instance;
        LoadingScreenManager.instance.LoadGameScene();
        run.PlayUntil("the new day", () => !LoadingScreenManager.instance.isInLoadingScreen);
        // A different instance shows that the restarted day built the room anew and did not keep
        // the old one.
        Assert.NotSame(before, BackRoomSetup.instance);
    }
}
