/*
 * Lets a scripted player handle mugs and boxes in a small Playground: taking, putting down,
 * slotting, throwing and getting lost items back. Tests of the whole path go through the player's
 * input, while others call OnGrab, OnInteract or SetPhysicsIsEnabled directly to reach a state
 * without it. Results are read from the item, the slot and the static managers, often after
 * waiting for the rigidbody to sleep, because a moving item has no final position yet.
 */
using CornerCup.Content;
using CornerCup.Content.Building;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Input;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Player;

public sealed class HandlingTests
{
    private static readonly Vector3 TableTop = FloorPlan.Tables[1] with { Y = FloorPlan.TableHeight };
    private static readonly Vector3 CounterTop = new(0, FloorPlan.CounterHeight, FloorPlan.Counter.Centre.Z);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemIsPickedUpPutDownSlottedAndThrown(bool isMobile)
    {
        using var place = new Playground(isMobile);
        var (player, mug, slot) = (place.Player, place.AddMug(TableTop), place.AddSlot(CounterTop, ItemType.Straw));
        player.AimAt(mug);
        Assert.True(mug.Outline!.Enabled);
        player.Take(mug);
        // The highlight comes on as soon as something the slot accepts is held, before the player
        // aims at it.
        Assert.True(slot.PlacementHighlight!.Active);

        // Half a metre beside the slot, so the mug has to settle on the bare counter instead of
        // snapping into place.
        player.PutDown(CounterTop + new Vector3(0.5f, 0, 0));
        player.WaitUntil("the mug to rest", () => mug.Rigidbody!.IsSleeping);
        // An upward component above 0.99 allows a tilt of about 8 degrees.
        Assert.True(Vector3.Distance(CounterTop + new Vector3(0.5f, 0, 0), mug.Object.Position) < 0.02f
            && mug.Object.Up.Y > 0.99f);

        player.Take(mug);
        player.AimAt(slot);
        // Aiming at the slot swaps the general highlight for the hologram, so the two are not
        // shown together.
        Assert.True(slot.CurrentHologram!.Active && !slot.PlacementHighlight.Active);
        player.PutInto(slot);
        // An occupied slot empties its list of accepted items, which makes it refuse a second one;
        // taking the mug out puts Straw back. The position is compared exactly because a slotted
        // item is snapped, not dropped.
        Assert.True(slot is { isOccupied: true, List_AcceptedItems: [] } && mug.Object.Position == CounterTop);

        player.Take(mug);
        Assert.True(slot is { isOccupied: false, List_AcceptedItems: [ItemType.Straw] });
        player.ThrowAt(TableTop + Vector3.UnitY);
        player.WaitUntil("the mug to rest", () => mug.Rigidbody!.IsSleeping);
        Assert.True(Vector3.Distance(mug.Object.Position.Flat(), player.Feet) > 2);
        Assert.Same(mug, player.Take(mug));
    }

    [Fact]
    public void TheUseIsOfferedOverASlotOnlyWhileItTakesWhatIsHeld()
    {
        using var place = new Playground();
        var (player, mug) = (place.Player, place.AddMug(TableTop));
        // The mug passes for a Straw, so this slot takes it while the Ice slot beside it refuses
        // it.
        var takes = place.AddSlot(CounterTop, ItemType.Straw);
        var refuses = place.AddSlot(CounterTop + new Vector3(0.4f, 0, 0), ItemType.Ice);
        player.Take(mug);
        player.AimAt(takes);
        Assert.True(SimpleInteractManager.instance.isButtonInteractShowing);

        player.AimAt(refuses);
        place.Run.Play(0.1f);
        Assert.False(SimpleInteractManager.instance.isButtonInteractShowing);
    }

    [Fact]
    public void ALockedSlotDoesNotLightUpForWhatItWouldTake()
    {
        using var place = new Playground();
        var (player, mug) = (place.Player, place.AddMug(TableTop));
        var (open, locked) = (place.AddSlot(CounterTop, ItemType.Straw), place.AddSlot(TableTop, ItemType.Straw));
        // The lock comes before the mug is taken, so it is already in force when the grab lights
        // up the matching slots. Both slots accept the mug, which leaves the lock to explain the
        // difference.
        locked.SetGlobal_Disable_AllInteractiveItems_Override(true);
        player.Take(mug);

        Assert.Equal((true, false), (open.PlacementHighlight!.Active, locked.PlacementHighlight!.Active));
    }

