using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Player;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;
using static CornerCup.Content.Building.BackRoomPlan;

namespace CornerCup.Content.Equipment;

/// <summary>The back room's things to try: the beach hut with its ladder, the pool's shy duck and the gazing ball.</summary>
public sealed class Curios
{
    private const float GazeSeconds = 3;

    private readonly SceneObject root;

    public Curios(SceneObject room, Camera camera)
    {
        root = room.AddChild("Curios");
        Ladder = AddLadder();
        DoorButton = AddHutDoor();
        HatchCord = AddHatch();
        Duck = AddDuck();
        GazingBall = AddGazingBall(camera);
        root.Show("Yard door", CurioModels.YardDoor, YardDoor + new Vector3(-0.03f, 0, 0.45f), new Vector3(0, 90, 0))
            .Object.Usable(new Door());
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

    private static SoundSource SourceOn(SceneObject thing, SoundClip clip) =>
        thing.AddChild("Sound").Add(new SoundSource { Clip = clip, IsSpatial = true });

    private static IEnumerable<Wait> Gaze(CameraView view, Vector3 ball)
    {
        PlayerManager.instance.SetPlayerMovement(false);
        view.Object.LookAt(ball);
        view.Enabled = true;
        yield return Wait.Seconds(GazeSeconds);
        view.Enabled = false;
        PlayerManager.instance.SetPlayerMovement(true);
    }

    private Base_ButtonAction AddLadder()
    {
        var (place, awayFromHut) = (BackRoomPlan.Ladder, new Vector3(0, 90, 0));
        var rungs = root.Show("Ladder", CurioModels.Ladder, place, -awayFromHut).Object;
        var ladder = rungs.Add(new Ladder
        {
            BottomExit = root.AddChild("Foot of the ladder", place + new Vector3(0.55f, 0, 0), awayFromHut),
            TopExit = root.AddChild("Deck", place + new Vector3(-0.7f, Hut.Max.Y + 0.02f, 0), new Vector3(0, 125, 0)),
            AudioSource_Ladder = SourceOn(rungs, Sounds.Ladder),
        });
        return rungs.PushButton(ItemType.None, ladder.OnInteract, travel: Vector3.Zero);
    }

    private Base_ButtonAction AddHutDoor()
    {
        var leaf = root.Show("Hut door", CurioModels.HutDoor, HutFront.Point(HutDoor.Left, 0.02f, -0.02f)).Object;
        var swing = new Clip().Turn(leaf, (0.4f, Vector3.Zero), (1.4f, new Vector3(0, 100, 0)));
        var door = leaf.Add(new DoorEnd { Animator = leaf.Add(new Animator().Toggle(DoorEnd.OpenFlag, swing)) });

        var mount = root.AddChild("Door button", HutFront.Point((HutDoor.Right + HutHatch.Left) / 2, 1));
        var (cap, relay) = (mount.Show("Cap", CurioModels.LitButton), mount.Add(new EventRelay()));
        mount.Add(new AnimEvent());
        relay.Event1 += door.OpenDoor;
        var sink = new Clip().Move(cap.Object, (0.15f, new Vector3(0, 0, 0.012f))).At(0.15f, relay.PlayEvent1);
        var button = mount.Add(new Button_DoorEnd
        {
            Animator = cap.Object.Add(new Animator().Toggle(Button_DoorEnd.PressedFlag, sink)),
            AudioSource = SourceOn(mount, Sounds.BeepEnd),
            Button_MeshRenderer = cap,
            EmissionColor_Activated = Rgba.Green,
        });
        return mount.PushButton(ItemType.None, button.OnInteract, travel: Vector3.Zero);
    }

    private TriggerInteractionForwarding AddHatch()
    {
        var shutter = root.Show("Hatch", CurioModels.Shutter, HutFront.Point(HutHatch.Centre.X, HutHatch.Top, -0.03f)).Object;
        var hatch = shutter.Usable(new Hatch
        {
            Animator =
                shutter.Add(new Animator().Toggle(Hatch.OpenFlag, new Clip().Turn(shutter, (1.6f, new Vector3(100, 0, 0))))),
            Audio_Open = Sounds.HatchOpen,
            Audio_Close = Sounds.HatchClose,
        });
        var cord = root.Show("Cord", CurioModels.PullCord, HutFront.Point(HutHatch.Right + 0.11f, 1.33f, -0.04f)).Object;
        return cord.Usable(new TriggerInteractionForwarding { TargetInteractionToFowardEvents = hatch });
    }

    private Button_Spawn AddDuck()
    {
        SceneObject[] places =
        [
            .. Enumerable.Range(0, 6).Select(i =>
                root.AddChild(
                    "Duck's place", Pool + Angles.Yaw(60 * i).Rotate(new(0, WaterLevel, 0.62f)), new Vector3(0, 75 * i, 0))),
        ];
        var duck = root.Show("Duck", CurioModels.Duck, places[1].Position, new Vector3(0, -100, 0)).Object;
        duck.Add(new LightVolumeReceiver());
        var spawn = duck.Add(new Button_Spawn { List_SpawnPositions = places });
        Zone("Pool", Pool, PoolRadius * 1.4f).Add(new PlayerZoneEvents()).EventOnPlayerEnter += spawn.SpawnRandom;
        return spawn;
    }

    /// <summary>Shows the room for a moment from the player's mirror image, across the ball.</summary>
    private Base_ButtonAction AddGazingBall(Camera camera)
    {
        var ball = root.Show("Gazing ball", CurioModels.GazingBall, BackRoomPlan.GazingBall).Object;
        var image = root.AddChild("Mirror image");
        var mirror = image.Add(new MirrorCamera { playerCamera = MouseLook.instance.VirtualCamera, mirrorSurface = ball });
        var view = image.Add(new CameraView { Priority = 20, FieldOfView = camera.FieldOfView, Enabled = false });
        return ball.PushButton(ItemType.None, LookInto, travel: Vector3.Zero);

        void LookInto()
        {
            if (!view.Enabled)
                mirror.Run(Gaze(view, ball.Position));
        }
    }

    private void AddGramophone()
    {
        var horn = root.AddChild("Gramophone", Seashore.Gramophone + Vector3.UnitY).Add(new SoundSource
        {
            Clip = Sounds.MenuMusic,
            Group = SoundGroup.Music,
            IsSpatial = true,
            Loops = true,
            FullVolumeDistance = 1,
        });
        Zone("Deck", Hut.Centre with { Y = Hut.Max.Y + 0.6f }, 1.2f).Add(new TriggerEndMusic { AudioSource_EndMusic = horn });
    }

    private void AddDeepEnd()
    {
        var deep = Zone("Deep end", Pool, 0.5f).Add(new TriggerPlayerFall());
        foreach (var side in new[] { -1, 1 })
        {
            Zone("Poolside", Pool + new Vector3(0, 0, side * PoolRadius), 0.5f)
                .Add(new Trigger_PlayerFall_SideDetection { TriggerPlayerFall = deep, isTriggerSideA = side < 0 });
        }
    }

    /// <summary>Each of the two arms the other, so the log tells of every walk between the doorway and the sand.</summary>
    private void AddWaypoints()
    {
        Base_PlayerZoneEvents Waypoint(Vector3 place) =>
            Zone("Waypoint", place, 0.8f).Add(new Base_PlayerZoneEvents { DisableOnZoneEvent = true, UseDebug = true });

        var (doorway, beach) = (Waypoint(FloorPlan.BackRoomDoor), Waypoint(Sand.Centre));
        doorway.List_OtherTriggers_ToEnable.Add(beach);
        beach.List_OtherTriggers_ToEnable.Add(doorway);
    }

    private void WatchTableTop()
    {
        var tableTop = Zone("Table top", Table with { Y = FloorPlan.TableHeight + 0.03f }, 0.5f, height: 0.2f);
        var wireCube = root.Show("Wire cube", CurioModels.WireCube);
        tableTop.Add(new TriggerDetectObjectAround());
        root.Add(new OverlapBoxDebug { CurrentHologramDropOnSurface = tableTop, WireCube = wireCube });
    }

    private SceneObject Zone(string name, Vector3 foot, float width, float height = 1) => Zones.Zone(
        root, name, foot, new BoxCollider(
            Bounds.Around(new Vector3(0, height / 2, 0), new Vector3(width, height, width)))
        { IsTrigger = true });
}
