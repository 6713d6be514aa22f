/*
 * Holds the state of one swirl: its flavour, its animation and whether it is full.
 * StartFillingAnimation colours the swirl and starts the clip but does not mark the holder full;
 * SetIsFull is a separate call. ResetAll clears the full mark and the clip's flag, and grabs and
 * drops are announced through static signals.
 */
using CornerCup.Engine.Animation;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A plain cone or cup, which takes one swirl of soft serve and nothing on top.</summary>
/// <typeparam name="T">Gives each kind of holder events of its own.</typeparam>
public abstract class SwirlHolder<T> : Base_Grab
    where T : SwirlHolder<T>
{
    public const string FillingFlag = "isFilling";

    /// <summary>
    /// A static in a generic class exists once for each T, so a grabbed cup raises its own signal
    /// and not the cone's.
    /// </summary>
    public static Signal OnGrab_IceCreamCone { get; } = new();

    public static Signal OnDrop_IceCreamCone { get; } = new();

    public required Animator Animator_IceCreamSwirl { get; init; }

    public required SceneObject Hologram_IceCreamSwirl { get; init; }

    public required IReadOnlyList<MeshRenderer> List_IceCream_Swirl_MeshRenderers { get; init; }

    public ItemType IceCreamFlavorType { get; private set; }

    public bool isFull { get; private set; }

    public bool GetIsFull() => isFull;

    public ItemType GetIceCreamFlavorType() => IceCreamFlavorType;

    /// <summary>
    /// Sets the flag and the hologram together, so that the two agree.
    /// </summary>
    public void SetIsFull(bool isFull) => Hologram_IceCreamSwirl.Active = this.isFull = isFull;

    public void StartFillingAnimation(ItemType flavour, Material material)
    {
        foreach (var renderer in List_IceCream_Swirl_MeshRenderers)
            renderer.MaterialOverride = material;
        IceCreamFlavorType = flavour;
        Animator_IceCreamSwirl.SetBool(FillingFlag, true);
    }

    public override void ResetAll()
    {
        base.ResetAll();
        SetIsFull(false);
        Animator_IceCreamSwirl.SetBool(FillingFlag, false);
    }

    public override void OnGrab()
    {
        base.OnGrab();
        OnGrab_IceCreamCone.Raise();
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
        bool isDroppedInContainer)
    {
        // The base gets false for the container whatever the caller passed, and the signal follows
        // only after the base has handled the drop.
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        OnDrop_IceCreamCone.Raise();
    }
}
