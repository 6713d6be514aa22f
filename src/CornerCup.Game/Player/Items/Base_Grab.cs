using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>Anything the player can hold.</summary>
public partial class Base_Grab : Base_InteractiveItem, I_PooledObject
{
    private const float SecondsBetweenBumps = 1;

    private double lastBump = double.NegativeInfinity;

    /// <summary>Raised once the item is in the hand.</summary>
    public static Signal<Base_Grab> Action_OnGrab { get; } = new();

    /// <summary>Raised as the item is let go, with the slot it goes into. The hand still counts as full.</summary>
    public static Signal<Base_Grab, Base_DropOff?> Action_OnDrop { get; } = new();

    public SoundClip? Audio_OnGrab { get; set; }

    public SoundClip? Audio_OnDrop { get; set; }

    public SoundClip? Audio_OnCollision { get; set; }

    public SoundClip? Audio_OnThrow { get; set; }

    public Vector3 GrabParent_LocalPosition { get; set; }

    public Vector3 GrabParent_LocalRotation_Euler { get; set; }

    public Hologram? HologramDropOnSurface { get; set; }

    public bool DontFacePlayerOnDrop { get; set; }

    public float Added_RotationY_Angle { get; set; }

    public float Added_PositionY_Offset_OnDrop { get; set; }

    public float BoundsMultiplier_ForSurfaceCheck { get; set; } = 1;

    /// <summary>Speed for each metre to what the throw is aimed at.</summary>
    public float ThrowSpeed { get; set; } = 10;

    public float ForwardOffsetBeforeThrow { get; set; } = 0.2f;

    public bool UseCustomRotation_BeforeThrow { get; set; }

    public Vector3 CustomLocalRotation_BeforeThrow { get; set; }

    public Base_DropOff? CurrentDropOffThisItemIsIn { get; set; }

    public string PoolTagName { get; set; } = "";

    public bool isGrabbed { get; private set; }

    public float TimerCollision => (float)(World.Time.Now - lastBump);

    public bool canPlayAudioCollision => TimerCollision >= SecondsBetweenBumps;

    public override void ResetAll()
    {
        base.ResetAll();
        lastBump = double.NegativeInfinity;
        HologramDropOnSurface?.Owner_BaseGrab = this;
        HologramDropOnSurface?.PutAway();
        CurrentDropOffThisItemIsIn = null;
        PoolTagName = ItemType.ToString();
        isGrabbed = false;
        Remove_FromInteractiveItem_SaveList();
    }

    public override void OnInteract() => OnGrab();

    public virtual void OnGrab()
    {
        isGrabbed = true;
        GrabDropManager.instance.OnGrab(this);
        SetIsGrabbedObj();
        CurrentDropOffThisItemIsIn?.RemoveItem();
        SetPhysicsIsEnabled(false);
        base.SetIsEnabled(false);
        Action_OnGrab.Raise(this);
    }

    public virtual void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer)
    {
        CurrentDropOffThisItemIsIn = DropOffDestination;
        if (!hasBeenThrown)
            Object.Scale = Vector3.One;
        if (!hasBeenThrown && !isDroppedInTrashCan && !isLoadedFromData)
            PlayOnce(Audio_OnDrop, 0.5f);
        SetIsDefaultObj();
        base.SetIsEnabled(true);

        // Listeners take this to mean an empty hand, and a delivery sets its boxes down whatever the player is carrying.
        if ((GrabDropManager.Existing?.HeldItem ?? this) == this)
            Action_OnDrop.Raise(this, DropOffDestination);
        isGrabbed = false;
    }

    /// <summary>A falling item is always solid; a still one stops being solid only as it goes into the hand.</summary>
    public void SetPhysicsIsEnabled(bool isEnabled)
    {
        if (isEnabled || GrabDropManager.Existing is { isGrabbing: true })
            CollisionCollider?.Enabled = isEnabled;
        Rigidbody?.IsKinematic = !isEnabled;
    }

    public void DisableColliderOnly() => CollisionCollider?.Enabled = false;

    public void SetPoolTagName(string tag) => PoolTagName = tag;

    public string GetPoolTagName() => PoolTagName;

    /// <summary>The drop with which an item from the save takes its place: silent, and never a throw.</summary>
    public void DropAsLoaded(Base_DropOff? slot) =>
        OnDrop(hasBeenThrown: false, slot, isDroppedInTrashCan: false, isLoadedFromData: true, isDroppedInContainer: false);

    /// <summary>A thrown item is listed at once too: its place is read only when a save is made.</summary>
    public void Add_ToInteractiveItem_SaveList(bool hasBeenThrown) =>
        InteractiveItemSaveManager.Existing?.AddBase_InteractiveItemToSaveList(this);

    public void Remove_FromInteractiveItem_SaveList() =>
        InteractiveItemSaveManager.Existing?.Remove_InteractiveItemFromSaveList(UniqueID);

    protected override void OnCreate()
    {
        base.OnCreate();
        Rigidbody = Object.Get<Rigidbody>();
        Rigidbody?.IsKinematic = true;
        Rigidbody?.Collided += OnCollision;
        Rigidbody?.Settled += () => LostAndFound.Existing?.BringBackIfLost(this);
    }

    protected virtual void OnCollision(Collision collision)
    {
        if (!canPlayAudioCollision || Audio_OnCollision is null || collision.Other.Object.Tag == Tags.Interactables)
            return;

        if (AudioSource is { IsPlaying: false })
            PlayOnce(Audio_OnCollision);
        lastBump = World.Time.Now;
    }
}
