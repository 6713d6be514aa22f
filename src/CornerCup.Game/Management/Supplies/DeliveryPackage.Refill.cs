/*
 * Empties a delivery box into a container, either through the container's own animation or by
 * flying pooled units across one by one. TryRefillWithDeliveryPackage starts the sequence, and
 * CurrentContainerItem marks it as running until EndOfRefillAnimation or OnDisable clears it. The
 * units in the air are kept in one list, so that a finished and a broken-off refill return them in
 * the same way. The amount is planned at the start and checked again at the end.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Core;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

// Emptying the box into a container. Both real counts change together at the very end, so a save is right at any moment.
public sealed partial class DeliveryPackage
{
    private const float FlightSeconds = 0.7f;

    /// <summary>
    /// Each unit is kept with its pool's tag, which is needed to give it back.
    /// </summary>
    private readonly List<(string Tag, SceneObject Unit)> flying = [];
    private ContainerItem? CurrentContainerItem;

    public required SoundClip Audio_Refill { get; init; }

    public bool isAnimatingRefill => CurrentContainerItem is not null;

    public bool GetIsAnimatingRefill() => isAnimatingRefill;

    public void TryRefillWithDeliveryPackage(ContainerItem container)
    {
        // One refill at a time: a further request is ignored without a buzz, while an empty box is
        // refused with one.
        if (isAnimatingRefill)
            return;

        if (CurrentItemAmount > 0)
        {
            Run(StartRefillAnimation(container));
            return;
        }

        Refusals.Buzz();
        ItemAmountText.FlashTextInRed();
    }

    public void EndOfRefillAnimation(int amount)
    {
        CurrentContainerItem?.Refill(amount);
        // Cleared before the box loses its units, so if the box is disabled as it runs empty,
        // OnDisable finds no refill to break off.
        CurrentContainerItem = null;
        RemoveItemAmount(amount);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without a running pool there is nowhere to return the units, as when the game is
        // closing.
        if (PoolManager.Existing is not { IsRunning: true })
            return;

        // Thrown away half-way: nothing changes hands.
        CurrentContainerItem?.UpdateAmountText_And_PackMeshesInContainer();
        // Also tells a hopper whose animation ends later that this box no longer takes part.
        CurrentContainerItem = null;
        LandFlyingUnits();
    }

    private IEnumerable<Wait> StartRefillAnimation(ContainerItem container)
    {
        // Set before the first wait, so a second request is already refused while the lid opens.
        CurrentContainerItem = container;
        var units = UnitsThatFit(container);
        if (!isCurrentlyOpen)
        {
            SetBoxIsOpen(true);
            yield return Wait.Seconds(0.5f);
        }

        var refill = container is Container_Refill_By_One_Animation hopper ? PourInto(hopper, units) : FlyInto(container, units);
        yield return Wait.For(refill);
    }

    /// <summary>
    /// A box of 6 and a container holding 8 of 10 give 2. A full container gives 0, and FlyInto
    /// then launches nothing.
    /// </summary>
    private int UnitsThatFit(ContainerItem container) =>
        Math.Min(CurrentItemAmount, container.MaxItemAmount - container.Current_Container_ItemAmount);

    private IEnumerable<Wait> PourInto(Container_Refill_By_One_Animation hopper, int units)
    {
        // Subscribed before the animation starts, so that its end cannot be missed.
        hopper.Action_OnEndAnimation_Refill_Container += Event_CurrentContainer_Refill_By_One_Animation_RefillAnimationEnded;
        hopper.StartAnimation_Refill();
        yield return Wait.Until(() => !isAnimatingRefill);

        void Event_CurrentContainer_Refill_By_One_Animation_RefillAnimationEnded()
        {
            // Comes off first and in every case; otherwise the hopper would call this box again at
            // the end of its next refill.
            hopper.Action_OnEndAnimation_Refill_Container -= Event_CurrentContainer_Refill_By_One_Animation_RefillAnimationEnded;

            // Thrown away half-way, the box gives nothing; and a second box may have been emptied into the hopper meanwhile.
            if (isAnimatingRefill)
                EndOfRefillAnimation(Math.Min(units, UnitsThatFit(hopper)));
        }
    }

    private IEnumerable<Wait> FlyInto(ContainerItem container, int units)
    {
        var tag =
            container.UseCustomObjectsForRefillAnimation ? container.CustomObject_PoolTagName : $"{ItemTypeInDeliveryPackage}";
        for (var i = 0; i < units; i++)
        {
            // Only the texts move. From 6 in the box and 8 in the container they show 5 and 9,
            // then 4 and 10, always worked out from the unchanged real amounts.
            ItemAmountText.ShowAmount(CurrentItemAmount - i - 1, MaxItemAmount);
            container.Update_Temporary_OnlyText_ItemAmount(container.Current_Container_ItemAmount + i + 1);
            // If the pool has no unit to give, only the picture is missing; texts, sound and final
            // amount go on as usual.
            var unit = TakeUnit(tag);
            yield return Wait.NextFrame;
            if (unit is not null)
                Launch(unit, container, i);
            AudioSource?.Pitch = Rng.Range(0.95f, 1.05f);
            PlayOnce(Audio_Refill, 0.5f);
            yield return Wait.Seconds(0.1f);
        }

        // Together with the 0.1 after the last launch this is longer than the flight of 0.7, so
        // all units have landed before they are put away.
        yield return Wait.Seconds(0.8f);
        // Undoes the slight random pitch of the refill sounds, so that later sounds from this
        // source play as normal.
        AudioSource?.Pitch = 1;
        LandFlyingUnits();

        // A second box may have been filling the same container meanwhile.
        EndOfRefillAnimation(Math.Min(units, UnitsThatFit(container)));
    }

    private SceneObject? TakeUnit(string tag)
    {
        if (PoolManager.instance.SpawnFromPool(tag, Object.Position + (Object.Up * 0.1f), Quaternion.Identity) is not { } unit)
            return null;

        unit.Scale = new Vector3(0.5f);
        if (unit.Get<Base_Grab>() is { } holdable)
            MakeUntouchable(holdable);
        else if (unit.Get<Refill_Object>() is null)
            Log.Error("Can't reparent the spawned item to the container. It must be a Base_Grab or Refill_Object!");
        // Listed as soon as it exists, so a box thrown away before the launch still returns it.
        flying.Add((tag, unit));
        return unit;
    }

    /// <summary>What flies is only a picture of the goods; catching it would make one more of them.</summary>
    private static void MakeUntouchable(Base_Grab holdable)
    {
        holdable.SetIsDefaultObj();
        holdable.SetIsEnabled(false);
        holdable.SetPhysicsIsEnabled(false);
        holdable.DisableColliderOnly();
    }

    private static void Launch(SceneObject unit, ContainerItem container, int index)
    {
        var target = container.GetTargetForRefillingAnimation();
        // The sine spreads the landing points up to 0.2 to either side: unit 0 lands in the
        // middle, unit 3 about 0.2 to the right and unit 7 about 0.07 to the left.
        var swerve = container.EnableZigZagOffsetForRefillAnimation ? MathF.Sin(0.5f * index) * 0.2f : 0;
        unit.MoveTo(target.Position + (target.Right * swerve), FlightSeconds).Eased(Ease.OutSine);
        unit.ScaleTo(1, FlightSeconds).Eased(Ease.OutSine);
        if (container.EnableCopyRotationForRefillAnimation)
            unit.TurnTo(target.Rotation, FlightSeconds).Eased(Ease.OutSine);
    }

    private void LandFlyingUnits()
    {
        foreach (var (tag, unit) in flying)
        {
            // Tweens are stopped first, or they would go on moving and scaling a unit that is back
            // in its pool. Full size is restored because a unit may be caught half grown.
            unit.StopTweens();
            unit.Scale = Vector3.One;
            PoolManager.instance.ReparentToPools(tag, unit);
        }

        // With the list empty, a second call, such as from OnDisable after a finished refill,
        // returns nothing twice.
        flying.Clear();
    }
}
