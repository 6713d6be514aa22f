/*
 * Adds the trigger volumes of the back room and wires each to the component that answers it. The
 * constructor calls these methods once the root exists, and they share Zone, which turns a foot
 * point and a size into a trigger box under that root. Where triggers work together, the objects
 * are made first and then given references to one another.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Player;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Player;
using static CornerCup.Content.Building.BackRoomPlan;

namespace CornerCup.Content.Equipment;

// What answers to being walked into.
public sealed partial class Curios
{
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
        // The zone reaches from 0.6 to 1.6 above the top of the hut. It is handed the horn's
        // source, so the horn must be made first.
        Zone("Deck", Hut.Centre with { Y = Hut.Max.Y + 0.6f }, 1.2f).Add(new TriggerEndMusic { AudioSource_EndMusic = horn });
    }

    private void AddDeepEnd()
    {
        // Made before the two side zones, as both hold a reference to it.
        var deep = Zone("Deep end", Pool, 0.5f).Add(new TriggerPlayerFall());
        foreach (var side in new[] { -1, 1 })
        {
            // One zone on each rim of the pool along Z. The one at -PoolRadius is side A.
            Zone("Poolside", Pool + new Vector3(0, 0, side * PoolRadius), 0.5f)
                .Add(new Trigger_PlayerFall_SideDetection { TriggerPlayerFall = deep, isTriggerSideA = side < 0 });
        }
    }

    /// <summary>Each of the two arms the other, so the log tells of every walk between the doorway and the sand.</summary>
    private void AddWaypoints()
    {
        Base_PlayerZoneEvents Waypoint(Vector3 place) =>
            Zone("Waypoint", place, 0.8f).Add(new Base_PlayerZoneEvents { DisableOnZoneEvent = true, UseDebug = true });

        // Both must exist before either can be put in the other's list.
        var (doorway, beach) = (Waypoint(FloorPlan.BackRoomDoor), Waypoint(Sand.Centre));
        doorway.List_OtherTriggers_ToEnable.Add(beach);
        beach.List_OtherTriggers_ToEnable.Add(doorway);
    }

    private void WatchTableTop()
    {
        // A square as wide as the table's diameter and 0.2 high, resting on its top.
        var tableTop = Zone("Table top", Table with { Y = FloorPlan.TableHeight }, 2 * FloorPlan.TableRadius, height: 0.2f);
        var wireCube = root.Show("Wire cube", CurioModels.WireCube);
        tableTop.Add(new TriggerDetectObjectAround());
        root.Add(new OverlapBoxDebug { CurrentHologramDropOnSurface = tableTop, WireCube = wireCube });
    }

    private SceneObject Zone(string name, Vector3 foot, float width, float height = 1)
    {
        // The box is centred half its height above the foot, so that its underside lies at the
        // given point. Width serves for both X and Z.
        var space = Bounds.Around(new Vector3(0, height / 2, 0), new Vector3(width, height, width));
        return Zones.Zone(root, name, foot, new BoxCollider(space) { IsTrigger = true });
    }
}
