/*
 * Replaces the base's single timed fill with a loop that moves one serving each second from the
 * stock to the pot. OnTryUseDispenser starts it once both checks pass, the base one first, since
 * CurrentCoffeePot reads the item which that check stores.
 */
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Drinks;

/// <summary>Brews one serving a second into the pot, until the pot is full or the coffee has run out.</summary>
public sealed class Coffee_Machine : Base_Dispenser
{
    public required SceneObject Liquid_Coffee { get; init; }

    public required SoundSource Audio_Source_Beep { get; init; }

    public CoffeePot? CurrentCoffeePot => Current_Base_Grab_Item_InDropOff as CoffeePot;

    public bool CheckIfCanBeUsed_CoffeeMachine()
    {
        // Leaves at once with false for no pot and true for one with room; only a full pot reaches
        // the warning.
        if (CurrentCoffeePot is not { IsFull: true } pot)
            return CurrentCoffeePot is not null;

        pot.Flash_AmountText_Dropped_InRed();
        Refusals.Warn("WARNING/Warning_THE_COFFEE_POT_IS_FULL");
        return false;
    }

    protected override void OnStart() => Liquid_Coffee.Active = false;

    protected override void OnTryUseDispenser()
    {
        if (CheckIfCanBeUsed_Base() && CheckIfCanBeUsed_CoffeeMachine())
            Run(StartBaseDispensing());
    }

    protected override IEnumerable<Wait> StartBaseDispensing()
    {
        SetIsInUse(true);
        Liquid_Coffee.Active = true;
        yield return MachineTiming.WindUp;
        AudioSource.FadeIn(0.5f, 0.5f);
        // Both limits are tested before each serving: with three in stock and room for five, the
        // loop ends after three seconds.
        while (CurrentCoffeePot is { IsFull: false } pot && ContainerItem is { Current_Container_ItemAmount: > 0 })
        {
            yield return Wait.Seconds(1);
            pot.AddAmount();
            ContainerItem.Base_TakeItem();
        }

        AudioSource.FadeOut(0.1f);
        SetIsInUse(false);
        Liquid_Coffee.Active = false;
        After(0.1f, Audio_Source_Beep.Play);
    }
}
