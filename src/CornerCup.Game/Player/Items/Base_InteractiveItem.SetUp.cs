/*
 * Adds colliders, a body, sound, light and their references to an object; the body, sound and
 * light steps reuse a component that is already there.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Player;

// Operations that give a bare object what an item needs.
public partial class Base_InteractiveItem
{
    /// <summary>Adds whichever of the two boxes the object lacks.</summary>
    public void AddTriggerAndCollisionCollider()
    {
        // Read once, before anything is added, so both tests see the object as it was. With
        // UseSphereCollider off, no collider gives both boxes, a solid one gains a trigger, and a
        // trigger gains a solid box.
        var first = Object.Get<Collider>();
        if (first is { IsTrigger: false } || (first is null && !UseSphereCollider))
            AddTriggerOnlyCollider();
        if (first is null or { IsTrigger: true } && !UseSphereCollider)
            AdjustBoxCollider(CollisionCollider = Object.Add(new BoxCollider()));
    }

    public void AddTriggerOnlyCollider() => AdjustBoxCollider(TriggerCollider = Object.Add(new BoxCollider { IsTrigger = true }));

    public void AdjustBoxCollider(Collider collider)
    {
        // Other collider shapes pass through unfitted and without a warning.
        if (collider is BoxCollider box && !box.FitAround(Object))
            Log.Warning(ColliderFitting.NothingToFit);
    }

    public void AddLightVolumeReceiver() =>
        (Object.Get<LightVolumeReceiver>() ?? Object.Add(new LightVolumeReceiver())).GetAllRenderers();

    public void AddRigidbody() => Rigidbody = Object.Get<Rigidbody>() ?? Object.Add(new Rigidbody());

    public void AddAudioSource() => AudioSource = Object.Get<SoundSource>() ?? Object.Add(new SoundSource { IsSpatial = true });
}
