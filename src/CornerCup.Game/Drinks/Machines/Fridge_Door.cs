/*
 * Flips a door between open and shut on each interaction and passes the new state to the animator.
 * Opening plays its sound at once, while closing plays a starting sound and leaves the final one
 * to AnimEvent_PlayAudioClose.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>Opens and shuts, even with something in the hand.</summary>
public sealed class Fridge_Door : Base_InteractiveItem
{
    public const string OpenFlag = "isOpen";

    /// <summary>
    /// Static, so a listener hears any door open, but is not told which; closing is not announced.
    /// </summary>
    public static Signal Action_OnOpen { get; } = new();

    public required Animator Animator { get; init; }

    public required SoundClip? Audio_OpenSound { get; init; }

    public required SoundClip? Audio_CloseSound { get; init; }

    public required SoundClip? Audio_CloseSound_Start { get; init; }

    public bool isOpen { get; private set; }

    public override void OnInteract() => Swing();

    private void Swing()
    {
        isOpen = !isOpen;
        Animator.SetBool(OpenFlag, isOpen);
        PlayOnce(isOpen ? Audio_OpenSound : Audio_CloseSound_Start);
        if (isOpen)
            Action_OnOpen.Raise();
    }

    public void AnimEvent_PlayAudioClose() => PlayOnce(Audio_CloseSound);
}
