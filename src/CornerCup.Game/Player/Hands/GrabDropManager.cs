using CornerCup.Engine.Audio;

namespace CornerCup.Game.Player;

/// <summary>The player's hand, and the one item in it.</summary>
public sealed partial class GrabDropManager : Manager<GrabDropManager>
{
    public required SoundSource AudioSource { get; init; }

    /// <summary>What a held item hangs from.</summary>
    public required SceneObject GrabParent { get; init; }

    public bool isGrabbing { get; private set; }

    /// <summary>After a drop into a slot or the bin, this is still the item for the rest of the frame.</summary>
    public Base_Grab? CurrentGrabbedItem { get; private set; }

    /// <summary>The item that is in the hand at this very moment.</summary>
    public Base_Grab? HeldItem => isGrabbing ? CurrentGrabbedItem : null;

    public void OnGrab(Base_Grab item)
    {
        if (isGrabbing)
            return;

        CurrentGrabbedItem = item;
        AudioSource.PlayOneShot(item.Audio_OnGrab);
        SimpleInteractManager.instance.NewHologram(item);
        var held = GrabParent.Adopt(item.Object);
        (held.LocalPosition, held.LocalEuler, held.Scale) =
            (item.GrabParent_LocalPosition, item.GrabParent_LocalRotation_Euler, Vector3.One);
        SetIsGrabbing(true);
    }

    public void SetIsGrabbing(bool isGrabbing)
    {
        this.isGrabbing = isGrabbing;
        SetCanThrow(isGrabbing);
    }

    public void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOff, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        CurrentGrabbedItem?.OnDrop(hasBeenThrown, DropOff, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);
        Run(ForgetItemNextFrame());
    }

    public void DropOnSurface(Vector3 position, Quaternion rotation)
    {
        if (HeldItem is not { } item)
            return;

        item.Object.SetParent(null);
        item.Object.SetPose(position, rotation);
        AudioSource.PlayOneShot(item.Audio_OnDrop);
        LetGo();
        item.SetPhysicsIsEnabled(true);
        EmptyHand();
    }

    /// <summary>Lets go of the item; what becomes of it is up to the caller.</summary>
    public void DropInContainer_OrCup(bool isDroppedInContainer)
    {
        if (HeldItem is not { } item)
            return;

        LetGo(isDroppedInContainer: isDroppedInContainer);
        AudioSource.PlayOneShot(item.Audio_OnDrop, 0.7f);
        EmptyHand();
    }

    private void LetGo(bool hasBeenThrown = false, bool isDroppedInContainer = false) =>
        OnDrop(hasBeenThrown, null, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer);

    private void EmptyHand()
    {
        SetIsGrabbing(false);
        CurrentGrabbedItem = null;
    }

    private IEnumerable<Wait> ForgetItemNextFrame()
    {
        yield return Wait.NextFrame;

        // Something else may have been picked up since.
        if (!isGrabbing)
            CurrentGrabbedItem = null;
    }
}
