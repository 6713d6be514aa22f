/*
 * Adds a visible stream and a pouring sound to the base dispensing routine. A use must pass the
 * base check and the cup check; the routine then waits out the wind-up before the stream starts,
 * and EndBaseDispensing stops it.
 */
namespace CornerCup.Game.Drinks;

/// <summary>Pours one kind into a cup in a visible stream.</summary>
public class Dispenser_Liquid : Base_Dispenser
{
    public required SceneObject Liquid_PouringMesh { get; init; }

    public Vector3 OriginalScale { get; private set; }

    public bool CheckIfCanBeUsed_LiquidDispenser()
    {
        if (Current_Base_Grab_Item_InDropOff is not Cup cup)
            return false;

        if (!cup.Holds(ItemType_Dispensed))
            return true;

        Refusals.WarnAlreadyAdded();
        return false;
    }

    /// <summary>
    /// The scale is kept because StopFlowing leaves the mesh with no width.
    /// </summary>
    protected override void OnStart() => (OriginalScale, Liquid_PouringMesh.Active) = (Liquid_PouringMesh.Scale, false);

    protected override void OnTryUseDispenser()
    {
        if (CheckIfCanBeUsed_Base() && CheckIfCanBeUsed_LiquidDispenser())
            Run(StartBaseDispensing());
    }

    protected override IEnumerable<Wait> StartBaseDispensing()
    {
        // Run as a routine of its own, so the stream starts during the base's work and not after
        // it.
        Run(base.StartBaseDispensing());
        yield return MachineTiming.WindUp;
        Liquid_PouringMesh.StartFlowing(OriginalScale);
        AudioSource.PlayOneShot(Audio_Pouring);
    }

    protected override void EndBaseDispensing()
    {
        base.EndBaseDispensing();
        Liquid_PouringMesh.StopFlowing();
    }
}
