/*
 * Runs one soft-serve nozzle, from the pull of its lever to the end of the pour. The lever calls
 * OnInteractWithLever, which refuses with a rattle, ignores the pull or starts
 * StartFillingIceCream on the cup in the slot below. That routine times the lever, the sounds and
 * the stream, while the cup runs its own filling routine beside it. Grab and drop signals also
 * switch the placement highlight while a matching item is carried.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>One head of the soft-serve machine.</summary>
public sealed class IceCream_Machine_Flavor : Component
{
    private const float SwellSeconds = 0.3f;

    public required ItemType IceCreamFlavorType { get; init; }

    public LicenseType LicenseNeeded { get; init; }

    public required IceCream_Lever Current_IceCream_Lever { get; init; }

    public required IceCream_Machine_Cone_DropOff Current_IceCream_Cone_DropOff { get; init; }

    /// <summary>Hangs down from the nozzle.</summary>
    public required SceneObject IceCream_PouringMesh { get; init; }

    public required SceneObject PlacementHighlight_Cone { get; init; }

    public required SoundSource AudioSource_PouringIceCreamLoop { get; init; }

    public required SoundClip Audio_LeverDown { get; init; }

    public required SoundClip Audio_LeverUp { get; init; }

    public required SoundClip Audio_LeverLocked { get; init; }

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    /// <summary>
    /// True from the lever's descent until the stream has gone, so a second pull meanwhile starts
    /// no second pour.
    /// </summary>
    public bool isPressing { get; private set; }

    /// <summary>
    /// Null both for an empty slot and for an item that is not a Recipient_Base; with a licence,
    /// the lever ignores the latter without a rattle.
    /// </summary>
    public Recipient_Base? Current_Cup_SoftServe => Current_IceCream_Cone_DropOff.CurrentItem_InsideThisDropOff as Recipient_Base;

    /// <summary>Fills an empty soft-serve cup. A cone has no swirl to show: filled, it would hold soft serve nobody sees.</summary>
    public void OnInteractWithLever()
    {
        if (!Current_IceCream_Cone_DropOff.isOccupied || !Refusals.CheckLicence(LicenseNeeded))
            PlayLockedAnimation();
        else if (isPressing || Current_Cup_SoftServe is not { } cup)
            return;
        else if (cup is { IsSoftServeCup: true, isFullSoftServe: false })
            Run(StartFillingIceCream(cup));
        else
            PlayLockedAnimation();
    }

    public void PlayLockedAnimation()
    {
        // The flag clears when the lever's clip ends, so repeated pulls neither restart the rattle
        // nor stack its sound.
        if (Current_IceCream_Lever.isTryingPressWhileLocked)
            return;

        AudioSource.PlayOneShot(Audio_LeverLocked);
        Current_IceCream_Lever.DoTryLockedAnimation();
    }

    protected override void OnCreate()
    {
        // Until this link is set, pulling the lever does nothing.
        Current_IceCream_Lever.IceCream_Machine_Flavor = this;
        Base_Grab.Action_OnGrab.Subscribe(this, OnGrabRecipientBase);
        Base_Grab.Action_OnDrop.Subscribe(this, OnDropRecipientBase);
    }

    protected override void OnStart() => Visibility.ShowOnly(null, IceCream_PouringMesh, PlacementHighlight_Cone);

    private IEnumerable<Wait> StartFillingIceCream(Recipient_Base cup)
    {
        // Held from the start, or the cup could be carried off while the lever comes down and be filled in the hand.
        cup.SetIsEnabled(false);
        isPressing = true;
        Current_IceCream_Lever.StartPressAnimation();
        AudioSource.PlayOneShot(Audio_LeverDown);
        yield return Wait.Seconds(0.5f);

        AudioSource_PouringIceCreamLoop.FadeIn(1, SwellSeconds);
        (IceCream_PouringMesh.Scale, IceCream_PouringMesh.Active) = (new Vector3(1, 0, 1), true);
        IceCream_PouringMesh.ScaleTo(1, SwellSeconds);
        // Runs on the cup, beside this routine. It starts at 0.5 s and lasts 5.3 s, and the pour
        // here ends at 0.5 + 5 + 0.3 = 5.8 s, so cup and lever come free together.
        cup.Run(cup.Start_Soft_Serve_Filling_Animation(IceCreamFlavorType, isDebugFastAnim: false));
        yield return Wait.Seconds(5);

        AudioSource_PouringIceCreamLoop.FadeOut(SwellSeconds);
        // Shrinks X and Z but keeps Y at 1, so the stream thins to a thread before it is hidden.
        IceCream_PouringMesh.ScaleTo(Vector3.UnitY, 0.2f).Then(() => IceCream_PouringMesh.Active = false);
        Current_IceCream_Lever.StopPressAnimation();
        AudioSource.PlayOneShot(Audio_LeverUp);
        yield return Wait.Seconds(SwellSeconds);
        isPressing = false;
    }

    private void OnGrabRecipientBase(Base_Grab item) => Highlight(item, isShown: true);

    private void OnDropRecipientBase(Base_Grab item, Base_DropOff? slot) => Highlight(item, isShown: false);

    private void Highlight(Base_Grab item, bool isShown)
    {
        if (item.ItemType == ItemType.Cup_Red_Hot_Drink)
            PlacementHighlight_Cone.Active = isShown;
    }
}
