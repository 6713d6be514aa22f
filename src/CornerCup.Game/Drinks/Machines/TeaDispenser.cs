/*
 * Pours one unit from a ContainerItem into the cup in the slot. A press that passes the checks
 * starts a routine that opens the tap, runs the stream, takes the unit from the stock and closes
 * the tap. The cup found at the press is passed through the whole routine, so the one that was
 * disabled is the one enabled again.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>An urn whose tap pours one unit of its stock into a cup.</summary>
public class TeaDispenser : Component
{
    private const float TapVolume = 0.3f;

    public required ItemType TeaType { get; init; }

    public required ContainerItem ContainerItem_Tea { get; init; }

    public required Base_DropOff Current_Cup_DropOff { get; init; }

    public required SceneObject Liquid_PouringMesh { get; init; }

    public Animator? Animator_Faucet { get; init; }

    public required SoundClip? Audio_Pouring { get; init; }

    public SoundClip? Audio_OnlyMachineNoise { get; init; }

    public SoundClip? Audio_Faucet_Open { get; init; }

    public SoundClip? Audio_Faucet_Close { get; init; }

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public bool isInUse { get; private set; }

    public Cup? CurrentCup => Current_Cup_DropOff.CurrentItem_InsideThisDropOff as Cup;

    public void OnUseFaucetDispenser()
    {
        // CheckNotEmpty stands last because it buzzes and flashes when it fails; a press refused
        // for any other reason stays silent.
        if (!isInUse && CurrentCup is { } cup && !cup.Holds(TeaType) && ContainerItem_Tea.CheckNotEmpty())
            Run(PouringDrink(cup));
    }

    protected override void OnStart() => Liquid_PouringMesh.Active = false;

    private IEnumerable<Wait> PouringDrink(Cup cup)
    {
        SetIsOpen(cup, true);
        yield return MachineTiming.WindUp;
        // Decided by type, so setting Audio_OnlyMachineNoise on another dispenser has no effect
        // here.
        if (this is AutomaticFructoseDispenser)
            AudioSource.PlayOneShot(Audio_OnlyMachineNoise);
        // The full scale is taken as 1 on every axis, not read from the mesh.
        Liquid_PouringMesh.StartFlowing(Vector3.One);
        AudioSource.PlayOneShot(Audio_Pouring);
        if (!MachineTiming.IsInstant)
            cup.PutNewItemInsideCup(TeaType);
        yield return MachineTiming.IsInstant ? Wait.NextFrame : Wait.Seconds(2);
        ContainerItem_Tea.Base_TakeItem();
        Liquid_PouringMesh.StopFlowing();
        SetIsOpen(cup, false);
    }

    /// <summary>
    /// Keeps the busy flag, the cup's lock and the faucet in step: the cup is enabled exactly when
    /// the tap is shut.
    /// </summary>
    private void SetIsOpen(Cup cup, bool isOpen)
    {
        isInUse = isOpen;
        cup.SetIsEnabled(!isOpen);
        Animator_Faucet?.SetBool(Dispenser_Water.InUseFlag, isOpen);
        AudioSource.PlayOneShot(isOpen ? Audio_Faucet_Open : Audio_Faucet_Close, TapVolume);
    }
}
