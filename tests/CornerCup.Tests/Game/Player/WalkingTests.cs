/*
 * Walks a scripted player about and checks the legs, the view and the controls: routes round the
 * furniture and through the door, speed by key, stamina, crouching and the phone's touch controls.
 * Most tests use a Playground, while the door test continues a saved morning. Speeds and delays
 * are measured in game time, so a test plays a stretch of it and then compares positions or flags.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Items;
using CornerCup.Content.Player;
using CornerCup.Engine.Input;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Player;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerWalksRoundEveryTableAndBehindTheCounterWithoutSnagging(bool isMobile)
    {
        using var place = new Playground(isMobile);
        var (player, crossings) = (place.Player, "");
        var indoors = place.Build(() => Zones.Indoors(place.Root));
        Shop_TriggerEnterExit.Action_OnEnterShop.Subscribe(indoors, () => crossings += "in ");
        Shop_TriggerEnterExit.Action_OnExitShop.Subscribe(indoors, () => crossings += "out");
        // Hooked into the player's reflexes, the check runs along the way, so a climb onto
        // furniture is caught even if the player comes down again before arriving.
        player.Reflexes += () => Assert.InRange(place.Rig.Body.Position.Y, 0, 0.02f);

        foreach (var table in FloorPlan.Tables)
        {
            foreach (var side in (Vector3[])[new(-0.75f, 0, 0), new(0.72f, 0, 0)])
                player.WalkTo(table + side, within: 0.15f);
        }

        player.WalkTo(new Vector3(-5, 0, 7.6f));
        player.WalkTo(FloorPlan.PlayerStart);
        // The string records both order and number: one entry, then one exit on the way back to
        // the start. A flicker at the edge of the zone would make it longer.
        Assert.Equal((0, "in out"), (player.Snags, crossings));
    }

    /// <summary>A person heads for where they are going and lets the doorway and the open leaves turn them aside.</summary>
    [Fact]
    public void ThePlayerSteersThroughTheOpenDoorFromEitherSideWithoutBeingCaught()
    {
        using var run = Saves.Continue(Saves.Morning());
        var (player, stuck) = (run.Player, new List<string>());
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[
            (new(-1.6f, -1.4f), new(-1.6f, 2.2f)), (new(-1.6f, 2.2f), new(-1.6f, -1.4f)),
            (new(-1.1f, -1.4f), new(-2.9f, 1.6f)), (new(-2.1f, -1.4f), new(-0.3f, 1.6f)),
            (new(-2.9f, 1.6f), new(-1.6f, -1.4f)), (new(-3.3f, 0.9f), new(-1.6f, -1.4f)),
            (new(-0.6f, 1.6f), new(-1.9f, -1.4f)), (new(-2.6f, 1.6f), new(-1.3f, -1.4f)),
            (new(-2.9f, 1.6f), new(-1.1f, -1.4f)), (new(-0.3f, 1.6f), new(-2.1f, -1.4f))])
        {
            // The table holds floor points, so the second number of a pair becomes Z and the
            // height is zero.
            var (start, end) = (new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y));
            player.WalkTo(start);
            var setOff = run.World.Time.Now;
            // A route may take twice as long as the straight line needs at walking speed: the
            // first is 3.6 long, so its limit is 7.2 divided by WalkSpeed. Failures are collected,
            // so one run reports all the routes that were held up.
            if (!player.WalkStraightTo(end) || run.World.Time.Now - setOff > 2 * Vector3.Distance(start, end) / PlayerMovement.instance.WalkSpeed)
                stuck.Add($"{from} to {to}: held up at {player.Feet:0.00}");
        }

        Assert.True(stuck.Count == 0, string.Join('\n', stuck));
    }

    /// <summary>
    /// The keys go down one after another, and their order counts: Shift after W sprints at 1.6,
    /// Shift before W only walks. W with D stays at 1, so a diagonal is no faster than walking
    /// straight.
    /// </summary>
    [Theory]
    [InlineData(1f, Key.W)]
    [InlineData(1f, Key.W, Key.D)]
    [InlineData(0.75f, Key.S)]
    [InlineData(1.6f, Key.W, Key.LeftShift)]
    [InlineData(1f, Key.LeftShift, Key.W)]
    [InlineData(1 / 1.5f, Key.C, Key.W)]
    public void SpeedDependsOnTheKeys(float share, params Key[] keys)
    {
        using var place = new Playground();
        place.Player.WalkTo(new Vector3(-1.6f, 0, -4));
        foreach (var key in keys)
        {
            place.Run.World.Input.ReportKey(key, isDown: true);
            place.Run.Play(0.3f);
        }

        // The last key has been down for 0.3 seconds by now, so the 0.2 seconds measured here
        // leave out the start of the movement.
        var start = place.Player.Feet;
        place.Run.Play(0.2f);
        Assert.Equal(share * PlayerMovement.instance.WalkSpeed, Vector3.Distance(start, place.Player.Feet) / 0.2f, 0.02f);
    }

    [Fact]
    public void SprintingEndsWithTheStaminaAndTheBarGoesWhenItIsFullAgain()
    {
        using var place = new Playground();
        var (player, legs) = (place.Player, PlayerMovement.instance);
        player.Press(Control.Sprint);
        Assert.False(legs.StaminaBarGrp.Active);

        player.Hands.Walk(Vector2.UnitY);
        // The player must already be walking when Sprint goes down, because a sprint key pressed
        // first does not start a sprint.
        player.Frame();
        player.Holding(Control.Sprint, () =>
        {
            // Full stamina lasts longer than 6 seconds but less than 6.3, and is back at 100
            // within the 7.3 seconds after that.
            player.WaitSeconds(6);
            Assert.True(legs is { isSprinting: true, StaminaBarGrp.Active: true });
            player.WaitSeconds(0.3f);
            Assert.True(legs is { isSprinting: false, canSprint: false });
        });
        player.WaitSeconds(7.3f);
        Assert.True(legs is { canSprint: true, CurrentStamina: 100, StaminaBarGrp.Active: false });
    }

    [Fact]
    public void ACrouchingPlayerCannotStandUpUnderSomething()
    {
        using var place = new Playground();
        var player = place.Player;
        // The crouch key toggles; 0.4 seconds give the eye time to reach its new height.
        float EyeAfterCrouchKey()
        {
            player.Press(Control.Crouch);
            player.WaitSeconds(0.4f);
            return player.Eye.Y;
        }

        Assert.Equal(0.75f, EyeAfterCrouchKey(), 0.04f);
        // The beam's underside is 1.15 above the feet, over the crouching eye at 0.75 and below
        // the standing eye at 1.55, so the next press has to be refused.
        var beam = place.Root.Solid(Bounds.Around(player.Feet + new Vector3(0, 1.2f, 0), new Vector3(1, 0.1f, 1)));
        Assert.Equal(0.75f, EyeAfterCrouchKey(), 0.04f);
        beam.Enabled = false;
        Assert.Equal(1.55f, EyeAfterCrouchKey(), 0.04f);
    }

    [Fact]
    public void OnAPhoneOneThumbRunsWhileTheOtherLooksAndZoomHalvesTheLook()
    {
        using var place = new Playground(isMobile: true);
        var (player, look) = (place.Player, MouseLook.instance);
        // No walking input is given: on a phone, holding Sprint moves the player by itself without
        // counting as sprinting. The gain in X shows that the path followed the look as it turned.
        player.Holding(Control.Sprint, () => player.LookAt(player.Eye + new Vector3(100, 0, 0)));
        Assert.True(player.Feet.X > FloorPlan.PlayerStart.X + 0.3f && !PlayerMovement.instance.isSprinting);

        var unzoomed = look.DegreesPerUnit;
        player.Click(place.Rig.Hud.Controls.Zoom);
        player.WaitSeconds(0.6f);
        // The comparison is exact, so the 0.6 seconds above must be enough for the zoom to finish.
        Assert.Equal((unzoomed / 2, ZoomManager.instance.NormalFOV / 2.5f), (look.DegreesPerUnit, place.Rig.View.FieldOfView));
    }
}