    [Fact]
    public void AHeldItemComesToRestWhenThePlayerIsFrozenMidStride()
    {
        using var place = new Playground();
        var (run, mug) = (place.Run, place.AddMug(TableTop));
        place.Player.Take(mug);
        var hand = GrabDropManager.instance.GrabParent;
        // The pose before any input is the one the hand must return to.
        var (restPosition, restRotation) = (hand.LocalPosition, hand.LocalRotation);
        // The key stays down until after the last frame played, so the hand has to settle because
        // the player is frozen, not because the input stopped. The loop adds 20 frames of 0.02
        // seconds, 0.4 seconds of walking and turning.
        run.World.Input.ReportKey(Key.W, true);
        for (var frame = 0; frame < 20; frame++)
        {
            run.World.Input.ReportMouseMotion(new Vector2(30, 10));
            run.Play(0.02f);
        }

        PlayerManager.instance.SetPlayerMovement(false);
        run.Play(2);
        run.World.Input.ReportKey(Key.W, false);

        Assert.True(Vector3.Distance(restPosition, hand.LocalPosition) < 0.001f, $"{hand.LocalPosition}");
        // A dot product of 0.9999 leaves room for about 1.6 degrees between the two rotations.
        Assert.True(Quaternion.Dot(restRotation, hand.LocalRotation) > 0.9999f, $"{hand.LocalEuler}");
    }

    [Fact]
    public void ASolidBoxMadeIntoADetectorNoticesWhatIsPutInIt()
    {
        using var place = new Playground();
        // The zone is a cube of 0.3 whose sides reach 0.15 from its centre, so a mug 0.5 away
        // starts outside and is noticed only once it is put in.
        var mug = place.AddMug(CounterTop + new Vector3(0.5f, 0, 0));
        var detector = place.Build(() =>
        {
            var zone = place.Root.AddChild("Zone", CounterTop);
            zone.Add(new BoxCollider { Size = new Vector3(0.3f) });
            return zone.Add(new TriggerDetectObjectAround());
        });
        // The box starts out solid and would keep the mug out; the call has to turn it into a
        // trigger before anything can be put inside.
        detector.AddTriggerBoxCollider();
        place.Player.Take(mug);
        place.Player.PutDown(CounterTop);
        place.Run.Play(0.5f);

        Assert.True(detector.TriggerCollider_Detector!.IsTrigger);
        Assert.Contains(detector.List_CollidersDetectedAround, collider => collider.Object == mug.Object);
    }

    [Fact]
    public void NothingThrownIsLost()
    {
        using var place = new Playground();
        var (player, mug) = (place.Player, place.AddMug(TableTop));
        // There is no assertion in the loop: it relies on Take and WaitUntil to fail when a thrown
        // mug cannot be reached again or does not come to rest.
        for (var round = 0; round < 60; round++)
        {
            player.Take(mug);
            // The player moves in rounds 5, 15, 25 and so on, to the start in 5, 25 and 45 and to
            // the cashier's post in 15, 35 and 55, so throws are made from both ends.
            if (round % 10 == 5)
                player.WalkTo(round % 20 == 5 ? FloorPlan.PlayerStart : FloorPlan.CashierPost);

            // Half of the throws are made with the nose against whatever is in the way.
            var direction = Angles.Euler(Rng.Range(-70f, 10f), Rng.Range(0f, 360f), 0).Rotate(Vector3.UnitZ);
            player.LookAt(player.Eye + (direction * 50));
            player.Hands.Walk(Vector2.UnitY);
            // Odd rounds walk for 3 seconds and even rounds for none.
            player.WaitSeconds(round % 2 * 3);
            player.Hands.Walk(Vector2.Zero);
            // The target is worked out again from the eye, which the walk may have moved; the
            // direction stays the same.
            player.ThrowAt(player.Eye + (direction * 50));
            player.WaitUntil("the mug to rest", () => mug.Rigidbody!.IsSleeping);
        }
    }

