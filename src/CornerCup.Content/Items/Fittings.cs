using CornerCup.Content.Catalogue;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Content.Items;

/// <summary>
/// Fits a modelled object out for the player. Call these once the object shows its models: unless bounds are given (in the
/// object's own space), they are measured from what is active under it.
/// </summary>
public static class Fittings
{
    /// <summary>Nothing is harder to aim at than a cube of this size.</summary>
    private const float SmallestTarget = 0.07f;

    /// <summary>Gives an object an outline, a sound source and a box for the aim to find.</summary>
    public static T Usable<T>(this SceneObject thing, T item, Bounds? target = null)
        where T : Base_InteractiveItem
    {
        thing.Layer = Layers.Interactables;
        thing.Add(new BoxCollider(target ?? Generous(thing.ShownBounds())) { IsTrigger = true });
        if (thing.Get<Outline>() is null)
            thing.AddOutline();
        thing.EnsureAudible();
        thing.Add(item).AddLightVolumeReceiver();
        return item;
    }

    /// <summary>Gives an object a sound source, unless it has been given a special one.</summary>
    public static void EnsureAudible(this SceneObject thing)
    {
        if (thing.Get<SoundSource>() is null)
            thing.Add(new SoundSource { IsSpatial = true });
    }

    /// <summary>Outlines the models that the object has by now, and none that are added later.</summary>
    public static void AddOutline(this SceneObject thing) =>
        thing.Add(new Outline()).Targets.AddRange(thing.GetAllWithin<MeshRenderer>());

    /// <summary>
    /// Makes an object with its pivot at its base usable, solid and throwable, with a shadow and a placement preview. A hand
    /// pose and sounds that the item does not have yet are chosen for it.
    /// </summary>
    public static T Holdable<T>(this SceneObject thing, T item, Bounds? solid = null, bool isBoxy = false)
        where T : Base_Grab
    {
        var bounds = solid ?? thing.ShownBounds();
        var footprint = Math.Max(bounds.Size.X, bounds.Size.Z);
        thing.Add<Collider>(isBoxy ? new BoxCollider(bounds) : HullCollider.Prism(bounds));
        thing.Add(new Rigidbody { IsKinematic = true, BlocksWalkers = isBoxy && bounds.Size.Y > 0.2f && footprint > 0.3f });
        thing.Add(new ContactShadow(bounds.Size.X, bounds.Size.Z) { Offset = bounds.Centre with { Y = bounds.Min.Y } });
        thing.Usable(item, Generous(bounds));
        item.HologramDropOnSurface ??= Ghosts.PreviewOf(thing);
        item.BoundsMultiplier_ForSurfaceCheck = 0.8f * Math.Clamp(footprint / bounds.Size.Y, 0.5f, 1);
        item.DontFacePlayerOnDrop = true; // A preview faces with its +Z side, and a prop's front is its −Z side.
        if (item.GrabParent_LocalPosition == default)
            item.GrabParent_LocalPosition = HandPose(bounds, item.GrabParent_LocalRotation_Euler);
        item.Audio_OnGrab ??= Sounds.Grab;
        item.Audio_OnDrop ??= Sounds.Drop;
        item.Audio_OnCollision ??= Sounds.Bump;
        return item;
    }

    /// <summary>
    /// Makes an empty object a slot in which an item stands as the ghost model does, with a glowing ring as its hint.
    /// </summary>
    public static T Slot<T>(this SceneObject place, T slot, Model ghost, Vector3 ghostEuler = default, Bounds? target = null)
        where T : Base_DropOff
    {
        slot.CurrentHologram ??= Ghosts.InSlot(place, ghost, ghostEuler);
        var bounds = ghost.Bounds.Turned(ghostEuler);
        place.Usable(slot, target ?? Generous(bounds, margin: 0.025f));
        slot.PlacementHighlight ??= Ghosts.Highlight(place, bounds);
        return slot;
    }

    /// <summary>Makes a button's cap sink when pressed; by default along +Z, away from the player.</summary>
    public static Base_ButtonAction PushButton(
        this SceneObject cap, ItemType type, Action? onPress = null, Vector3? travel = null, bool ignoresLock = false)
    {
        var button = cap.Usable(new Base_ButtonAction
        {
            ItemType = type,
            IgnoreGlobalDisableOverride = ignoresLock,
            Animator = cap.AnimatePress(travel),
            Audio_PressButton = Sounds.MachineButton,
        });
        button.EventOnPressAction += onPress;
        return button;
    }

    public static Animator AnimatePress(this SceneObject cap, Vector3? travel = null)
    {
        var press = new Clip().Move(cap, (0.08f, travel ?? new Vector3(0, 0, 0.005f)), (0.3f, Vector3.Zero));
        return cap.Add(new Animator().Once(Base_ButtonAction.PressTrigger, press));
    }

    /// <summary>
    /// Adds a child that stops the player, thrown things and the aim. Items can be put down on top of a surface.
    /// </summary>
    public static BoxCollider Solid(this SceneObject thing, Bounds? bounds = null, bool isSurface = false)
    {
        var block = thing.AddChild($"{thing.Name} (solid)");
        block.Tag = isSurface ? Tags.Surface : Tags.Untagged;
        return block.Add(new BoxCollider(bounds ?? thing.ShownBounds()));
    }

    /// <summary>The box, in the object's own space, round everything that it shows.</summary>
    public static Bounds ShownBounds(this SceneObject thing) =>
        thing.Shown().Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Renderer.Model.Bounds.Transformed(piece.Pose)));

    /// <summary>The renderers that show when the object does, each with its pose in the object's own space.</summary>
    internal static IEnumerable<(MeshRenderer Renderer, Matrix4x4 Pose)> Shown(this SceneObject thing) =>
        Shown(thing, Matrix4x4.Identity);

    private static IEnumerable<(MeshRenderer Renderer, Matrix4x4 Pose)> Shown(SceneObject thing, Matrix4x4 pose) =>
        thing.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled).Select(renderer => (renderer, pose))
            .Concat(thing.Children.Where(child => child.Active).SelectMany(child => Shown(child, LocalMatrix(child) * pose)));

    private static Matrix4x4 LocalMatrix(SceneObject thing) =>
        Matrix4x4.CreateScale(thing.Scale)
        * Matrix4x4.CreateFromQuaternion(thing.LocalRotation)
        * Matrix4x4.CreateTranslation(thing.LocalPosition);

    private static Bounds Generous(Bounds bounds, float margin = 0.01f) =>
        Bounds.Around(bounds.Centre, Vector3.Max(bounds.Size + new Vector3(2 * margin), new Vector3(SmallestTarget)));

    // Larger things are held further out and lower, so that they cover neither the crosshair nor much of the view.
    private static Vector3 HandPose(Bounds bounds, Vector3 euler)
    {
        var turned = bounds.Turned(euler);
        var bulk = Math.Clamp(turned.Size.Length() - 0.2f, 0, 0.5f);
        return (new Vector3(0.4f, -0.45f, 0.8f) * bulk) - turned.Centre;
    }
}
