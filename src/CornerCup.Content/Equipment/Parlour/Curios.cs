/*
 * Sets up the back room's interactive things under one root and exposes those that other code may
 * need to operate. Each Add method shows a model, attaches the game's component and connects its
 * animation, sound and input. The ladder and the gazing ball run as coroutines, Climb and Gaze,
 * which are started by a push and spread their work over several frames. Gaze and Climb reach the
 * player through singletons, and building the gazing ball already reads MouseLook.instance, so
 * that one has to exist before the constructor runs.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;
using static CornerCup.Content.Building.BackRoomPlan;

namespace CornerCup.Content.Equipment;

/// <summary>The back room's things to try: the beach hut with its ladder, the pool's shy duck and the gazing ball.</summary>
public sealed partial class Curios
{
    private const float GazeSeconds = 3;

    private readonly SceneObject root;

    public Curios(SceneObject room, Camera camera)
    {
        // Comes first because the methods below hang their objects on it.
        root = room.AddChild("Curios");
        Ladder = AddLadder();
        DoorButton = AddHutDoor();
        HatchCord = AddHatch();
        Duck = AddDuck();
        GazingBall = AddGazingBall(camera);
        BeachBall = root.Show("Beach ball", CurioModels.BeachBall, BackRoomPlan.BeachBall).Object
            .Holdable(new Customisation_Prop());
        AddYardDoor();
        AddGramophone();
        AddDeepEnd();
        AddWaypoints();
        WatchTableTop();
    }

    public Base_ButtonAction Ladder { get; }

    public Base_ButtonAction DoorButton { get; }

    public TriggerInteractionForwarding HatchCord { get; }

    public Button_Spawn Duck { get; }

    public Base_ButtonAction GazingBall { get; }

    public Customisation_Prop BeachBall { get; }

    /// <summary>
    /// The source gets a child object of its own, which moves with the thing it belongs to.
    /// </summary>
    private static SoundSource SourceOn(SceneObject thing, SoundClip clip) =>
        thing.AddChild("Sound").Add(new SoundSource { Clip = clip, IsSpatial = true });

    /// <summary>The ball and its pedestal would fill the view, so they are hidden for as long.</summary>
    private static IEnumerable<Wait> Gaze(CameraView view, SceneObject pedestal)
    {
        // Aims the view before it is enabled, so that the first picture shown already faces the
        // ball.
        view.Object.LookAt(BackRoomPlan.GazingBall);
        SetGazing(true);
        yield return Wait.Seconds(GazeSeconds);
        SetGazing(false);

        // Switches both ways through one list, so that whatever is taken away at the start is
        // given back at the end. Anything added here must be reversible by the same flag.
        void SetGazing(bool isGazing)
        {
            view.Enabled = isGazing;
            PlayerManager.instance.SetPlayerMovement(!isGazing);
            SimpleInteractManager.instance.SetIsInteractionEnabled(!isGazing);
            foreach (var piece in pedestal.GetAllWithin<MeshRenderer>())
                piece.Enabled = !isGazing;
        }
    }

    /// <summary>
    /// Runs as a coroutine for the length of one climb: it grabs the ladder, waits for isClimbing
    /// to drop, and then clears the state on the player's movement.
    /// </summary>
    private static IEnumerable<Wait> Climb(Ladder ladder)
    {
        // A push during a climb ends here, so there are never two of these waiting on one climb.
        if (ladder.isClimbing)
            yield break;

        ClimbingManager.instance.GrabLadder(ladder);
        ladder.OnInteract();
        yield return Wait.Until(() => !ladder.isClimbing);
        PlayerMovement.instance.SetIsClimbing(false);
    }

    private Base_ButtonAction AddLadder()
    {
        // One angle serves two ways: the ladder is turned by its negative, and the player's exit
        // at the foot by the angle itself.
        var (place, awayFromHut) = (BackRoomPlan.Ladder, new Vector3(0, 90, 0));
        var rungs = root.Show("Ladder", CurioModels.Ladder, place, -awayFromHut).Object;
        // The exits hang on the root and not on the ladder, so their offsets are along the room's
        // axes: 0.55 towards +X at the foot, and 0.7 towards -X just above the top of the hut.
        var ladder = rungs.Add(new Ladder
        {
            BottomExit = root.AddChild("Foot of the ladder", place + new Vector3(0.55f, 0, 0), awayFromHut),
            TopExit = root.AddChild("Deck", place + new Vector3(-0.7f, Hut.Max.Y + 0.02f, 0), new Vector3(0, 125, 0)),
            AudioSource_Ladder = SourceOn(rungs, Sounds.Ladder),
        });
        return rungs.PushButton(ItemType.None, () => ladder.Run(Climb(ladder)), travel: Vector3.Zero);
    }

    private Base_ButtonAction AddHutDoor()
    {
        var leaf = root.Show("Hut door", CurioModels.HutDoor, HutFront.Point(HutDoor.Left, 0.02f, -0.02f)).Object;
        // The leaf stays shut until 0.4 seconds and then swings to 100 degrees by 1.4 seconds.
        var swing = new Clip().Turn(leaf, (0.4f, Vector3.Zero), (1.4f, new Vector3(0, 100, 0)));
        var door = leaf.Add(new DoorEnd { Animator = leaf.Add(new Animator().Toggle(DoorEnd.OpenFlag, swing)) });

        // Halfway between the door's right edge and the hatch's left edge.
        var mount = root.AddChild("Door button", HutFront.Point((HutDoor.Right + HutHatch.Left) / 2, 1));
        var (cap, relay) = (mount.Show("Cap", CurioModels.LitButton), mount.Add(new EventRelay()));
        mount.Add(new AnimEvent());
        // The relay links button and door. When the cap's pressed clip reaches 0.15 seconds it
        // calls PlayEvent1, which raises Event1 and opens the door, so the door waits for the cap
        // to sink.
        relay.Event1 += door.OpenDoor;
        var sink = new Clip().Move(cap.Object, (0.15f, new Vector3(0, 0, 0.012f))).At(0.15f, relay.PlayEvent1);
        var button = mount.Add(new Button_DoorEnd
        {
            Animator = cap.Object.Add(new Animator().Toggle(Button_DoorEnd.PressedFlag, sink)),
            AudioSource = SourceOn(mount, Sounds.BeepEnd),
            Button_MeshRenderer = cap,
            EmissionColor_Activated = Rgba.Green,
        });
        // Travel is zero because the cap is moved by its own clip.
        return mount.PushButton(ItemType.None, button.OnInteract, travel: Vector3.Zero);
    }

    private TriggerInteractionForwarding AddHatch()
    {
        var shutter = root.Show("Hatch", CurioModels.Shutter, HutFront.Point(HutHatch.Centre.X, HutHatch.Top, -0.03f)).Object;
        // Turning about the shutter's top edge, where its model has its origin, lifts it through
        // 100 degrees in 1.6 seconds.
        var hatch = shutter.Usable(new Hatch
        {
            Animator =
                shutter.Add(new Animator().Toggle(Hatch.OpenFlag, new Clip().Turn(shutter, (1.6f, new Vector3(100, 0, 0))))),
            Audio_Open = Sounds.HatchOpen,
            Audio_Close = Sounds.HatchClose,
        });
        var cord = root.Show("Cord", CurioModels.PullCord, HutFront.Point(HutHatch.Right + 0.11f, 1.33f, -0.04f)).Object;
        // The cord passes its interaction on to the hatch, which therefore has to be made before
        // it.
        return cord.Usable(new TriggerInteractionForwarding { TargetInteractionToFowardEvents = hatch });
    }

    private Button_Spawn AddDuck()
    {
        // Six places at steps of 60 degrees round the pool, 0.62 from its centre at water level.
        // Headings advance by 75 degrees, so the duck faces differently against the rim at each.
        SceneObject[] places =
        [
            .. Enumerable.Range(0, 6).Select(i =>
                root.AddChild(
                    "Duck's place", Pool + Angles.Yaw(60 * i).Rotate(new(0, WaterLevel, 0.62f)), new Vector3(0, 75 * i, 0))),
        ];
        // Starts at the second place, but with a heading of its own.
        var duck = root.Show("Duck", CurioModels.Duck, places[1].Position, new Vector3(0, -100, 0)).Object;
        duck.Add(new LightVolumeReceiver());
        var spawn = duck.Add(new Button_Spawn { List_SpawnPositions = places });
        // The square's half width is 0.7 of the radius, so its corners are about 0.99 of the
        // radius from the centre and the zone stays within the pool's circle.
        Zone("Pool", Pool, PoolRadius * 1.4f).Add(new PlayerZoneEvents()).EventOnPlayerEnter += spawn.SpawnRandom;
        return spawn;
    }

    /// <summary>Shows the room for a moment from the player's mirror image, across the ball.</summary>
    private Base_ButtonAction AddGazingBall(Camera camera)
    {
        var pedestal = root.Show("Pedestal", CurioModels.Pedestal, BackRoomPlan.GazingBall.Flat()).Object;
        pedestal.Add(new ContactShadow(0.34f));
        // A child of the pedestal, so that Gaze finds its renderer too when it hides what is
        // within the pedestal.
        var ball = pedestal.Show("Gazing ball", CurioModels.GazingBall, Vector3.UnitY * BackRoomPlan.GazingBall.Y).Object;
        var image = root.AddChild("Mirror image");
        // The mirror and the view sit on the same object, so the view looks from wherever the
        // mirror puts it.
        var mirror = image.Add(new MirrorCamera { playerCamera = MouseLook.instance.VirtualCamera, mirrorSurface = ball });
        // Disabled until Gaze turns it on. The field of view is read here once, so a later change
        // to the camera's does not reach it.
        var view = image.Add(new CameraView { Priority = 20, FieldOfView = camera.FieldOfView, Enabled = false });
        return ball.PushButton(ItemType.None, () => mirror.Run(Gaze(view, pedestal)), travel: Vector3.Zero);
    }

    /// <summary>It stays shut, and carries the markers that have no behaviour of their own.</summary>
    private void AddYardDoor()
    {
        // The leaf is 0.9 wide and hinged at its edge, so an offset of 0.45 centres it on the
        // doorway once it is turned.
        var door = root.Show("Yard door", CurioModels.YardDoor, YardDoor + new Vector3(-0.03f, 0, 0.45f), new Vector3(0, 90, 0));
        door.Object.Usable(new Door());
        door.Object.Add(new Interface_Interaction());
        door.Object.Add(new Test());
        Zone("Doorstep", YardDoor, 1).Add(new PlayerZone_ShowInteract());
    }
}
