using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Content.Materials;
using CornerCup.Game.Core;
using CornerCup.Game.Drinks;
using CornerCup.Game.Settings;
using CornerCup.Game.Tutorials;

namespace CornerCup.Content.Scenes;

/// <summary>Furnishes the back room with all that the café has no use for, and keeps it at hand for tools and tests.</summary>
public sealed class BackRoomSetup : Manager<BackRoomSetup>
{
    private static readonly Rgba Dusk = Rgba.Hex(0x5F6785);

    private Tutorial_Base? lesson;

    public required IceCreamCounter IceCream { get; init; }

    public required TeaCounter Tea { get; init; }

    public required Curios Curios { get; init; }

    public required Switchboard Switchboard { get; init; }

    public required Serve_DropOff PracticeTray { get; init; }

    public static void Build(BackRoom room, PoolManager pools, Bar bar, Camera camera, Lighting? light)
    {
        var root = room.Root.AddChild("Equipment");
        var setup = root.Add(new BackRoomSetup
        {
            IceCream = new IceCreamCounter(root, pools),
            Tea = new TeaCounter(root, pools),
            Curios = new Curios(root, camera),
            Switchboard = new Switchboard(root),
            PracticeTray = LayPracticeTray(root),
        });
        setup.AddLessons(root.AddChild("Lessons"), bar);
        setup.AddSwitches(room, camera, light);

        // A receiver goes by its own object's place, and the equipment's root lies at the world's origin, in the café.
        room.Root.AddChild("Light of the equipment", BackRoomPlan.Air.Centre)
            .Add(new LightVolumeReceiver { List_ObjectsToGetRenderers = { root } })
            .GetRenderersOnlyFromList();

        // The first day's lessons would keep everything here locked.
        GameManager.instance.TeachesFirstDay = false;
    }

    /// <summary>The café's tray takes nothing without an order, and a lesson must be able to end without one.</summary>
    private static Serve_DropOff LayPracticeTray(SceneObject root)
    {
        var tray = new ServeZone(root, BackRoomPlan.Table + new Vector3(0.06f, FloorPlan.TableHeight, 0));
        (tray.Left.Object.Active, tray.Right.Object.Active, tray.Single.IsForOrders) = (false, false, false);
        return tray.Single;
    }

    private static void ToggleFourByThree(Camera camera)
    {
        var whole = new Vector4(0, 0, 1, 1);
        if (camera.Viewport == whole)
            camera.Object.Add(new FourThreeAspect());
        else
            camera.Viewport = whole;
    }

    /// <summary>Gives what dims the back room alone to its evening light, and brightens it again.</summary>
    private static Action Dimmer(BackRoom room, PlaceLight place)
    {
        var lamps = room.Root.Add(new LightmapOverride
        {
            applyNewLightmapOnEnable = false,
            ren = room.Floor,
            newLightmap = BackRoom.Scenery.Bake!.Evening.Lightmap.Colour,
        });

        // The day's lightmap must be known even when the evening comes before the first press.
        lamps.SaveLightmap();
        place.Changed += () => room.Skylight.Tint = place.IsEvening ? Dusk : Rgba.White;
        return () =>
        {
            if (place.IsEvening)
                lamps.RestoreLightmap();
            else
                lamps.SwapLightmap();
            place.SetEvening(!place.IsEvening);
        };
    }

    private void AddLessons(SceneObject root, Bar bar)
    {
        var green = Palette.DeepGreen.Lighter(0.15f);
        Offer("BACK_ROOM/BackRoom_ESPRESSO_LESSON", Emblem.Cup, SpareLessons.Espresso(root, PracticeTray));
        Offer("BACK_ROOM/BackRoom_MILK_TEA_LESSON", Emblem.Leaf, SpareLessons.MilkTea(root, bar, this));
        Offer("BACK_ROOM/BackRoom_CONE_LESSON", Emblem.Cone, SpareLessons.Cone(root, IceCream));
        Switchboard.Add("BACK_ROOM/BackRoom_END_LESSON", Palette.Terracotta, Emblem.Cross,
            () => lesson?.EndOfTutorial(), ignoresLock: true);

        void Offer(string term, Emblem emblem, Tutorial_Base offered) => Switchboard.Add(term, green, emblem, () =>
        {
            GameManager.instance.Set_isActive_GlobalOverride_DisableAllInteractiveItem(true);
            (lesson = offered).StartTutorial();
        });
    }

    private void AddSwitches(BackRoom room, Camera camera, Lighting? light)
    {
        var brass = Palette.Brass.Darker(0.3f);
        if (light?.Places.GetValueOrDefault(BackRoom.Scenery) is { } place)
        {
            Switchboard.Add("BACK_ROOM/BackRoom_DAY_OR_EVENING", brass, Emblem.Moon, light.Switcher.SwitchLightmapsButton);
            Switchboard.Add("BACK_ROOM/BackRoom_DIM_THIS_ROOM", brass, Emblem.Bulb, Dimmer(room, place));
        }

        Switchboard.Add("BACK_ROOM/BackRoom_NARROW_PICTURE", brass, Emblem.Screen, () => ToggleFourByThree(camera));
        Switchboard.Add("BACK_ROOM/BackRoom_MOVE_THE_DUCK", brass, Emblem.Duck, Curios.Duck.SpawnRandom);
    }
}