    [Fact]
    public void AnItemThatRestsOutOfReachComesBack()
    {
        using var place = new Playground();
        // The slab is 0.1 thick around a height of 3, so its top is at 3.05 and the mug, released
        // at 3.2, lands on it out of the player's reach.
        place.Root.Solid(Bounds.Around(new Vector3(2, 3, -3), new Vector3(1, 0.1f, 1)));
        var mug = place.AddMug(new Vector3(2, 3.2f, -3));
        mug.SetPhysicsIsEnabled(true);
        place.Run.Play(4);
        Assert.True(Vector3.Distance(mug.Object.Position, place.Player.Feet) < 1);
    }

    [Fact]
    public void BoxesThatComeBackLandClearOfThePlayer()
    {
        using var place = new Playground();
        var player = place.Player;
        player.WalkTo(FloorPlan.PlayerStart);
        player.LookAt(player.Eye + Vector3.UnitZ);
        place.Root.Solid(Bounds.Around(new Vector3(2, 3, -3), new Vector3(1, 0.1f, 1)));
        // The first box is left lying where it came back, so the second has to find a clear place
        // with one already there.
        foreach (var x in (float[])[1.6f, 2.4f])
        {
            var box = place.Build(() => place.Root.Show("Box", Shapes.Box(0.5f, 0.4f, 0.5f).In(Paints.Matte(Palette.Sage)),
                new Vector3(x, 3.2f, -3)).Object.Holdable(new Base_Grab(), isBoxy: true));
            box.SetPhysicsIsEnabled(true);

            // Where it comes back, before the player's body can push it aside: over the feet, it would shut a player in
            // who only then arrives there, as each day's start does.
            place.Run.PlayUntil("the box to come back", () => box.Object.Position.Y < 1);
            Assert.True(Vector3.Distance(box.Object.Position.Flat(), player.Feet) > 0.5f);
            place.Run.PlayUntil("the box to rest", () => box.Rigidbody!.IsSleeping);
        }

        // The player must still be able to walk off between the two boxes.
        player.WalkTo(FloorPlan.PlayerStart + new Vector3(0, 0, 2));
    }

    /// <summary>
    /// With something 0.3 away the mug leaves at 1.5 forward and 1 up, at 2 away with 5 and 1, and
    /// with no target placed (null) with 10 and 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.5f, 1)]
    [InlineData(2f, 5f, 1)]
    [InlineData(null, 10f, 1.2f)]
    public void AThrowIsAsHardAsItsTargetIsFarAndDoesNotSpin(float? distance, float forward, float up)
    {
        using var place = new Playground();
        var (player, mug) = (place.Player, place.AddMug(TableTop));
        mug.OnGrab();
        // The point is so far along negative X that the aim is practically parallel to the axis,
        // which is why the expected velocity has no Z part.
        player.LookAt(player.Eye + new Vector3(-1000, 0, 0));
        var aim = SimpleInteractManager.instance.AimRay;
        // The cube is 0.1 wide and centred 0.05 beyond the distance, so its near face lies exactly
        // at that distance.
        if (distance is { } metres)
            place.Root.Solid(Bounds.Around(aim.At(metres + 0.05f), new Vector3(0.1f)));
        GrabDropManager.instance.TryThrowGrabbedItem();
        // No frame is played after the throw, so this is the launch velocity before gravity acts
        // on it.
        Assert.True(Vector3.Distance(new Vector3(-forward, up, 0), mug.Rigidbody!.Velocity) < 0.03f, $"{mug.Rigidbody.Velocity}");
        Assert.Equal(Vector3.Zero, mug.Rigidbody.AngularVelocity);
    }

