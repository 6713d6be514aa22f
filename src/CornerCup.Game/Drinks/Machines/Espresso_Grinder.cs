/*
 * Runs the base dispensing routine with a particle effect when the slot holds a portafilter that
 * is not full. One unit leaves the stock after the wind-up, and the end hook then only frees the
 * machine and stops the particles.
 */
namespace CornerCup.Game.Drinks;

/// <summary>Grinds one unit of beans into an empty portafilter.</summary>
public sealed class Espresso_Grinder : Base_Dispenser
{
    public required ParticleEmitter FX_GroundedCoffeeBeans { get; init; }

    public Portafilter? CurrentPortafilter => Current_Base_Grab_Item_InDropOff as Portafilter;

    /// <summary>
    /// An empty slot or an item of another type gives null, which fails the pattern too.
    /// </summary>
    public bool CheckifCanBeUsed_EspressoGrinder() => CurrentPortafilter is { isFull: false };

    protected override void OnTryUseDispenser()
    {
        if (CheckIfCanBeUsed_Base() && CheckifCanBeUsed_EspressoGrinder())
            Run(StartGrindingEspresso());
    }

    /// <summary>The beans were taken as the grinding began.</summary>
    protected override void EndBaseDispensing()
    {
        SetIsInUse(false);
        FX_GroundedCoffeeBeans.Stop();
    }

    private IEnumerable<Wait> StartGrindingEspresso()
    {
        Run(StartBaseDispensing());
        FX_GroundedCoffeeBeans.Play();
        yield return MachineTiming.WindUp;
        ContainerItem?.Base_TakeItem();
    }
}
