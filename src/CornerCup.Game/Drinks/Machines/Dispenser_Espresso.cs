/*
 * Adds a second slot, for the portafilter, to a liquid dispenser. A shot needs the portafilter
 * filled, locks it during the run, then empties and frees it.
 */
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>One group of the espresso machine. A shot uses up the portafilter's coffee.</summary>
public sealed class Dispenser_Espresso : Dispenser_Liquid
{
    public required Base_DropOff DropOff_Portafilter { get; init; }

    public Portafilter? CurrentPortafilter => DropOff_Portafilter.CurrentItem_InsideThisDropOff as Portafilter;

    public bool CheckIfCanBeUsed_DispenserEspresso()
    {
        if (CurrentPortafilter is { isFull: true })
            return true;

        Refusals.Warn(CurrentPortafilter is null
            ? "WARNING/Warning_YOU_NEED_A_PORTAFILTER" : "WARNING/Warning_THE_PORTAFILTER_IS_EMPTY");
        return false;
    }

    protected override void OnTryUseDispenser()
    {
        // The portafilter is checked last, so its warnings appear only when the other checks have
        // passed.
        if (CheckIfCanBeUsed_Base() && CheckIfCanBeUsed_LiquidDispenser() && CheckIfCanBeUsed_DispenserEspresso())
            Run(StartBaseDispensing());
    }

    protected override IEnumerable<Wait> StartBaseDispensing()
    {
        // Runs at the call itself, as this method is no iterator; the routine it returns does the
        // waiting.
        CurrentPortafilter?.SetIsEnabled(false);
        return base.StartBaseDispensing();
    }

    protected override void EndBaseDispensing()
    {
        base.EndBaseDispensing();
        CurrentPortafilter?.SetIsFilled(false);
        CurrentPortafilter?.SetIsEnabled(true);
    }
}
