/*
 * Runs one head when its button is pressed. The cup in the slot is disabled, the wind-up passes,
 * and the ice animation or the stream plays with the pouring sound before the cup is released. The
 * cup found at the press is used to the end. OnGrabCup and OnDropCup only switch the highlight and
 * play no part in pouring.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

/// <summary>
/// One head of the soda fountain. The ice head drops cubes into the cup; any other only shows its drink running.
/// </summary>
public sealed class SodaDispenser_DrinkType : Component
{
    public const string RollingTrigger = "StartRolling";

    public required ItemType DrinkType { get; init; }

    public required SodaDispenser_Cup_DropOff Current_Cup_DropOff { get; init; }

    public required SceneObject Liquid_PouringMesh { get; init; }

    public required SceneObject PlacementHighlight { get; init; }

    public required SoundClip AudioClip_Pouring { get; init; }

    public Animator? Animator_IceCubesRolling { get; init; }

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public bool isInUse { get; private set; }

    public Cup? CurrentCup => Current_Cup_DropOff.CurrentItem_InsideThisDropOff as Cup;

    private bool IsIceHead => DrinkType == ItemType.Ice;

    public void OnPressButtonDispenser()
    {
        // A cup that already has a liquid is refused by a drink head but may still be given ice.
        if (!isInUse && CurrentCup is { } cup && (IsIceHead || !cup.isFilled_With_AtLeast_OneLiquid))
            Run(Pour(cup));
    }

    public void OnGrabCup() => PlacementHighlight.Active = true;

    public void OnDropCup() => PlacementHighlight.Active = false;

    protected override void OnStart() => Visibility.ShowOnly(null, Liquid_PouringMesh, PlacementHighlight);

    private IEnumerable<Wait> Pour(Cup cup)
    {
        cup.SetIsEnabled(false);
        // Set before the wind-up, so a press during it cannot start a second pour.
        isInUse = true;
        yield return MachineTiming.WindUp;
        if (IsIceHead)
            Animator_IceCubesRolling?.Trigger(RollingTrigger);
        else
            Liquid_PouringMesh.StartFlowing(Vector3.One);
        AudioSource.PlayOneShot(AudioClip_Pouring);
        yield return MachineTiming.IsInstant ? Wait.NextFrame : Wait.Seconds(IsIceHead ? 1 : 5);

        // Marked after the wait, so the cup has its ice only when the second of rolling is over.
        if (IsIceHead)
            cup.SetIsFilled_IceCubes(true);
        // Also called for the ice head, whose stream was never shown; it stays hidden.
        Liquid_PouringMesh.StopFlowing();
        cup.SetIsEnabled(true);
        isInUse = false;
    }
}
