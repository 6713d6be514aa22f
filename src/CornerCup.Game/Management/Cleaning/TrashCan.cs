/*
 * Handles trash that arrives in two ways: OnInteract passes on the held item, and the interior
 * trigger passes on a thrown one. Both go through TryThrowItem, which refuses forbidden items, and
 * then ThrowAwayCurrentGrabbedItem, which empties a tool or returns the item to its pool. Each
 * success raises the trash count and refreshes the visible garbage. The bag itself leaves through
 * TakeOutTrashBag and returns through PutBackTrashBag.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>Takes what the player holds or throws into it, and empties the tools that must stay.</summary>
public sealed class TrashCan : Base_InteractiveItem
{
    public required IReadOnlyList<ItemType> List_ItemsThatCantBeTrashed { get; init; }

    public required SceneObject TrashBagOpenMesh { get; init; }

    public required IReadOnlyList<SceneObject> List_GarbageMeshes { get; init; }

    public required SoundClip Audio_ThrowIn { get; init; }

    public required SoundClip Audio_PutBackTrashBag { get; init; }

    /// <summary>Putting a bag back empties the can.</summary>
    public bool isNewTrashBag { get; init; }

    public int CurrentAmountOfTrash { get; private set; }

    public bool hasTrashBagInside { get; private set; } = true;

    private static GrabDropManager Hand => GrabDropManager.instance;

    public override void OnInteract()
    {
        if (Hand.HeldItem is { } item)
            TryThrowItem(item, ByThrowIn: false);
    }

    /// <summary>
    /// Subscribed by TriggerTrashCan to its collider. Things without a Base_Grab are ignored.
    /// </summary>
    public void OnEvent_TriggerEnter_Interior(Collider visitor)
    {
        if (visitor.Object.Get<Base_Grab>() is { } item)
            TryThrowItem(item, ByThrowIn: true);
    }

    public bool CheckIfItemCanBeTrashed(ItemType kind) => !List_ItemsThatCantBeTrashed.Contains(kind);

    public void TryThrowItem(Base_Grab item, bool ByThrowIn)
    {
        // A package is refused while its refill is being animated, even if its type may be
        // trashed.
        if (CheckIfItemCanBeTrashed(item.ItemType) && item is not DeliveryPackage { isAnimatingRefill: true })
            ThrowAwayCurrentGrabbedItem(item, ByThrowIn);
        else
            AudioManager.instance.Error.Play();
    }

    public void ThrowAwayCurrentGrabbedItem(Base_Grab item, bool ByThrowIn)
    {
        switch (item)
        {
            // A filled ladle or portafilter loses its contents but is not discarded itself, so the
            // player keeps the tool. An empty one falls through to the error below.
            case Base_Ladle { isFilled: true } ladle:
                ladle.SetFilling(ItemType.None);
                break;
            case Portafilter { isFull: true } portafilter:
                portafilter.SetIsFilled(false);
                break;
            // Other items need a pool with their tag, because discarding means handing the object
            // back to that pool.
            case not (Base_Ladle or Portafilter) when PoolManager.instance.pools.Exists(pool => pool.tag == item.PoolTagName):
                Discard(item, item.PoolTagName, isHeld: !ByThrowIn, isTrash: true);
                break;
            default:
                // An empty tool, or something of which the shop has no other.
                AudioManager.instance.Error.Play();
                // Returns instead of breaking, so that a refusal neither plays the throwing sound
                // nor counts as trash.
                return;
        }

        PlayOnce(Audio_ThrowIn);
        AddTrash();
    }

    public void TakeOutTrashBag()
    {
        // The hand is checked first, so no bag is taken from the pool when there is no free hand
        // for it.
        if (Hand.isGrabbing
            || PoolManager.instance.SpawnFromPool(TrashBagFull.PoolTag, default, Quaternion.Identity) is not { } bag)
            return;

        bag.Require<TrashBagFull>().OnGrab();
        ShowBag(false);
    }

    /// <summary>
    /// The bag must be the held item, as Discard makes the hand drop it.
    /// </summary>
    public void PutBackTrashBag(TrashBagFull bag)
    {
        Discard(bag, TrashBagFull.PoolTag, isHeld: true, isTrash: false);
        PlayOnce(Audio_PutBackTrashBag);
        // Without this setting the count survives the change of bag, and ShowBag then shows the
        // garbage again.
        if (isNewTrashBag)
            CurrentAmountOfTrash = 0;
        ShowBag(true);
    }

    public void Debug_AddTrash() => AddTrash();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The can is enabled by a grab and disabled by a drop, so it can be used while the hand
        // holds something.
        Base_Grab.Action_OnGrab.Subscribe(this, _ => SetIsEnabled(true));
        Base_Grab.Action_OnDrop.Subscribe(this, (_, _) => SetIsEnabled(false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetIsEnabled(false);
        ShowBag(true);
    }

    /// <summary>
    /// For a held item, the hand lets go before the object moves to its pool. A thrown item has
    /// already left the hand, so the hand is not touched.
    /// </summary>
    private static void Discard(Base_Grab item, string poolTag, bool isHeld, bool isTrash)
    {
        if (isHeld)
            Hand.OnDrop(
                hasBeenThrown: false, null, isDroppedInTrashCan: isTrash, isLoadedFromData: false, isDroppedInContainer: false);
        if (item.UniqueID != "")
            item.Remove_FromInteractiveItem_SaveList();
        item.SetPhysicsIsEnabled(false);
        PoolManager.instance.ReparentToPools(poolTag, item.Object);
        if (isHeld)
            Hand.SetIsGrabbing(false);
    }

    private void AddTrash()
    {
        CurrentAmountOfTrash++;
        // Passes the present state back in, which leaves the bag as it is and updates the garbage
        // for the new count.
        ShowBag(hasTrashBagInside);
    }

    private void ShowBag(bool isInside)
    {
        hasTrashBagInside = TrashBagOpenMesh.Active = isInside;
        foreach (var (index, garbage) in List_GarbageMeshes.Index())
            garbage.Active = index == 0 && isInside && CurrentAmountOfTrash > 0;
    }
}
