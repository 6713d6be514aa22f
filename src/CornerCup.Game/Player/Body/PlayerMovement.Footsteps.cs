/*
 * Times and chooses the sounds of the player's feet. PaceFootsteps counts down to the next step
 * while the player moves on the ground, and ListenForLanding adds up the time in the air. Both
 * lead to PlayFootstep, which looks for the floor underfoot, sets volume and pitch to suit it, and
 * plays a random clip for the foot whose turn it is. Paced steps and the last step on stopping
 * share a shortest gap; landings do not go through it.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

public sealed partial class PlayerMovement
{
    private const float ShortestGapBetweenSteps = 0.2f;
    /// <summary>
    /// Seconds gathered in the air that have to be exceeded before a landing is heard.
    /// </summary>
    private const float ShortestAudibleFall = 0.1f;

    private float footstepTimer;
    /// <summary>
    /// Seconds since the last paced step, counted only while the player moves on the ground.
    /// </summary>
    private float TimerDelayBetweenFootsteps;
    private float TimerBetweenLandingAudio_ForStairs;
    private bool hasPlayedFootstepsOnStopMoving = true;
    private bool isRightFootstep;
    private bool wasFalling;

    public required SoundSource AudioSource_Footsteps { get; init; }

    public required LayerMask LayerToDetectForFootsteps { get; init; }

    public required IReadOnlyDictionary<FootstepsType, FootstepSounds> FootstepsSounds { get; init; }

    public bool useFootsteps { get; init; }

    public float baseStepSpeed { get; init; } = 0.6f;

    public float crouchStepMultiplier { get; init; } = 1.5f;

    public float sprintStepMultiplier { get; init; } = 0.6f;

    public FootstepsType CurrentFootstepsType { get; private set; }

    public bool CanPlayLandingAudio { get; private set; }

    public float OriginalPitchFootsteps { get; private set; }

    public float OriginalVolumeFootsteps { get; private set; }

    /// <summary>
    /// By default 0.6 for walking, 0.36 for sprinting and 0.9 for crouching, which takes precedence
    /// over sprinting.
    /// </summary>
    private float MaxFootStepTimer =>
        baseStepSpeed * (isCrouching ? crouchStepMultiplier : isSprinting ? sprintStepMultiplier : 1);

    public void EnableCanPlayLandingAudio() => CanPlayLandingAudio = true;

    public void ChangeCurrenttFootStepsType(FootstepsType floor)
    {
        CurrentFootstepsType = floor;
        var (loudness, pitch) = floor switch
        {
            FootstepsType.Concrete => (1, OriginalPitchFootsteps + Rng.Range(-0.1f, 0.1f)),
            FootstepsType.Sand => (0.4f, Rng.Range(0.85f, 0.95f)),
            _ => (0.6f, 1),
        };
        // Starts from the original volume each time; scaling the current one would make the steps
        // fainter and fainter on sand and in water.
        AudioSource_Footsteps.Volume = OriginalVolumeFootsteps * loudness;
        AudioSource_Footsteps.Pitch = pitch * (isSprinting ? 1.1f * OriginalPitchFootsteps : 1);
    }

    public void PlayFootstep()
    {
        // Comes first because it sets CurrentFootstepsType, which picks the sounds below.
        // FootstepsSounds needs an entry for each kind of floor, or the lookup throws.
        ChangeCurrenttFootStepsType(FloorUnderfoot());
        var sounds = FootstepsSounds[CurrentFootstepsType];
        AudioSource_Footsteps.PlayOneShot(Rng.Pick(isRightFootstep ? sounds.footstepsSoundsRight : sounds.footstepsSoundsLeft));
    }

    private FootstepsType FloorUnderfoot()
    {
        // Starts 1.6 above the player's origin and is 1.7 long, so it reaches 0.1 below it.
        var down = new Ray(Object.Position + new Vector3(0, 1.6f, 0), -Vector3.UnitY);
        // Triggers count as floor here, so a tagged zone without a solid surface is found too. No
        // hit gives null, which ends as Concrete, like an unknown tag.
        return (World.Physics.Raycast(down, 1.7f, LayerToDetectForFootsteps, out var floor, hitTriggers: true)
            ? floor.Object.Tag : null) switch
        {
            Tags.Sand => FootstepsType.Sand,
            Tags.WaterShallow => FootstepsType.ShallowWater,
            Tags.WaterDeep => FootstepsType.DeepWater,
            _ => FootstepsType.Concrete,
        };
    }

    private void ListenForLanding(float seconds)
    {
        if (!isGrounded)
        {
            TimerBetweenLandingAudio_ForStairs += seconds;
        }
        else if (wasFalling && CanPlayLandingAudio && TimerBetweenLandingAudio_ForStairs > ShortestAudibleFall)
        {
            TimerBetweenLandingAudio_ForStairs = 0;
            PlayFootstep();
        }

        // Updated after the check, so a landing is noticed only in the first frame back on the
        // ground.
        wasFalling = !isGrounded;
    }

    private void PaceFootsteps(float seconds)
    {
        // Sets the foot down once when the player comes to a halt, without waiting for the timer.
        if (!isMoving && !hasPlayedFootstepsOnStopMoving)
        {
            hasPlayedFootstepsOnStopMoving = true;
            StepUnlessTooSoon();
        }

        if (!isGrounded || !MovesFasterThan(0.005f))
            return;

        // The timer runs slower unless sprinting: by default a walking step comes every 0.6 / 0.85
        // = 0.71 s, a sprinting one every 0.36 s.
        footstepTimer -= seconds * (isSprinting ? 1 : 0.85f);
        if (footstepTimer <= 0)
        {
            // The feet alternate and the timer restarts even when this step is held back as too
            // soon.
            StepUnlessTooSoon();
            (isRightFootstep, footstepTimer) = (!isRightFootstep, MaxFootStepTimer);
        }

        TimerDelayBetweenFootsteps += seconds;
    }

    private void StepUnlessTooSoon()
    {
        // A gap of exactly 0.2 s is still too short.
        if (TimerDelayBetweenFootsteps <= ShortestGapBetweenSteps)
            return;

        TimerDelayBetweenFootsteps = 0;
        PlayFootstep();
    }
}
