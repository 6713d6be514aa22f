/*
 * Gives the stations one way to place things, to turn an object into a machine, and to make start
 * buttons and cup slots. These are extension methods on scene objects that return what they made
 * or placed, so calls can be chained while a station is built.
 */
using CornerCup.Content.Items;
using CornerCup.Engine.Physics;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Content.Equipment;

/// <summary>What the bar's stations have in common.</summary>
internal static class BarFittings
{
    /// <summary>
    /// Given as two corners: 0.18 wide, 0.16 high and 0.18 deep, reaching a little further forward
    /// than back.
    /// </summary>
    public static readonly Bounds CupTarget = new(new(-0.09f, 0, -0.1f), new(0.09f, 0.16f, 0.08f));

    private static readonly Vector3 ButtonTarget = new(0.11f, 0.09f, 0.06f);

    /// <summary>
    /// The pose is relative to the new parent. Any rotation the thing had is replaced by the yaw
    /// alone, so a tilt set beforehand is lost.
    /// </summary>
    public static SceneObject Stand(this SceneObject parent, SceneObject thing, Vector3 position, float yaw = 0)
    {
        (thing.LocalPosition, thing.LocalRotation) = (position, Angles.Yaw(yaw));
        return parent.Adopt(thing);
    }

    /// <summary>Makes an object a machine: the source of its sounds, and the home of its rules.</summary>
    public static T Machine<T>(this SceneObject place, T machine)
        where T : Component
    {
        // Comes before the machine is added, so that a sound source is already there for it.
        place.EnsureAudible();
        return place.Add(machine);
    }

    /// <summary>A push button that can be hit from well outside its rim.</summary>
    public static Base_ButtonAction StartButton(this SceneObject cap, Action onPress, ItemType type = ItemType.None)
    {
        var button = cap.PushButton(type, onPress);
        // Set after PushButton, so that this larger size is the one that stays.
        cap.Require<BoxCollider>().Size = ButtonTarget;
        return button;
    }

    /// <summary>
    /// Takes cups of both colours and keeps a ghost of each. The red ghost is also the current one,
    /// so it is the one in use until the slot changes it.
    /// </summary>
    public static Cup_DropOff CupSlot(this SceneObject place, ItemType type = ItemType.None, bool ignoresLock = false)
    {
        var red = Ghosts.InSlot(place, CupModels.Red);
        return place.Slot(
            new Cup_DropOff
            {
                ItemType = type,
                List_AcceptedItems = [ItemType.Cup_Red_Hot_Drink, ItemType.Cup_Blue_Cold_Drink],
                IgnoreGlobalDisableOverride = ignoresLock,
                CurrentHologram = red,
                Hologram_Red_Cup = red,
                Hologram_Blue_Cup = Ghosts.InSlot(place, CupModels.Blue),
            },
            CupModels.Red,
            target: CupTarget);
    }
}
