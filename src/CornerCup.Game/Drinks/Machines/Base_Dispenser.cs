/*
 * Gives machines a common course: a button press, checks, a timed run and a release. The subclass
 * decides in OnTryUseDispenser whether to run StartBaseDispensing. CheckIfCanBeUsed_Base must come
 * before that, because it records the item which the rest of the run works on. EndBaseDispensing
 * then takes from the stock and frees the item.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A machine that fills whatever stands in its slot, holding it fast meanwhile.</summary>
public abstract class Base_Dispenser : Component
{
    public required Base_DropOff Current_DropOff { get; init; }

    public ItemType ItemType_Dispensed { get; init; }

    /// <summary>Without a stock the machine never runs out.</summary>
    public ContainerItem? ContainerItem { get; init; }

    public float DispensingTime { get; init; } = 4;

    public SoundClip? Audio_Pouring { get; init; }

    public SoundClip? Audio_MachineNoise { get; init; }

    public bool PlayMachineNoise { get; init; }

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public bool isInUse { get; private set; }

    public Base_Grab? Current_Base_Grab_Item_InDropOff { get; private set; }

    public void OnClickButton_UseDispenser() => OnTryUseDispenser();

    public bool CheckIfCanBeUsed_Base()
    {
        if (isInUse || !Current_DropOff.isOccupied)
            return false;

        // Kept for the whole run: without this, SetIsInUse and the filling would act on the item
        // of an earlier use, or on none.
        Current_Base_Grab_Item_InDropOff = Current_DropOff.CurrentItem_InsideThisDropOff;
        // No stock gives null, which counts as not empty.
        return ContainerItem?.CheckNotEmpty() ?? true;
    }

    protected abstract void OnTryUseDispenser();

    protected virtual IEnumerable<Wait> StartBaseDispensing()
    {
        SetIsInUse(true);
        yield return MachineTiming.WindUp;
        if (PlayMachineNoise)
            AudioSource.PlayOneShot(Audio_MachineNoise);

        if (MachineTiming.IsInstant)
        {
            yield return Wait.NextFrame;
        }
        else
        {
            (Current_Base_Grab_Item_InDropOff as Cup)?.PutNewItemInsideCup(ItemType_Dispensed);
            (Current_Base_Grab_Item_InDropOff as Portafilter)?.FillPortafilter(DispensingTime);
            yield return Wait.Seconds(DispensingTime);
        }

        EndBaseDispensing();
    }

    protected virtual void EndBaseDispensing()
    {
        // One take for each run, at its end and not at its start.
        ContainerItem?.Base_TakeItem();
        SetIsInUse(false);
    }

    protected void SetIsInUse(bool isInUse)
    {
        this.isInUse = isInUse;
        // Locks the item while the machine runs, so that it cannot be taken from the slot
        // half-filled.
        Current_Base_Grab_Item_InDropOff?.SetIsEnabled(!isInUse);
    }
}