    /// <summary>
    /// The other mug stands at x 0. A spot 0.5 to the side is free, one 0.07 to the side runs into
    /// that mug, and one 0.345 towards the player hangs over the counter's edge.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(0.07f, 0, false)]
    [InlineData(0.5f, -0.345f, false)]
    public void ThePreviewRefusesCrowdedAndOverhangingSpots(float x, float z, bool isValid)
    {
        using var place = new Playground();
        var (player, mug) = (place.Player, place.AddMug(TableTop));
        place.AddMug(CounterTop);
        player.Take(mug);
        player.WalkTo(new Vector3(x + 0.2f, 0, FloorPlan.Counter.Min.Z - 0.35f));
        player.LookAt(CounterTop + new Vector3(x, 0, z));
        Assert.True(mug.HologramDropOnSurface!.Object.Active);
        Assert.Equal(isValid, mug.HologramDropOnSurface.isHologramValidCurrently);
        // On a refused spot the press must leave the mug in the hand, so the preview and the drop
        // have to agree.
        player.Press(Control.Use);
        Assert.Equal(isValid, player.Held is null);
    }

    [Fact]
    public void NothingIsThrownWhileInteractionIsOff()
    {
        using var place = new Playground();
        var mug = place.Player.Take(place.AddMug(TableTop));
        // Interaction goes off after the mug has been taken, since taking it needs interaction
        // itself.
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        place.Player.Press(Control.Alternate);
        Assert.Same(mug, place.Player.Held);
    }

    [Fact]
    public void PhysicsOnMeansSolidEvenWithEmptyHands()
    {
        using var place = new Playground();
        var mug = place.AddMug(TableTop);
        mug.OnGrab();
        // The mug leaves the hand by way of a container, so nothing is held when physics comes
        // back on. If the mug were not solid by then, it would fall through the table from 0.1
        // above it.
        GrabDropManager.instance.DropInContainer_OrCup(isDroppedInContainer: true);
        mug.Object.SetParent(null);
        mug.Object.SetPose(TableTop + new Vector3(0, 0.1f, 0), Quaternion.Identity);
        mug.SetPhysicsIsEnabled(true);
        place.Run.Play(2);
        Assert.Equal(TableTop.Y, mug.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void AnItemGrabbedRightAfterADropStaysInTheHand()
    {
        using var place = new Playground();
        var (slot, next) = (place.AddSlot(CounterTop, ItemType.Straw), place.AddMug(TableTop));
        // Grab, drop and next grab follow with no frame between them. Whatever the drop finishes
        // later, during the 0.1 seconds played below, must not clear the newly held item.
        place.AddMug(default).OnGrab();
        slot.OnInteract();
        next.OnGrab();
        place.Run.Play(0.1f);
        Assert.Same(next, GrabDropManager.instance.CurrentGrabbedItem);
    }

    /// <summary>
    /// L locks, U unlocks, + enables and - disables. In "-L+U" the lock finds the item already off
    /// and so takes nothing, and unlocking gives nothing back even though + came in between. In
    /// "LU-U" the second unlock has no lock to undo, so the item stays disabled.
    /// </summary>
    [Theory]
    [InlineData("U", true)]
    [InlineData("L+", false)]
    [InlineData("LU", true)]
    [InlineData("-L+U", false)]
    [InlineData("LU-U", false)]
    public void UnlockingRestoresOnlyWhatTheLockTook(string steps, bool endsUsable)
    {
        using var place = new Playground();
        var item = place.AddMug(TableTop);
        foreach (var step in steps)
        {
            if (step is 'L' or 'U')
                item.SetGlobal_Disable_AllInteractiveItems_Override(step == 'L');
            else
                item.SetIsEnabled(step == '+');
        }

        // The trigger collider has to follow IsUsable, or an item could be aimed at without being
        // usable.
        Assert.Equal((endsUsable, endsUsable), (item.IsUsable, item.TriggerCollider!.Enabled));
    }

    [Fact]
    public void AButtonIgnoresPressesForASecond()
    {
        using var place = new Playground();
        var presses = 0;
        var button = place.Build(() =>
            place.Root.AddChild("Panel", TableTop).Adopt(Cap()).PushButton(ItemType.Button_Espresso_Grinder, () => presses++));
        place.Player.Use(button);
        // This use comes within a second of the first and must not count; after the second played
        // below, the next one does.
        place.Player.Use(button);
        Assert.Equal(1, presses);
        place.Run.Play(1);
        place.Player.Use(button);
        Assert.Equal(2, presses);
    }

    private static SceneObject Cap() => new SceneObject("Cap").Add(new MeshRenderer(Playground.Mug)).Object;
}
