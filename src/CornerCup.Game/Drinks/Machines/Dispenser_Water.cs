/*
 * Opens a faucet around the pour inherited from the liquid dispenser and, for hot water, makes the
 * cup smoke while it is open. The cup is held from start to end, so both ends of the pour act on
 * the same one.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

/// <summary>A tap for hot or cold water.</summary>
public sealed class Dispenser_Water : Dispenser_Liquid
{
    public const string InUseFlag = "isInUse";

    public required Animator Animator_Faucet { get; init; }

    public required SoundClip? Audio_Faucet_Open { get; init; }

    public required SoundClip? Audio_Faucet_Close { get; init; }

    public Cup? CurrentCup { get; private set; }

    protected override IEnumerable<Wait> StartBaseDispensing()
    {
        CurrentCup = Current_Base_Grab_Item_InDropOff as Cup;
        SetIsOpen(true);
        // Not an iterator: the faucet opens at the call, before the returned routine takes its
        // first step.
        return base.StartBaseDispensing();
    }

    protected override void EndBaseDispensing()
    {
        base.EndBaseDispensing();
        SetIsOpen(false);
        // Cleared last, since closing still needs the cup to stop its smoke.
        CurrentCup = null;
    }

    private void SetIsOpen(bool isOpen)
    {
        Animator_Faucet.SetBool(InUseFlag, isOpen);
        AudioSource.PlayOneShot(isOpen ? Audio_Faucet_Open : Audio_Faucet_Close);
        if (ItemType_Dispensed == ItemType.Water_Hot)
            CurrentCup?.SetFX_Smoke_Is_Playing(isOpen);
    }
}
