/*
 * Plays the customer's voice and noises, and makes it react when something hits it. Spoken lines
 * go through Say, which pairs a clip picked from the voice pack with the speaking animation.
 * OnStruck, subscribed in OnCreate, filters collisions and starts ReactToHit, which uses
 * canPlayEventCollision to block further reactions for a second.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Customers;

// The voice, the noises, and being hit.
public sealed partial class Customer
{
    /// <summary>
    /// Compared with the square of the hit speed: a speed of 4 gives 16 and is ignored, 5 gives 25
    /// and counts.
    /// </summary>
    private const float SoftestHitSpeedSquared = 20;

    public required CustomerVoicePack CustomerVoicePack { get; init; }

    public required SoundSource AudioSource_Footstep { get; init; }

    public required SoundSource AudioSource_SFX { get; init; }

    public required SoundSource AudioSource_Voice { get; init; }

    public SoundClip? Audio_MovementFoley { get; init; }

    public SoundClip? Audio_ChairSitDown { get; init; }

    public SoundClip? Audio_ChairSitUp { get; init; }

    public SoundClip? Audio_Drinking { get; init; }

    public SoundClip? Audio_Eating { get; init; }

    public IReadOnlyList<SoundClip> List_Audio_GetHit_Impact { get; init; } = [];

    /// <summary>
    /// False until ConfigureCustomerBehavior has run, and again for one second after each hit.
    /// </summary>
    public bool canPlayEventCollision { get; private set; }

    /// <summary>
    /// Without a debug manager the pattern does not match, so customers are heard.
    /// </summary>
    private static bool IsMuted => DebugManager.Existing is { MuteCustomers: true };

    public void PlayGreeting()
    {
        // The gesture plays even when customers are muted; only the line is left out.
        CurrentAnimator.Trigger(BodyCues.Wave);
        if (!IsMuted)
            Say(CustomerVoicePack.VoicesLines_Greeting);
    }

    public void PlayVoiceLine_Thanks()
    {
        CurrentAnimator.Trigger(BodyCues.Nod);
        if (!IsMuted)
            Say(CustomerVoicePack.VoicesLines_Order_Thanks);
    }

    public void PlayFootstep()
    {
        // A slightly different pitch each time keeps the steps from sounding identical.
        AudioSource_Footstep.Pitch = Rng.Range(0.9f, 1.1f);
        AudioSource_Footstep.Play();
    }

    private void Say(CustomerVoiceLines lines)
    {
        AudioSource_Voice.PlayOneShot(lines.Pick());
        CurrentAnimator.Trigger(BodyCues.Speak);
    }

    /// <summary>Gets the voice going unheard, so that the greeting does not stutter.</summary>
    private IEnumerable<Wait> WarmUpVoice()
    {
        var volume = AudioSource_Voice.Volume;
        AudioSource_Voice.Volume = 0.01f;
        AudioSource_Voice.PlayOneShot(CustomerVoicePack.VoicesLines_Greeting.Pick());
        yield return Wait.NextFrame;

        // Stopped before the volume is restored, or the rest of the clip would be heard at full
        // strength.
        AudioSource_Voice.Stop();
        AudioSource_Voice.Volume = volume;
    }

    private void ScrapeChair(SoundClip? chair)
    {
        AudioSource_SFX.PlayOneShot(Audio_MovementFoley, 0.7f);
        AudioSource_SFX.PlayOneShot(chair, 0.7f);
    }

    private void OnStruck(Collision hit)
    {
        if (canPlayEventCollision && hit.Other.Object.Tag == Tags.Interactables && hit.Speed * hit.Speed > SoftestHitSpeedSquared)
            Run(ReactToHit());
    }

    private IEnumerable<Wait> ReactToHit()
    {
        // Closed before anything plays, so that several contacts from one throw cause one
        // reaction.
        canPlayEventCollision = false;
        CurrentAnimator.Trigger(BodyCues.GetHit);
        AudioSource_SFX.PlayOneShot(Rng.PickIfAny(List_Audio_GetHit_Impact), 0.5f);
        AudioSource_SFX.PlayOneShot(CustomerVoicePack.VoicesLines_GetHit.Pick());
        yield return Wait.Seconds(1);

        canPlayEventCollision = true;
    }
}
