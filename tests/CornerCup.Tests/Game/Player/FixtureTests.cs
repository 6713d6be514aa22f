/*
 * Plays a whole game run through a scripted player and checks the shop's fixtures: the sign, the
 * pitcher, ladders and player zones. xUnit builds a new instance per test, so the run opened by
 * the field initialiser is fresh; the constructor then waits for control and Dispose ends the run.
 * State is read back from the game's static instances.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Player;

public sealed class FixtureTests : IDisposable
{
    private readonly GameRun run = GameRun.Open(switches: """{ "SkipAllTutorials": true }""");

    public FixtureTests() => run.Player.WaitForControl();

    private static Shop_OpenClose_Sign Sign => Shop_OpenClose_Sign.instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePromptOfAHeldItemFollowsAChangeOfLanguage()
    {
        run.Player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        run.Player.LookAt(FloorPlan.Door);

        // The cup is already in the hand, and nothing is picked up again afterwards, so the German
        // text can come only from refreshing the prompt that is showing.
        run.World.Strings.SetLanguage("German");

        Assert.Equal("Werfen", SimpleInteractManager.instance.Text_Button_InteractAlt.Text);
    }

    [Fact]
    public void TheSignOpensTheShopOnceAndFlipsFreelyWhenTheDayIsDone()
    {
        var openings = 0;
        Shop_OpenClose_Sign.Action_OnOpen.Subscribe(Sign, () => openings++);
        run.Player.Use(Sign);
        // This press meets a sign that is already open: it must neither raise the event again nor
        // flip the sign back.
        run.Player.Press(Control.Use);
        Assert.True(Sign is { isCurrenlyFlippedOpen: true, IsUsable: false });

        // Ending the day makes the sign usable again, and the next use flips it to closed without
        // a second opening.
        GameManager.instance.SetCanGoHome();
        run.Player.Use(Sign);
        Assert.Equal((1, false), (openings, Sign.isCurrenlyFlippedOpen));
    }

    [Fact]
    public void APlayerOpensTheShopWalksInAndHandlesThePitcherWithoutASnag()
    {
        var (player, pitcher) = (run.Player, run.World.All<MilkPitcher>().First());
        player.Use(Sign);
        player.Take(pitcher);
        player.PutDown(FloorPlan.Tables[5] with { Y = FloorPlan.TableHeight });
        player.Take(pitcher);
        player.ThrowAt(FloorPlan.BackRoomDoor + Vector3.UnitY);
        Assert.Same(pitcher, player.Take(pitcher));
        Assert.Equal((true, 0), (GameManager.instance.IsShopOpen, player.Snags));
    }

    [Fact]
    public void TheSignStaysAliveWhenOpeningEndsTheDayAtOnce()
    {
        // The day ends from inside the opening event, and the sign must still come out of it
        // usable.
        Shop_OpenClose_Sign.Action_OnOpen.Subscribe(Sign, GameManager.instance.SetCanGoHome);
        Sign.SetToOpen();
        Assert.True(Sign.IsUsable);
    }

    [Fact]
    public void NothingIsUsedUnderAPopup()
    {
        run.Player.AimAt(Sign);
        GameManager.instance.isShowingAPopup = true;
        run.Player.Press(Control.Use);
        Assert.False(Sign.hasBeen_FlippedOpen_Once);
    }

    [Fact]
    public void ALadderLeadsToItsFartherEnd()
    {
        var root = new SceneObject("Ladder");
        var (top, bottom) = (root.AddChild("Top", FloorPlan.CashierPost), root.AddChild("Bottom", FloorPlan.PlayerStart));
        var ladder =
            root.Add(new Ladder { TopExit = top, BottomExit = bottom, AudioSource_Ladder = root.Add(new SoundSource()) });
        // The order matters: the climb to the top leaves the player there, which makes the bottom
        // the farther end for the second round.
        foreach (var exit in (SceneObject[])[top, bottom])
        {
            ladder.OnInteract();
            run.Play(2);
            Assert.True(Vector3.Distance(exit.Position, run.Player.Feet) < 0.05f && PlayerMovement.instance.canMove);
        }
    }

    [Fact]
    public void ChainedZonesArmOneAnother()
    {
        Base_PlayerZoneEvents Zone(float ahead, params Base_PlayerZoneEvents[] next) =>
            new SceneObject { Position = run.Player.Feet + new Vector3(0, 1, ahead) }
            .Add(new SphereCollider { IsTrigger = true, Radius = 0.2f }).Object
            .Add(new Base_PlayerZoneEvents { DisableOnZoneEvent = true, List_OtherTriggers_ToEnable = [.. next] });
        var (start, second) = (run.Player.Feet, Zone(1));
        var first = Zone(2, second);
        // On the way out the player passes the disabled second zone at 1 unfired, then reaches the
        // first at 2, which arms the second and disables itself. Walking back sets off the second,
        // which disables itself too.
        second.SetIsEnabled(false);

        run.Player.WalkTo(start + new Vector3(0, 0, 2));
        Assert.Equal((false, true), (first.isEnabled, second.isEnabled));
        run.Player.WalkTo(start);
        Assert.False(second.isEnabled);
    }
}
