/*
 * Runs a sealing cycle whose pace is set by an animation clip. OnUseSealingMachine disables the
 * cup and marks the machine busy, a short delay leads to the trigger, and the animation events
 * then play the sounds, seal the cup and release both. Each step looks the cup up in the slot
 * again.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>Draws a cup in, presses a film over it and gives it back, its contents unchanged.</summary>
public sealed class SealingMachine : Component
{
    public const string SealTrigger = "Seal";

    public static Signal Action_OnFinishSealing { get; } = new();

    public required Base_DropOff Current_Cup_DropOff { get; init; }

    /// <summary>Its clip moves the slot and calls the animation events.</summary>
    public required Animator Animator_DropOffCup { get; init; }

    public required SoundClip? Audio_Beep_Start { get; init; }

    public required SoundClip? Audio_Beep_End { get; init; }

    public required SoundClip? Audio_Cup_PoppedOut { get; init; }

    public required SoundClip? Audio_Sealing { get; init; }

    public required SoundClip? Audio_Motor { get; init; }

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public bool isInUse { get; private set; }

    public Cup? CurrentCup => Current_Cup_DropOff.CurrentItem_InsideThisDropOff as Cup;

    public void OnUseSealingMachine()
    {
        if (isInUse || CurrentCup is null)
            return;

        CurrentCup.SetIsEnabled(false);
        // Set before the delay, so a second press within those 0.2 seconds does not trigger the
        // clip twice.
        isInUse = true;
        After(0.2f, Delayed_OnUseSealingMachine);
    }

    public void Delayed_OnUseSealingMachine()
    {
        AudioSource.PlayOneShot(Audio_Beep_Start, 0.1f);
        Animator_DropOffCup.Trigger(SealTrigger);
    }

    public void AnimEvent_Cup_GoIn() => AudioSource.PlayOneShot(Audio_Motor);

    public void AnimEvent_SealCup()
    {
        AudioSource.PlayOneShot(Audio_Sealing);
        CurrentCup?.SetIsSealed(true);
    }

    public void AnimEvent_Cup_GoOut() => AudioSource.PlayOneShot(Audio_Motor);

    public void AnimEvent_Cup_PoppedOut() => AudioSource.PlayOneShot(Audio_Cup_PoppedOut, 0.5f);

    /// <summary>
    /// The clip has to reach this event: nothing else here clears isInUse or enables the cup again.
    /// </summary>
    public void AnimEvent_OnFinishSealing()
    {
        AudioSource.PlayOneShot(Audio_Beep_End, 0.3f);
        CurrentCup?.SetIsEnabled(true);
        isInUse = false;
        // Raised last, so listeners find the cup enabled and the machine free.
        Action_OnFinishSealing.Raise();
    }
}
